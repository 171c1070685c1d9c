/*
 * Models a thorny barrier, a lamp-topped gate post and an arrow sign as props whose recipes run
 * when their meshes are first needed. The barrier is built from clumps of foliage, each with
 * berries and an arching stem from Briar, and two boards across the front. The post takes its
 * stone facing from Masonry and its lamp from StreetProps.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The ways out of a place, and the bramble that closes one.</summary>
public static class PortalModels
{
    /// <summary>Wider, darker and thornier than any bush of the scenery, and boarded up.</summary>
    public static readonly Prop Bramble = new(
        m =>
        {
            // Berries and stems share these dice, so changing the number or order of draws in one
            // clump alters the ones after it.
            var (dice, leaves) = (new Random(9), Color.Lerp(Pine, Navy, 0.15f));
            (Xyz Center, float Radius)[] clumps =
            [
                ((0.1, 1.2, -0.1), 0.8f),
                ((0.85, 0.6, 0.1), 0.72f),
                ((-0.8, 0.7, 0), 0.76f),
                ((0, 0.45, 0.4), 0.7f),
                ((0, 0.45, -0.6), 0.75f),
            ];
            foreach (var (center, radius) in clumps)
            {
                Trees.Foliage(m, leaves, Color.Lerp(Pine, Leaf, 0.7f), 0.5, 2, 9).Ball(center, radius, leaves);
                // A berry's centre lies right on the ball's surface, so half of it shows. The stem
                // gets 0.1 more than the radius, to arch clear of the leaves.
                foreach (var side in m.At(center).Around(5))
                    side.Turned(20, dice.Between(25, 85))
                        .Smooth()
                        .Ball((0, radius, 0), 0.11, dice.OneOf(Purple, Wine.Lighter(0.2f)), 0);
                Briar(m.At(center).Turned(dice.Between(-50, 50), dice.Between(-15, 40)), radius + 0.1);
            }
            // Both boards are centred on x = 0 and tilt opposite ways, so they cross in front.
            foreach (var side in m.BothSides())
                side.At(0, 0.7, 1.15)
                    .Turned(0, -12, 24)
                    .Mottled()
                    .Box(0, (1.7, 0.24, 0.06), WoodLight)
                    .Ball((0.7, 0, 0.03), 0.04, Iron, 0)
                    .Ball((-0.7, 0, 0.03), 0.04, Iron, 0);
        },
        Footprint.Round(1.25, 1.9)
    );

    /// <summary>One stands on each side of the way.</summary>
    public static readonly Prop GatePost = new(
        m =>
        {
            m.Block(0, (0.56, 1.05, 0.56), StoneDark).Block((0, 1.05, 0), (0.72, 0.14, 0.72), StoneLight, 0.03);
            // The block is 0.28 deep from its middle, so each facing starts there. The lamp stands
            // at 1.05 + 0.14 = 1.19, on top of the cap.
            foreach (var side in m.Around(4))
                Masonry.Courses(side.At(0, 0, 0.28), 0.58, 1.05, StoneLight, 0.3, 0.26);
            StreetProps.Lamp(m.At(0, 1.19, 0));
        },
        Footprint.Round(0.36, 1)
    );

    /// <summary>Its arrow points along +x.</summary>
    public static readonly Prop Signpost = new(
        m =>
        {
            m.Cylinder(0, 0.08, 1.75, WoodDark, 6).Ball((0, 1.78, 0), 0.11, WoodDark, 0);
            var board = m.At(0, 1.35, 0)
                .Turned(0, 0, 4)
                .Extrude(
                    [(-0.55, -0.22), (0.42, -0.22), (0.72, 0), (0.42, 0.22), (-0.55, 0.22), (-0.45, 0)],
                    0.2,
                    WoodLight
                );
            // The board is 0.2 thick, so the arrows float 0.005 off its faces. The back one needs
            // both sides, as its panel faces forwards too.
            foreach (var z in new[] { 0.105, -0.105 })
                board
                    .TwoSided()
                    .Panel(
                        [(-0.3, -0.05), (0.2, -0.05), (0.2, -0.15), (0.48, 0), (0.2, 0.15), (0.2, 0.05), (-0.3, 0.05)],
                        Red,
                        z
                    );
        },
        Footprint.Round(0.15, 1.7)
    );

    /// <summary>A thorny stem that arches over the builder's origin.</summary>
    private static void Briar(MeshBuilder m, double radius)
    {
        // Nine bends from -108 to 108 degrees, with 0 at the top, so both ends dip below the
        // centre by about 0.31 of the radius.
        var arch = Enumerable.Range(-4, 9).Select(step => step * 27.0).ToArray();
        m.Tube(
            [.. arch.Select(angle => (Xyz)(radius * double.SinPi(angle / 180), radius * double.CosPi(angle / 180), 0))],
            0.055,
            Leather,
            4
        );
        // The angles are symmetric about 0, so each thorn lands on a bend whichever way the turn
        // runs.
        foreach (var (i, angle) in arch.Index())
            m.Turned(0, 0, angle).At(0, radius, 0).Turned(0, i % 2 == 0 ? 35 : -20).Cone(0, 0.055, 0.24, WoodLight, 3);
    }
}
