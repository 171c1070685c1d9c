/*
 * Draws five kitchens, each by a public method that adds its shapes to the builder it is given and
 * returns nothing. The first three are built round Oven, the last two round Stove, and Counter and
 * Shelves serve several of them. At hands back a builder moved to a new origin while m stays at
 * the middle of the room, so each piece is drawn in its own coordinates. Fronts face +z and
 * heights are measured from the floor.
 */
using static Perchoir.Content.Joinery;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The kitchen, from a pot on a few stones to a range fit for a banquet.</summary>
internal static class Kitchens
{
    /// <summary>
    /// Counter and Stove lay a slab 0.08 thick from Top - 0.04, so their surface is at 0.84, and
    /// pots on a stove stand at Top + 0.04.
    /// </summary>
    private const double Top = 0.8;

    public static void Hearth(MeshBuilder m)
    {
        // The oven's slab adds 0.06 to the height passed in, so the pot stands at 0.6 + 0.06 =
        // 0.66; in Larder the same sum gives 0.76.
        Oven(m.At(0.55, 0, 0), 0.6, Stone);
        Pot(m.At(0.55, 0.66, 0), 0.34, Iron, Pumpkin);
        m.Rod((0.55, 1, 0), (0.3, 1.45, -0.1), 0.03, WoodLight);
        Table(m.At(-0.55, 0, 0), 1.05, Top - 0.05, 0.9, WoodLight, Wood);
        StreetProps.Loaf(m.At(-0.55, Top, 0.15));
        Jar(m.At(-0.75, Top - 0.05, -0.22), Red);
    }

    public static void Bellows(MeshBuilder m)
    {
        var oven = m.At(0.55, 0, 0);
        Oven(oven, Top, Brick);
        oven.Mottled()
            .Dome((0, Top, -0.05), (0.52, 0.6, 0.48), Brick.Lighter(0.15f))
            .Cylinder((0, 1.3, -0.15), 0.13, 0.7, Iron, 8);
        Dial(oven.At(0, 1.08, 0.42).Turned(0, -20), 0.18);
        Counter(m.At(-0.58, 0, 0), 1.05, Teal);
        // Two boards share a hinge at x = 0: one lies flat, the other is rolled by 22 degrees so
        // that its far end lifts. The leather ball fills the wedge between them, from 0.85 to
        // 1.11.
        foreach (var tilt in new[] { 0, 22 })
            m.At(0, Top + 0.1, 0)
                .Turned(0, 0, -tilt)
                .Prism(
                    [(0, 0), (-0.5, 0.28), (-0.8, 0.1), (-1.05, 0.05), (-1.05, -0.05), (-0.8, -0.1), (-0.5, -0.28)],
                    -0.04,
                    0.02,
                    Red
                );
        m.Ball((-0.52, Top + 0.18, 0), (0.32, 0.13, 0.22), Leather);
    }

    public static void Larder(MeshBuilder m)
    {
        Oven(m.At(0.55, 0, 0), 0.7, Brick);
        Pot(m.At(0.55, 0.76, 0), 0.46, Copper, Yellow);
        Counter(m.At(-0.58, 0, 0), 1.05, Amber);
        Shelves(m.At(-0.58, 0, 0), 1.05, Amber);
        StreetProps.Loaf(m.At(-0.6, Top + 0.1, 0.2));
        m.At(-0.05, 0, 0.5).Scaled(0.6).Add(StreetProps.Sack.Mesh);
    }

    public static void Range(MeshBuilder m)
    {
        // The slabs almost touch: the stove's ends at 0.45 - 0.695 = -0.245 and the counter's at
        // -0.72 + 0.47 = -0.25, so a new width needs a new x.
        Stove(m.At(0.45, 0, 0), 1.35, Green, Steel);
        m.Block((0.45, Top, -0.5), (1.35, 0.75, 0.06), White)
            .At(0.45, 1.5, -0.25)
            .Scaled(1.5, 1, 0.7)
            .Cylinder(0, 0.62, 0.5, Green, 4, 0.25);
        Pot(m.At(0.75, Top + 0.04, 0.12), 0.24, Copper, Red);
        Pot(m.At(0.15, Top + 0.04, 0.12), 0.19, Steel, LeafLight);
        Counter(m.At(-0.72, 0, 0), 0.9, Cream);
        Shelves(m.At(-0.72, 0, 0), 0.9, Green);
        StreetProps.Loaf(m.At(-0.7, Top + 0.1, 0.2));
    }

    public static void Banquet(MeshBuilder m)
    {
        Stove(m, 1.3, Red, Gold);
        m.Block((0, Top, -0.52), (2.35, 0.85, 0.06), Navy);
        Masonry.Courses(m.At(0, Top, -0.49), 2.3, 0.8, Sky.Lighter(0.5f), 0.2, 0.2);
        m.At(0, 1.6, -0.25)
            .Scaled(1, 1, 0.42)
            .Smooth()
            .Lathe(0, [(0.9, 0), (0.88, 0.12), (0.45, 0.32), (0.3, 0.48), (0, 0.48)], Copper, 16)
            .Torus(0, 0.9, 0.06, Gold, 16);
        foreach (var side in m.BothSides())
        {
            Counter(side.At(0.92, 0, 0), 0.52, Red);
            side.At(1, 1.4, -0.44)
                .Extrude(Outline.Oval((0, 0), 0.14, 0.14), 0.05, Copper)
                .Rod(0, (0, 0.32, 0), 0.025, Gold);
        }
        Pot(m.At(0.3, Top + 0.04, 0.15), 0.26, Gold, Pumpkin);
        Pot(m.At(-0.3, Top + 0.04, 0.15), 0.2, Copper, LeafLight);
        // Tiers rise by 0.15, which is 0.11 of cake and 0.04 of icing. The third ends at 0.84 +
        // 0.45 = 1.29, and the ball at 1.34 with radius 0.06 just sinks into it, so a change in
        // the count must move the ball too.
        for (var tier = 0; tier < 3; tier++)
            m.At(-0.92, Top + 0.04 + tier * 0.15, 0.2)
                .Cylinder(0, 0.26 - tier * 0.07, 0.11, Pink)
                .Cylinder((0, 0.11, 0), 0.27 - tier * 0.07, 0.04, White);
        m.Ball((-0.92, 1.34, 0.2), 0.06, Red);
        Plants.Gourd(m.At(0.92, Top + 0.04, 0.2).Scaled(0.55), Pumpkin);
    }

    private static void Oven(MeshBuilder m, double height, Color stone)
    {
        m.Block(0, (1.05, height, 0.95), stone.Darker(0.25f)).Block((0, height, 0), (1.12, 0.06, 1.02), StoneDark);
        foreach (var (wall, width) in Masonry.Walls(m, 1.05, 0.95))
            Masonry.Courses(wall, width, height, stone, 0.3, height / 4);
        m.At(0, 0.05, 0.5).Panel(Outline.Arch(0.58, 0.48), Charcoal);
        Fire(m.At(0, 0.05, 0.51), 0.4);
    }

    private static void Stove(MeshBuilder m, double width, Color enamel, Color trim)
    {
        m.Block(0, (width, Top - 0.04, 1), enamel, 0.05)
            .Block((0, Top - 0.04, 0), (width + 0.04, 0.08, 1.06), Charcoal);
        m.Box((0, 0.33, 0.5), (width - 0.4, 0.46, 0.06), trim, 0.02)
            .Card((0, 0.33, 0.535), width - 0.54, 0.34, Charcoal);
        Fire(m.At(0, 0.17, 0.54).Scaled(1.8, 1, 1), 0.3);
        // Gives -1.5, -0.5, 0.5 and 1.5: four knobs centred on the stove, at 0.13 and 0.39 to
        // either side whatever its width.
        for (var i = -1.5; i < 2; i++)
            m.Ball((i * 0.26, 0.66, 0.51), 0.05, trim, 0);
    }

    private static void Counter(MeshBuilder m, double width, Color color)
    {
        Cabinet(m, (width, Top - 0.04, 0.9), color, width > 0.8 ? 2 : 1, 1, WoodDark);
        m.Block((0, Top - 0.04, 0), (width + 0.04, 0.08, 1), WoodLight.Lighter(0.3f));
    }

    private static void Shelves(MeshBuilder m, double width, Color color)
    {
        Color[] jams = [Red, Purple, Amber, Green, Pink, Orange];
        m.Block((0, Top, -0.48), (width, 1.1, 0.05), color.Darker(0.15f));
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var board = m.At(0, 1.15 + 0.42 * shelf, -0.35).Box(0, (width, 0.05, 0.28), WoodLight);
            // The index shelf * 3 + i runs from 0 to 5 and uses each of the six jams once; more
            // jars or shelves need more colours, or it runs off the array.
            for (var i = 0; i < 3; i++)
                Jar(board.At((i - 1) * 0.29, 0.02, 0), jams[shelf * 3 + i]);
        }
    }
}
