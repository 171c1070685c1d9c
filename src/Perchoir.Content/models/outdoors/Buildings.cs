/*
 * Assembles the village's houses and public buildings. The houses are Cottage descriptions turned
 * straight into props; the school draws a Cottage into its own mesh and adds a porch and a belfry,
 * while the church is put together from Masonry parts. Belfry, ClockFace and StainedGlass draw
 * about the origin of the builder they are handed, so callers place and scale them with At and
 * Scaled first.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The village's houses and public buildings.</summary>
public static class Buildings
{
    public static readonly Prop RedRoofHouse = new Cottage(Plaster, Tile, Blue)
    {
        Finish = Cottage.Facing.Timbered,
        Dormers = 2,
        Smokes = true,
    }.ToProp();

    public static readonly Prop StoneHouse = new Cottage(StoneLight, Slate, Red)
    {
        Finish = Cottage.Facing.Stonework,
        Dormers = 1,
        Flowers = Yellow,
    }.ToProp();

    public static readonly Prop YellowHouse = new Cottage(Yellow.Lighter(0.35f), Teal.Darker(0.08f), Wine)
    {
        Finish = Cottage.Facing.Boarded,
        GableInFront = true,
        Width = 4,
        Depth = 4.2,
        Rise = 2.2,
        Flowers = Pink,
    }.ToProp();

    public static readonly Prop BlueHouse = new Cottage(Sky.Lighter(0.2f), Wine.Lighter(0.12f), Navy.Lighter(0.12f))
    {
        Finish = Cottage.Facing.Boarded,
        Width = 4.8,
        Dormers = 1,
        Flowers = Orange,
        Smokes = true,
    }.ToProp();

    public static readonly Prop ThatchedHouse = new Cottage(White, Straw.Darker(0.08f), Green)
    {
        Finish = Cottage.Facing.Timbered,
        GableInFront = true,
        Width = 4.2,
        Depth = 4.2,
        Rise = 2.3,
        Flowers = Purple,
    }.ToProp();

    public static readonly Prop Bakery = new Cottage(Color.Lerp(Plaster, Pink, 0.35f), Rust, Teal)
    {
        GableInFront = true,
        Width = 4.4,
        Depth = 4.2,
        Height = 3,
        Rise = 2.1,
        Smokes = true,
        Flowers = Amber,
        Frontage = wall =>
        {
            StreetProps.Awning(wall.At(0, 2.85, 0), 4.2, 0.85, Teal);
            // Beam and Rod hand back the builder they were called on, so sign keeps its origin at
            // the middle of the board. The wall ends at x = 2.2: the bracket starts at 2.15 and
            // carries the board clear of the corner.
            var sign = wall.At(2.75, 2.3, 0.1)
                .Beam((-0.6, 0.55, 0), (0.45, 0.55, 0), 0.06, Iron)
                .Rod(0, (0, 0.55, 0), 0.02, Iron, 4);
            sign.Extrude(Outline.Oval((0, 0), 0.46, 0.38, 12), 0.06, Cream);
            StreetProps.Loaf(sign.At(0, 0, 0.04).Turned(0, 90).Turned(25).Scaled(1.2));
        },
    }.ToProp();

    public static readonly Prop School = new(
        m =>
        {
            new Cottage(Brick.Lighter(0.12f), Slate, Cream)
            {
                Finish = Cottage.Facing.Stonework,
                Width = 7,
                Depth = 4,
                Height = 2.8,
                Flowers = Yellow,
            }.Draw(m);
            var porch = m.At(0, 0, 2.5);
            // The quarter turn runs the ridge along z. At 2.2 long about z = 1.9, the roof reaches
            // back to 0.8, well behind the front wall at 2, so its rear end is buried in the main
            // building.
            Masonry.Roof(porch.At(0, 2.5, -0.6).Turned(90), 2.2, 1.9, 1.25, Slate, White, 0.25);
            foreach (var side in porch.BothSides())
                side.Block((0.85, 0, 0.4), (0.16, 2.5, 0.16), White);
            ClockFace(porch.At(0, 2.95, 0.52).Scaled(0.75));
            Belfry(m.At(0, 4.6, 0).Scaled(0.75), Tile, 1.1);
        },
        Footprint.Box(7.2, 4.8, 4.4)
    );

    public static readonly Prop Church = new(
        m =>
        {
            // Nave and tower overlap: the nave ends at z = 2 and the tower begins at 1.55.
            // Together they span -3.4 to 3.45, within the footprint's depth of 7.
            var nave = m.At(0, 0, -0.7);
            Masonry.Shell(nave, (4.6, 3, 5.4), StoneLight);
            Masonry.Roof(nave.At(0, 3, 0).Turned(90), 5.4, 4.6, 2.3, Slate, StoneLight);
            var walls = Masonry.Walls(nave, 4.6, 5.4);
            foreach (var (wall, width) in walls)
            {
                Masonry.Courses(wall.At(0, 0.42, 0), width, 2.58, StoneLight.Lighter(0.15f), 0.7, 0.32);
                // Windows 1.65 from the middle leave room for the tower: their inner edges at 1.27
                // clear its side at x = 1.
                foreach (var side in wall.BothSides())
                    StainedGlass(side.At(1.65, 1, 0));
            }
            // The first wall gets no middle window, so this relies on the order in which
            // Masonry.Walls returns them.
            foreach (var (wall, _) in walls[1..])
                StainedGlass(wall.At(0, 1, 0));

            var tower = m.At(0, 0, 2.5);
            Masonry.Shell(tower, (2, 4.7, 1.9), StoneLight);
            foreach (var (wall, width) in Masonry.Walls(tower, 2, 1.9))
            {
                Masonry.Courses(wall.At(0, 0.42, 0), width, 4.2, StoneLight.Lighter(0.15f), 0.7, 0.32);
                ClockFace(wall.At(0, 3.85, 0));
            }
            tower.Box((0, 2.95, 0), (2.16, 0.14, 2.06), White);
            Masonry.Door(tower.At(0, 0, 0.95), Red.Darker(0.12f), 1.2, 2.3);
            Belfry(tower.At(0, 4.7, 0), Teal, 1.9);
            // The spire's tip is at 4.7 + 1.36 + 1.9 = 7.96, so the rod, which runs from 7.85 to
            // 8.35, is rooted in the roof and passes through the gold ball.
            tower
                .At(0, 8.05, 0)
                .Rod((0, -0.2, 0), (0, 0.3, 0), 0.03, Gold, 4)
                .Extrude(
                    [
                        (-0.08, 0.2),
                        (0.1, 0.2),
                        (0.2, 0.42),
                        (0.32, 0.46),
                        (0.18, 0.6),
                        (0.06, 0.4),
                        (-0.08, 0.4),
                        (-0.2, 0.62),
                        (-0.32, 0.44),
                    ],
                    0.05,
                    Gold
                );
        },
        Footprint.Box(4.8, 5, 7)
    );

    private static void Belfry(MeshBuilder m, Color roof, double spire)
    {
        m.Block(0, (2.25, 0.18, 2.15), White).Block((0, 1.2, 0), (1.7, 0.16, 1.7), White);
        foreach (var corner in m.FourCorners())
            corner.Block((0.68, 0.18, 0.68), (0.2, 1.05, 0.2), White);
        m.Smooth().Lathe((0, 0.3, 0), [(0.46, 0), (0.34, 0.16), (0.27, 0.55), (0, 0.72)], Gold, 10);
        // Four sides make a square pyramid. Lathe adds no caps, so the first point at radius 0
        // closes the underside. The heights are shares of spire, which measures the roof alone
        // above a fixed frame of 1.36.
        m.Mottled()
            .Lathe((0, 1.36, 0), [(0, 0), (1.38, 0), (0.75, spire * 0.25), (0.38, spire * 0.6), (0, spire)], roof, 4);
        m.Ball((0, 1.36 + spire, 0), 0.11, Gold, 0);
    }

    /// <summary>
    /// Depths climb in small steps so that each layer shows in front of the last: 0.05 for the
    /// board's face, 0.055 for the dial and 0.06 for the hands, which read nine o'clock.
    /// </summary>
    private static void ClockFace(MeshBuilder m) =>
        m.Extrude(Outline.Oval((0, 0), 0.5, 0.5, 12), 0.1, Navy)
            .Panel(Outline.Oval((0, 0), 0.41, 0.41, 12), Cream, 0.055)
            .Card((0, 0.14, 0.06), 0.06, 0.36, Ink)
            .Card((-0.1, 0, 0.06), 0.26, 0.06, Ink);

    private static void StainedGlass(MeshBuilder m)
    {
        // The frame shows an even 0.09 all round: (0.76 - 0.58) / 2 at the sides, and 1.55 - 1.37
        // split between top and bottom. Its face is at 0.06, so the glass at 0.065 and the panes
        // at 0.07 lie in front.
        m.Extrude(Outline.Arch(0.76, 1.55), 0.12, White).At(0, 0.09, 0).Panel(Outline.Arch(0.58, 1.37), Blue, 0.065);
        Color[] panes = [Amber, Red, Sky];
        for (var i = 0; i < panes.Length; i++)
            m.At(0, 0.35 + 0.4 * i, 0).Panel(Outline.Oval((0, 0), 0.2, 0.2, 4), panes[i], 0.07);
    }
}
