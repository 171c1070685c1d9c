/*
 * Builds tree props from two parametric kinds, Broadleaf and Conifer, and several drawn one by
 * one. Foliage returns a builder set up with roughness and colour gradients, on which the crowns
 * are then drawn as overlapping balls, while Trunk and Log draw the wood. What varies comes from
 * fixed seeds, so a tree has the same shape whenever it is drawn. The footprints cover little more
 * than the trunk and leave the space under the crown open.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>Trees in summer green and in the first colours of autumn, about four to five metres tall.</summary>
public static class Trees
{
    /// <summary>
    /// The last argument is the seed. It differs among the five broadleaves, so they differ in
    /// shape as well as in colour.
    /// </summary>
    public static readonly Prop Oak = Broadleaf(Leaf, LeafLight, 1);
    public static readonly Prop DarkOak = Broadleaf(LeafDark, Leaf.Lighter(0.08f), 2);
    public static readonly Prop GoldenMaple = Broadleaf(Color.Lerp(Amber, Pumpkin, 0.45f), Yellow, 3);
    public static readonly Prop OrangeMaple = Broadleaf(Color.Lerp(Pumpkin, Maple, 0.4f), Amber, 4);
    public static readonly Prop RedMaple = Broadleaf(Maple.Darker(0.08f), Pumpkin, 5);
    public static readonly Prop Fir = Conifer(Pine, 4);
    public static readonly Prop YoungFir = Conifer(Color.Lerp(Pine, Leaf, 0.3f), 3);

    public static readonly Prop Birch = new(
        m =>
        {
            m.Limb(0, (0.1, 2.9, 0), 0.16, 0.09, White, 6).Limb((0.05, 1.5, 0), (-0.6, 2.4, 0.1), 0.07, 0.04, White, 4);
            // The dark marks follow the trunk, which leans by 0.1 and thins from 0.16 to 0.09 over
            // its height of 2.9. With each step of 0.36 they move 0.012 sideways and 0.008
            // inwards, which keeps them just proud of the bark. The turns of 140 degrees scatter
            // them around it.
            for (var i = 0; i < 5; i++)
                m.At(0.012 * i, 0.3 + 0.36 * i, 0)
                    .Turned(i * 140)
                    .Box((0, 0, 0.09 - 0.008 * i), (0.17, 0.06, 0.13), Charcoal.Lighter(0.2f));
            Foliage(m, Color.Lerp(LeafLight, Amber, 0.6f), Yellow.Lighter(0.15f), 2.2, 4.6, 6)
                .Ball((0.15, 3.4, 0), (0.95, 1.35, 0.95), Color.Lerp(LeafLight, Amber, 0.6f))
                .Ball((-0.7, 2.65, 0.1), (0.62, 0.72, 0.62), Color.Lerp(LeafLight, Amber, 0.4f));
        },
        Footprint.Round(0.25, 3)
    );

    public static readonly Prop Poplar = new(
        m =>
        {
            m.Cylinder(0, 0.22, 1.2, Bark, 6, 0.15);
            Foliage(m, Leaf, Color.Lerp(LeafLight, Yellow, 0.5f), 1.5, 5.2, 7)
                .Ball((0, 2.2, 0), (0.95, 1.4, 0.95), Leaf)
                .Ball((0.05, 3.6, 0), (0.7, 1.6, 0.7), Leaf);
        },
        Footprint.Round(0.45, 3)
    );

    public static readonly Prop Apple = new(
        m =>
        {
            Trunk(m, 0.24, 1.5);
            (Xyz Center, float Radius)[] clumps =
            [
                ((0, 2.55, 0), 1.2f),
                ((0.95, 2.1, 0.2), 0.8f),
                ((-0.9, 2.15, -0.1), 0.85f),
            ];
            // Shared by the clumps, so a change to their order or to the number of apples on one
            // moves the apples on those after it.
            var dice = new Random(8);
            foreach (var (center, radius) in clumps)
            {
                Foliage(m, Leaf, LeafLight, 1.9, 3.6, 8).Ball(center, (radius, radius * 0.85, radius), Leaf);
                // The builder is flattened by the same 0.85 as the clump, so a point at its radius
                // lies on the leaves. The tilt of 35 to 100 degrees from upright keeps apples off
                // the very top and lets some hang just below the middle. The large clump gets 8,
                // the others 4.
                foreach (var side in m.At(center).Scaled(1, 0.85, 1).Around(radius > 1 ? 8 : 4))
                    side.Turned(0, dice.Between(35, 100)).Ball((0, radius, 0), 0.14, Red, 0);
            }
        },
        Footprint.Round(0.35, 3)
    );

    public static readonly Prop Stump = new(
        m =>
        {
            m.Mottled().Lathe(0, [(0.58, 0), (0.42, 0.16), (0.38, 0.5)], Bark, 8);
            m.Disc((0, 0.5, 0), 0.38, WoodLight, 8)
                .Ring((0, 0.505, 0), 0.2, 0.24, Wood, 8)
                .Disc((0, 0.505, 0), 0.07, Wood, 6);
        },
        Footprint.Round(0.45, 0.5)
    );

    /// <summary>Lies along x.</summary>
    public static readonly Prop FallenLog = new(
        m =>
        {
            // The axis is at 0.26 for a radius of 0.28, so the log is sunk 0.02 into the ground.
            Log(m, (-1.1, 0.26, 0), (1.1, 0.26, 0), 0.28);
            m.Limb((0.3, 0.4, 0), (0.5, 0.75, -0.15), 0.09, 0.06, Bark, 5)
                .Ball((-0.4, 0.46, 0), (0.42, 0.12, 0.22), Moss, 0);
        },
        Footprint.Box(2.2, 0.55, 0.55)
    );

    public static Prop Broadleaf(Color leaves, Color sunlit, int seed) =>
        new(
            m =>
            {
                // Made inside the lambda, so that drawing again starts the sequence afresh and
                // gives the same tree.
                var dice = new Random(seed);
                Trunk(m, 0.3, 2);
                var crown = Foliage(m, leaves, sunlit, 2.2, 4.6, seed).Ball((0, 3.3, 0), (1.4, 1.25, 1.4), leaves);
                // Three clumps, a third of a turn apart, break up the round crown. Each takes its
                // size first and its height second from dice, an order that the shapes depend on.
                foreach (var side in crown.Around(3))
                {
                    var size = dice.Between(0.85, 1.1);
                    side.Ball((0, dice.Between(2.3, 2.8), 1.05), (size, size * 0.85, size), leaves);
                }
            },
            Footprint.Round(0.45, 3)
        );

    public static Prop Conifer(Color needles, int tiers) =>
        new(
            m =>
            {
                m.Cylinder(0, 0.24, 1.4, Bark, 6, 0.18);
                for (var tier = 0; tier < tiers; tier++)
                {
                    // Tiers shrink by 0.33 to a top one of 0.62, whatever their number: four give
                    // 1.61, 1.28, 0.95 and 0.62.
                    var radius = 0.62 + 0.33 * (tiers - 1 - tier);
                    // The star's inner corners, at 0.8 of the radius, get height 0, and its points
                    // hang lower by 0.18 of the radius: 0.29 for a tier of 1.61.
                    var skirt = Array.ConvertAll(Outline.Star(7, radius, radius * 0.8), p =>
                        p.OnGround(0.9 * (radius * 0.8 - p.Vector.Length()))
                    );
                    // Tiers are 1.6 tall but 0.84 apart, so each covers the tip of the one below.
                    // The tip is a circle of radius 0 with as many points as the skirt, which
                    // gives the loft two matching outlines.
                    m.At(0, 1.2 + 0.84 * tier, 0)
                        .Turned(tier * 25)
                        .Mottled(0.04)
                        .Fading(needles.Darker(0.25f), 0.1, 1.9)
                        .Loft(
                            [skirt, Solids.Circle((0, 1.6, 0), 0, skirt.Length)],
                            Color.Lerp(needles, LeafLight, 0.1f + 0.05f * tier),
                            capped: false
                        );
                }
            },
            Footprint.Round(0.7, 3)
        );

    /// <summary>A builder for leafy clumps: uneven, and brighter towards the top.</summary>
    public static MeshBuilder Foliage(MeshBuilder m, Color leaves, Color sunlit, double bottom, double top, int seed) =>
        m.Rough(0.035 * (top - bottom) + 0.03, seed)
            .Mottled(0.035)
            .Fading(sunlit, bottom, top)
            .Fading(leaves.Darker(0.22f), bottom, 2 * bottom - top);

    /// <summary>A length of trunk with pale sawn ends.</summary>
    public static void Log(MeshBuilder m, Xyz from, Xyz to, double radius, Color? bark = null)
    {
        var length = Vector3.Distance(from, to);
        m.Aimed(from, to).Mottled(0.07).Cylinder(0, radius, length, bark ?? Bark, 7);
        // Two builders aimed in opposite directions both find their sawn end at length along their
        // own axis, with its discs facing outwards. The steps of 0.005 keep the discs clear of the
        // wood and of each other.
        foreach (var end in new[] { m.Aimed(from, to), m.Aimed(to, from) })
            end.Disc((0, length + 0.005, 0), radius * 0.82, WoodLight.Lighter(0.2f), 7)
                .Disc((0, length + 0.01, 0), radius * 0.3, WoodLight.Darker(0.1f), 5);
    }

    /// <summary>
    /// Thicknesses grow with radius and heights with height, but the two limbs reach 0.8 and 0.7
    /// sideways in any case. They start inside the trunk and end above its top, at 2.2 and 2.3 for
    /// a height of 2.
    /// </summary>
    private static void Trunk(MeshBuilder m, double radius, double height) =>
        m.Mottled(0.06)
            .Lathe(0, [(radius * 1.7, 0), (radius * 1.1, 0.28), (radius * 0.8, height)], Bark, 6)
            .Limb((0, height * 0.55, 0), (0.8, height * 1.1, 0.3), radius * 0.5, radius * 0.3, Bark, 4)
            .Limb((0, height * 0.6, 0), (-0.7, height * 1.15, -0.2), radius * 0.5, radius * 0.3, Bark, 4);
}
