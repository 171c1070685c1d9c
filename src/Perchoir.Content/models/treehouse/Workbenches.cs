/*
 * Draws five workbenches, one public method each, into the builder it is given. Each bench calls
 * Clutter for the same vice and hammer, and three of them add a ToolBoard behind. Heights are
 * mostly reckoned from Top, but some are plain numbers that would stay behind if Top changed.
 */
using static Perchoir.Content.Joinery;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The workbench, from a plank on trestles to an inventor's machine.</summary>
internal static class Workbenches
{
    private const double Top = 0.8;

    public static void Trestle(MeshBuilder m)
    {
        m.Block((0, Top - 0.12, 0), (2.1, 0.12, 0.95), Wood, 0.02);
        // The legs lean inwards and end 0.02 inside the plank. Each lower beam is half a crossbar
        // that starts at z = 0, so mirrored halves join into one bar per trestle.
        foreach (var corner in m.FourCorners())
            corner
                .Beam((0.75, 0, 0.45), (0.7, Top - 0.1, 0.15), 0.11, WoodDark)
                .Beam((0.73, 0.3, 0), (0.73, 0.3, 0.36), 0.07, WoodDark);
        Clutter(m);
        Saw(m.At(0.1, Top + 0.6, -0.3).Turned(0, 0, 165));
        // The handle is in the same coordinates as the box, so its y of 1 is the lid at Top + 0.2
        // written out.
        m.Block((0.6, Top, -0.15), (0.55, 0.2, 0.32), Red, 0.02)
            .Tube([(0.4, 1, -0.15), (0.45, 1.14, -0.15), (0.75, 1.14, -0.15), (0.8, 1, -0.15)], 0.022, Iron);
        Planks(m, 3, 1.2);
    }

    public static void Quick(MeshBuilder m)
    {
        Table(m, 2.2, Top, 1, WoodLight, Teal);
        ToolBoard(m, 1.55, Teal);
        Clutter(m);
        StreetProps.Wheel(m.At(0.65, 0.42, 0.55), 0.4, Red);
        // The toothed disc stands upright with its centre at 0.85, so its lower half is sunk in
        // the bench like a saw blade.
        m.At(0.6, Top + 0.05, 0.1).Extrude(Outline.Star(14, 0.36, 0.29), 0.03, Steel.Lighter(0.3f)).Ball(0, 0.08, Red);
        Dial(m.At(0.65, 1.55, -0.4), 0.26);
    }

    public static void Plentiful(MeshBuilder m)
    {
        Table(m, 2.2, Top, 1, WoodLight, Orange);
        ToolBoard(m, 1.55, Orange);
        Clutter(m);
        Planks(m.At(0.55, Top, 0.1), 8, 0.9);
        foreach (var x in new[] { -0.55, 0, 0.55 })
            m.At(x, 0, 0.25).Scaled(0.68).Add(StreetProps.Crate.Mesh);
        // The jars stand in a row on the tool board's ledge, which spans 1.55 to 1.62, at x = 0.8,
        // 0.52 and 0.24.
        foreach (var (i, color) in new[] { Red, Steel, Yellow }.Index())
            Jar(m.At(0.8 - 0.28 * i, 1.6, -0.42), color);
    }

    public static void Joiners(MeshBuilder m)
    {
        Cabinet(m, (2.15, Top - 0.1, 0.95), Blue, 3, 2, Cream);
        m.Block((0, Top - 0.1, 0), (2.3, 0.12, 1.1), WoodLight, 0.03);
        ToolBoard(m, 1.95, Blue);
        Cabinet(m.At(0.55, 1.35, -0.35), (0.9, 0.55, 0.24), WoodLight, 3, 2, Blue);
        Clutter(m);
        m.At(0.6, Top, 0.15)
            .Extrude(
                [(-0.2, 0), (0.2, 0), (0.1, 0.14), (0.42, 0.32), (-0.28, 0.32), (-0.28, 0.2), (-0.1, 0.14)],
                0.22,
                Iron
            );
        Lantern(m.At(-0.95, 1.4, -0.25).Scaled(0.7));
    }

    public static void Inventors(MeshBuilder m)
    {
        Cabinet(m, (2.25, Top - 0.1, 1), Wine, 4, 2, Gold);
        m.Block((0, Top - 0.1, 0), (2.4, 0.12, 1.15), Gold, 0.03).Block((0, Top, 0), (2.2, 0.03, 1), WoodLight);
        // The Wine arch is narrower but deeper than the gold one, 0.14 against 0.1, so it stands
        // 0.02 in front and leaves a gold border.
        m.At(0, Top, -0.5)
            .Scaled(1, 0.55, 1)
            .Extrude(Outline.Arch(2.3, 2.3), 0.1, Gold)
            .Extrude(Outline.Arch(2.1, 2.15), 0.14, Wine);
        // The cogs are placed to mesh: the centres of this one and the next are about 0.635 apart,
        // a little under their radii of 0.4 + 0.28. Move or resize them together.
        Cog(m.At(-0.1, 1.55, -0.36), 0.4, Gold);
        Cog(m.At(-0.66, 1.25, -0.36), 0.28, Steel);
        Cog(m.At(0.33, 1.12, -0.36), 0.22, Copper);
        m.Smooth()
            .Capsule((0.8, 1, -0.05), (0.8, 1.4, -0.05), 0.3, Copper)
            .Tube([(0.8, 1.6, -0.05), (0.8, 1.9, -0.05), (0.55, 2, -0.1), (0.35, 1.85, -0.1)], 0.06, Gold);
        // The boiler's front is at -0.05 + 0.3 = 0.25, so the dial sits right on it.
        Dial(m.At(0.8, 1.25, 0.25), 0.16);
        m.At(0.05, Top + 0.035, 0.2)
            .Turned(10)
            .Block(0, (0.6, 0.01, 0.42), Blue)
            .Ring((0, 0.015, 0), 0.1, 0.13, White, 10);
        // Raised because the wooden sheet on this bench brings the surface to Top + 0.03.
        Clutter(m.At(0, 0.03, 0));
    }

    private static void Clutter(MeshBuilder m)
    {
        // The vice is set for the front edge: its outer jaw begins at z = 0.51, clear of the
        // trestle plank, which ends at 0.475, and hangs 0.1 below Top.
        m.At(-0.8, Top, 0.35)
            .Block(0, (0.3, 0.2, 0.1), Iron)
            .Block((0, -0.1, 0.2), (0.3, 0.3, 0.08), Iron)
            .Rod((0, 0, 0), (0, 0, 0.36), 0.03, Steel)
            .Rod((-0.14, -0.06, 0.36), (0.14, 0.06, 0.36), 0.025, Red);
        Hammer(m.At(-0.2, Top + 0.05, 0.35).Turned(-140, 90));
    }

    private static void ToolBoard(MeshBuilder m, double height, Color color)
    {
        m.Block((0, Top, -0.5), (2.1, height - Top, 0.06), color.Lighter(0.35f))
            .Block((0, height, -0.45), (2.25, 0.07, 0.26), color);
        foreach (var side in m.BothSides())
            side.Block((1.05, Top, -0.48), (0.1, height - Top, 0.12), color);
        // The tools are placed down from the board's upper edge: with a height of 1.55 the hammer
        // is at 0.95, so a much lower board would push it into the bench.
        Saw(m.At(-0.55, height - 0.08, -0.43).Turned(0, 0, 180));
        Hammer(m.At(-0.15, height - 0.6, -0.42));
    }
}
