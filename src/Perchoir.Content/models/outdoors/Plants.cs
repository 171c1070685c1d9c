/*
 * Holds the bushes, flowers, vegetables and stones as props, each a recipe that runs when its mesh
 * is first needed. Shrub makes the bushes, Gourd the pumpkins, and Stones prepares the builder for
 * the rocks. Random shapes come from fixed seeds created inside the recipes, so a prop doesn't
 * depend on which others were built before it. Where a footprint is given, its height and width
 * also decide whether the prop counts as cover.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>What grows low, and the rocks among it.</summary>
public static class Plants
{
    /// <summary>
    /// White stands twice, so an even draw picks it in 2 cases of 7.
    /// </summary>
    public static readonly Color[] Petals = [White, White, Yellow, Pink, Purple.Lighter(0.3f), Red.Lighter(0.1f), Sky];
    public static readonly Color[] AutumnLeaves = [Amber, Pumpkin, Maple, Yellow];

    public static readonly Prop Bush = Shrub(LeafDark, Leaf.Lighter(0.05f), 1);
    public static readonly Prop LightBush = Shrub(Leaf, LeafLight, 2);
    public static readonly Prop AutumnBush = Shrub(Color.Lerp(Pumpkin, Moss, 0.3f), Amber, 3);
    public static readonly Prop RoseBush = Shrub(LeafDark, Leaf, 4, Pink);
    public static readonly Prop Hydrangea = Shrub(LeafDark, Leaf, 5, Sky.Lighter(0.2f));

    /// <summary>Clipped, 2.4 m along x.</summary>
    public static readonly Prop Hedge = new(
        m =>
        {
            // The block starts 0.2 below the ground and ends at 0.9; the mounds on it reach 1.26.
            // The footprint's height of 1.2 is enough for cover, which begins at 1.1.
            var leaves = Trees
                .Foliage(m, LeafDark, Leaf.Lighter(0.08f), 0.3, 1.3, 3)
                .Block((0, -0.2, 0), (2.4, 1.1, 0.8), LeafDark, 0.2);
            foreach (var x in new[] { -0.85, -0.28, 0.28, 0.85 })
                leaves.Ball((x, 0.68, 0), (0.52, 0.58, 0.52), LeafDark);
        },
        Footprint.Box(2.6, 1.2, 0.9)
    );

    public static readonly Prop Rock = new(
        m => Stones(m, 1).Ball((0, 0.12, 0), (0.48, 0.38, 0.4), Stone, 0).Ball((0.48, 0.04, 0.2), 0.2, Stone, 0),
        Footprint.Round(0.45, 0.5)
    );

    public static readonly Prop Boulder = new(
        m =>
        {
            // The stone's top is at 0.45 + 0.95 = 1.4, within the heights given to Fading, so the
            // moss tints just its crown. The small stones below start again from the plain builder
            // and stay free of it.
            Stones(m, 2)
                .Rough(0.13, 2)
                .Fading(Moss.Lighter(0.15f), 1.1, 1.5)
                .Ball((0, 0.45, 0), (1.05, 0.95, 0.9), Stone);
            Stones(m, 3).Ball((0.95, 0.15, 0.45), 0.48, Stone, 0).Ball((-0.85, 0.08, 0.6), 0.3, Stone, 0);
        },
        Footprint.Round(1.05, 1.4)
    );

    public static readonly Prop Toadstools = new(m =>
    {
        foreach (var cap in new[] { m, m.At(0.3, 0, 0.12).Scaled(0.65) })
        {
            cap.Cylinder(0, 0.07, 0.2, Cream, 5).Dome((0, 0.18, 0), (0.22, 0.15, 0.22), Red, 7);
            // Tilting first and then moving out along the tilted y axis lays each spot flat
            // against the curve of the cap.
            foreach (var side in cap.At(0, 0.16, 0).Around(4))
                side.Turned(0, 38).Disc((0, 0.185, 0), 0.04, White, 5);
        }
    });

    public static readonly Prop Fern = new(m =>
    {
        // The triangles have no thickness, so they need both sides to be seen from above and
        // below. The two of a frond share an edge at 0.36, from where the tip droops to 0.3.
        foreach (var frond in m.TwoSided().Mottled(0.08).Around(7))
            frond
                .Triangle(0, (-0.13, 0.36, 0.33), (0.13, 0.36, 0.33), LeafDark)
                .Triangle((-0.13, 0.36, 0.33), (0, 0.3, 0.75), (0.13, 0.36, 0.33), Leaf);
    });

    public static readonly Prop Reeds = new(m =>
    {
        var dice = new Random(4);
        // The places and the heights come from the same dice, so one more draw in here would
        // change the stems after it.
        foreach (var stem in m.At(0, -0.2, 0).Strewn(dice, 5, 0.35))
        {
            var height = dice.Between(0.8, 1.25);
            // The stem ends 0.25 above height and the brown head 0.06 above it, which leaves a
            // bare tip of 0.19.
            stem.Turned(0, 7)
                .Cone(0, 0.03, height + 0.25, Moss, 3)
                .Cylinder((0, height - 0.2, 0), 0.05, 0.26, WoodDark, 4);
            stem.Turned(90, 20).Cone(0, 0.06, 0.9, Leaf, 3);
        }
    });

    /// <summary>Floats at the level of the water.</summary>
    public static readonly Prop LilyPads = new(m =>
    {
        // The centre takes the place of one of the ten points on the rim, which cuts a notch of 72
        // degrees into the pad.
        Xy[] pad = [(0, 0), .. Outline.Oval((0, 0), 0.34, 0.34, 10)[1..]];
        // This height is measured from the prop's origin, so the prop has to stand at height 0 for
        // the pads to meet the water.
        var water = m.At(0, Terrain.WaterLevel + 0.02, 0);
        water.Polygon(pad, Leaf).At(0.6, 0, 0.3).Turned(130).Scaled(0.7).Polygon(pad, LeafLight);
        foreach (var petal in water.Around(6))
            petal.Turned(0, 50).Cone(0, 0.06, 0.22, Pink.Lighter(0.3f), 3);
        water.Ball((0, 0.07, 0), 0.06, Yellow, 0);
    });

    public static readonly Prop Sunflowers = new(
        m =>
        {
            foreach (var (x, z, height) in new[] { (-0.45, 0.1, 1.25), (0.0, -0.1, 1.65), (0.45, 0.12, 1.4) })
            {
                var stem = m.At(x, 0, z).Cylinder(0, 0.035, height, Leaf, 4);
                stem.Ball((0.16, height * 0.5, 0), (0.18, 0.05, 0.11), Leaf, 0)
                    .Ball((-0.16, height * 0.65, 0), (0.18, 0.05, 0.11), Leaf, 0);
                // The heads fan out with their place in the row: x * 30 turns them by -13.5, 0 and
                // 13.5 degrees.
                stem.At(0, height, 0.06)
                    .Turned(x * 30, 60)
                    .TwoSided()
                    .Polygon(Outline.Star(9, 0.32, 0.19), Yellow)
                    .Cone(0, 0.15, 0.07, WoodDark, 7);
            }
        },
        Footprint.Box(1, 1, 0.3)
    );

    public static readonly Prop Pumpkins = new(
        m =>
        {
            Gourd(m, Pumpkin);
            Gourd(m.At(0.55, 0, 0.25).Scaled(0.62), Amber);
        },
        Footprint.Round(0.4, 0.5)
    );

    public static readonly Prop Cabbage = new(m =>
    {
        m.Ball((0, 0.2, 0), 0.2, LeafLight.Lighter(0.3f), 0);
        // The outer leaves are an open bowl, whose inside shows too.
        m.TwoSided().Mottled(0.1).Rough(0.04).Lathe(0, [(0.1, 0.02), (0.34, 0.2)], Color.Lerp(Leaf, Teal, 0.35f), 7);
    });

    public static readonly Prop Carrot = new(m =>
    {
        m.Cylinder(0, 0.07, 0.1, Orange, 5);
        foreach (var leaf in m.At(0, 0.08, 0).Around(3))
            leaf.Turned(0, 22).Cylinder(0, 0.01, 0.34, Leaf, 3, 0.08);
    });

    public static readonly Prop FlowerBed = new(
        m =>
        {
            var dice = new Random(6);
            m.Rough(0.04).Mottled().Dome(0, (0.75, 0.3, 0.5), LeafDark.Lighter(0.08f), 8);
            // Squeezing z to 0.65 turns the round scatter of 0.6 into an oval 0.39 deep, to match
            // the mound's 0.75 by 0.5.
            foreach (var bloom in m.Scaled(1, 1, 0.65).Strewn(dice, 11, 0.6))
                bloom.Ball((0, 0.3, 0), 0.11, dice.OneOf(Petals), 0);
        },
        Footprint.Round(0.5, 0.4)
    );

    public static void Gourd(MeshBuilder m, Color color)
    {
        var ribs = Outline.Star(7, 1, 0.86);
        // Radius and height of each ring, from the ground up. The ribbed outline is scaled to each
        // radius, so at 0.38 the grooves lie at 0.327. The last ring shrinks to a point below the
        // one before it, which makes the dimple for the stalk and closes the top without a cap.
        Xy[] profile = [(0.2, 0), (0.38, 0.14), (0.38, 0.34), (0.22, 0.47), (0, 0.42)];
        m.Loft(
                Array.ConvertAll(profile, ring =>
                    Array.ConvertAll(ribs, p => new Vector3(p.X * ring.X, ring.Y, p.Y * ring.X))
                ),
                color,
                capped: false
            )
            .Limb((0, 0.4, 0), (0.05, 0.6, 0), 0.06, 0.035, Moss, 4);
    }

    /// <summary>A leaf lying flat, its tip towards +z.</summary>
    public static void FallenLeaf(MeshBuilder m, Color color, double length = 0.3) =>
        m.Scaled(length).Quad((0, 0, -0.5), (-0.32, 0, -0.08), (0, 0, 0.5), (0.32, 0, -0.08), color);

    /// <summary>
    /// The seed shapes the leaves and also places the blossoms, so bushes with different seeds
    /// differ in both. The footprint, 1.6 wide and 1.2 high, makes any shrub count as cover.
    /// </summary>
    public static Prop Shrub(Color leaves, Color sunlit, int seed, Color? blossom = null) =>
        new(
            m =>
            {
                Trees
                    .Foliage(m, leaves, sunlit, 0.3, 1.2, seed)
                    .Ball((0, 0.5, 0), (0.75, 0.68, 0.72), leaves)
                    .Ball((0.68, 0.25, 0.2), 0.5, leaves, 0)
                    .Ball((-0.62, 0.22, 0.25), 0.46, leaves, 0);
                if (blossom is not { } color)
                    return;
                var dice = new Random(seed);
                // Nine blossoms go round at even steps, each tilted 15 to 85 degrees from upright,
                // which puts them between 0.56 and 1.18 above the ground.
                foreach (var side in m.At(0, 0.5, 0).Around(9))
                    side.Turned(0, dice.Between(15, 85)).Ball((0, 0.7, 0), 0.12, color, 0);
            },
            Footprint.Round(0.8, 1.2)
        );

    private static MeshBuilder Stones(MeshBuilder m, int seed) =>
        m.Rough(0.06, seed).Mottled().Fading(StoneDark, 0.4, -0.2);
}
