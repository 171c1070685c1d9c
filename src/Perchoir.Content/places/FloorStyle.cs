/*
 * Holds the colours, window outline, rug and hanging charms that set the five floors of the
 * treehouse apart. FloorPlan.All names one style for each floor, and the FloorPlan constructor
 * hands it to a FloorLooks with the floor's number. Colours and outlines are worked out once, when
 * the static styles are created, while Rug and Charm are callbacks that draw only when given a
 * MeshBuilder. Both draw around that builder's own origin, so the caller decides where they go.
 * Where a rug's colours overlap, they lie a few thousandths apart in height, which keeps coplanar
 * faces from flickering.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>What gives a floor its character. The higher the floor, the later the hour in its sky.</summary>
internal sealed record FloorStyle
{
    public static readonly FloorStyle Workshop = new()
    {
        Planks = WoodLight.Darker(0.04f),
        Walls = Color.Lerp(WoodLight, Cream, 0.45f),
        Accent = Green,
        Leaves = (Leaf, LeafLight),
        Sky = (Color.Hex(0xA6DCD8), Color.Hex(0xEAF3C0)),
        Window = [(-0.6, -0.6), (-0.6, 0.6), (0.6, 0.6), (0.6, -0.6)],
        Rug = m =>
        {
            m.Disc(0, 2.3, LeafDark, 28)
                .Disc((0, 0.002, 0), 2.15, Cream, 28)
                .Disc((0, 0.004, 0), 1.15, Green.Lighter(0.2f), 28);
            // The leaves sit at 1.65, midway across the cream band between 1.15 and 2.15. The last
            // of the 14 takes colour 1 and the first colour 0, so no neighbours match where the
            // ring closes.
            foreach (var (i, side) in m.Around(14).Index())
                side.At(0, 0.004, 1.65)
                    .Turned(40)
                    .Polygon(Outline.Oval((0, 0), 0.2, 0.42, 6), Plants.AutumnLeaves[i % 3])
                    .Ribbon([(0, -0.5), (0, 0.25)], 0.035, WoodDark, 0.002);
        },
        Charm = (m, i) => m.Panel(Outline.Oval((0, -0.15), 0.11, 0.17, 6), Plants.AutumnLeaves[i % 4]),
    };

    /// <summary>
    /// Palette.Sky is written in full because a bare Sky would mean this record's own property.
    /// </summary>
    public static readonly FloorStyle Playroom = new()
    {
        Planks = WoodLight.Lighter(0.18f),
        Walls = Palette.Sky.Lighter(0.5f),
        Accent = Blue.Lighter(0.1f),
        Leaves = (Color.Lerp(Leaf, LeafLight, 0.4f), Color.Lerp(LeafLight, Yellow, 0.6f)),
        Sky = (Color.Hex(0x62B4EE), Color.Hex(0xD4F0F8)),
        Window = Outline.Oval((0, 0), 0.66, 0.66),
        Rug = m =>
        {
            Color[] colors = [Red.Lighter(0.15f), Yellow, Teal.Lighter(0.15f), Cream];
            m.Disc(0, 2.4, Blue, 24).Disc((0, 0.002, 0), 2.2, Cream, 24);
            // A slice reaches 0.53 aside at 1.98 out, about 15 degrees to either side, so twelve
            // of them, 30 degrees apart, meet edge to edge. Twelve is a multiple of the four
            // colours, so the pattern also closes cleanly.
            foreach (var (i, slice) in m.Around(12).Index())
                slice.Polygon([(0, 0), (-0.53, 1.98), (0, 2.05), (0.53, 1.98)], colors[i % 4], 0.004);
            // The blue disc covers the tips of the slices, and so must lie above their 0.004.
            m.Disc((0, 0.006, 0), 0.8, Blue).Polygon(Outline.Star(5, 0.65, 0.3), Yellow, 0.008);
        },
        Charm = (m, i) => m.Panel([(-0.17, 0), (0.17, 0), (0, -0.32)], new[] { Red, Yellow, Teal, Pink }[i % 4]),
    };

    public static readonly FloorStyle Kitchen = new()
    {
        Planks = Color.Lerp(WoodLight, Copper, 0.35f),
        Walls = Cream,
        Accent = Tile,
        Leaves = (Color.Lerp(Amber, Pumpkin, 0.45f), Yellow),
        Sky = (Color.Hex(0x8FCBE8), Color.Hex(0xFFE9B0)),
        Window = [(-0.62, -0.55), (-0.62, 0.35), (0, 0.72), (0.62, 0.35), (0.62, -0.55)],
        Rug = m =>
        {
            m.Block(0, (4.3, 0.004, 4.3), Wine);
            // i % 9 is the column and i / 9 the row, each less 4 to centre the cloth: i = 10 gives
            // column 1, row 1, at (-1.35, -1.35). The two parities add up to 0, 1 or 2, hence 0,
            // 0.4 or 0.8 of the way to red, a gingham check. Nine tiles of 0.45 span 4.05 and
            // leave a wine border of 0.125.
            for (var i = 0; i < 81; i++)
                m.Block(
                    ((i % 9 - 4) * 0.45, 0, (i / 9 - 4) * 0.45),
                    (0.45, 0.008, 0.45),
                    Color.Lerp(Cream, Red, (i % 9 % 2 + i / 9 % 2) * 0.4f)
                );
        },
        Charm = (m, i) =>
            m.Ball((0, -0.12, 0), 0.11, new[] { Red, Cream, Pumpkin }[i % 3]).Cone((0, -0.04, 0), 0.04, 0.1, Leaf, 4),
    };

    public static readonly FloorStyle Loft = new()
    {
        Planks = Color.Lerp(WoodLight, Pink, 0.2f),
        Walls = Color.Lerp(Pink, Purple, 0.25f).Lighter(0.58f),
        Accent = Purple.Lighter(0.12f),
        Leaves = (Maple, Color.Lerp(Pumpkin, Amber, 0.4f)),
        Sky = (Color.Hex(0x9C86D0), Color.Hex(0xFFC79A)),
        Window = [.. Outline.Arch(1.15, 1.35).Select(point => (Xy)(point.X, point.Y - 0.65))],
        Rug = m =>
        {
            foreach (var petal in m.Around(10))
                petal.Disc((0, 0, 1.75), 0.66, Purple.Lighter(0.2f)).Disc((0, 0.004, 1.2), 0.46, Pink.Lighter(0.2f));
            // Height, not drawing order, decides what shows: the cream at 0.002 hides the purple
            // petals within 1.85, yet the pink discs drawn before it stay visible at 0.004.
            m.Disc((0, 0.002, 0), 1.85, Cream, 20).Disc((0, 0.006, 0), 1.05, Pink, 20).Disc((0, 0.008, 0), 0.6, Flame);
        },
        Charm = (m, i) => m.Smooth().Ball((0, -0.13, 0), (0.13, 0.12, 0.13), new[] { Flame, Pink, White }[i % 3]),
    };

    public static readonly FloorStyle Lookout = new()
    {
        Planks = Color.Lerp(Wood, WoodLight, 0.45f),
        Walls = Color.Lerp(Blue, Navy, 0.3f).Lighter(0.1f),
        Accent = Navy.Lighter(0.05f),
        Leaves = (Pine, Color.Lerp(Teal, LeafLight, 0.3f)),
        Sky = (Color.Hex(0x1E2A5C), Color.Hex(0x6C68B4)),
        IsNight = true,
        Window = Outline.Oval((0, 0), 0.7, 0.7, 8),
        Rug = m =>
        {
            m.Disc(0, 2.4, Navy, 32)
                .Ring((0, 0.002, 0), 2.1, 2.2, Gold, 32)
                .Ring((0, 0.002, 0), 1.1, 1.15, Palette.Sky, 32);
            foreach (var (i, point) in m.Around(8).Index())
            {
                // A point's flanks spread 45 degrees to either side, as wide as the step to the
                // next point, so neighbours overlap. Long points therefore lie above short ones.
                var (reach, y) = i % 2 == 0 ? (2, 0.006) : (1.4, 0.004);
                point
                    .Polygon([(0, 0), (0, reach), (0.3, 0.3)], Gold, y)
                    .Polygon([(0, 0), (0, reach), (-0.3, 0.3)], Cream, y);
            }
        },
        Charm = (m, _) => m.At(0, -0.15, 0).Panel(Outline.Star(5, 0.17, 0.08), Flame),
    };

    public required Color Planks { get; init; }

    public required Color Walls { get; init; }

    /// <summary>The panelling, the curtains and the tiles.</summary>
    public required Color Accent { get; init; }

    public required (Color Shade, Color Sunlit) Leaves { get; init; }

    public required (Color High, Color Low) Sky { get; init; }

    /// <summary>
    /// Not required, unlike the other properties, so a style that leaves it out is a daytime one.
    /// </summary>
    public bool IsNight { get; init; }

    /// <summary>The outline of a pane about its middle.</summary>
    public required Xy[] Window { get; init; }

    public required Action<MeshBuilder> Rug { get; init; }

    /// <summary>Draws the nth thing that hangs from a garland.</summary>
    public required Action<MeshBuilder, int> Charm { get; init; }
}
