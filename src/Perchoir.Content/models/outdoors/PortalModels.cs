using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The ways out of a place, and the bramble that closes one.</summary>
public static class PortalModels
{
    /// <summary>Wider, darker and thornier than any bush of the scenery, and boarded up.</summary>
    public static readonly Prop Bramble = new(
        m =>
        {
            var (dice, leaves) = (new Random(9), Color.Lerp(Pine, Navy, 0.15f));
            (Xyz Center, float Radius)[] clumps =
            [
                ((0, 0.85, 0), 1.05f),
                ((0.85, 0.5, 0.15), 0.75f),
                ((-0.85, 0.55, 0.1), 0.78f),
                ((0, 0.45, -0.6), 0.8f),
            ];
            foreach (var (center, radius) in clumps)
            {
                Trees.Foliage(m, leaves, Color.Lerp(Pine, Leaf, 0.6f), 0.5, 1.9, 9).Ball(center, radius, leaves);
                foreach (var side in m.At(center).Around(7))
                {
                    side.Turned(0, dice.Between(15, 80)).Cone((0, radius - 0.08, 0), 0.07, 0.34, WoodLight, 4);
                    side.Turned(25, dice.Between(25, 90)).Ball((0, radius, 0), 0.1, Purple, 0);
                }
            }
            foreach (var side in m.BothSides())
            {
                side.Tube(
                    [(1.45, 0, 0.4), (1.45, 0.9, 0.35), (1, 1.55, 0.2), (0.6, 2, 0), (0.75, 2.25, 0), (0.95, 2.1, 0)],
                    0.07,
                    Wine.Darker(0.2f),
                    4,
                    0.025
                );
                side.At(0, 0.75, 1.08)
                    .Turned(0, -12, 24)
                    .Mottled()
                    .Box(0, (1.8, 0.22, 0.06), WoodLight)
                    .Ball((0.72, 0, 0.03), 0.035, Iron, 0)
                    .Ball((-0.72, 0, 0.03), 0.035, Iron, 0);
            }
        },
        Footprint.Round(1.25, 1.9)
    );

    /// <summary>One stands on each side of the way.</summary>
    public static readonly Prop GatePost = new(
        m =>
        {
            m.Block(0, (0.56, 1.05, 0.56), StoneDark).Block((0, 1.05, 0), (0.72, 0.14, 0.72), StoneLight, 0.03);
            foreach (var side in m.Around(4))
                Masonry.Courses(side.At(0, 0, 0.28), 0.58, 1.05, StoneLight, 0.3, 0.26);
            m.Cylinder((0, 1.19, 0), 0.17, 0.32, Flame, 4, 0.23).Cone((0, 1.51, 0), 0.34, 0.22, Iron, 4);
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
}
