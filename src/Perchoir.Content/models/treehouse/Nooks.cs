/*
 * Draws three furnished corners, one public method each, into the builder it is given; they share
 * no pieces and no state. Play and Observatory keep a moved builder in a local for each larger
 * thing, such as the horse or the chart, so its details are measured from the thing itself and
 * move with it. BothSides and FourCorners mirror a shape about the centre of the builder they are
 * called on.
 */
using static Perchoir.Content.Joinery;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The furnished corners where children play, rest and watch the sky.</summary>
internal static class Nooks
{
    public static void Play(MeshBuilder m)
    {
        m.Block(0, (2.4, 0.04, 1.3), Yellow, 0.02).Block(0, (2.2, 0.05, 1.1), Teal.Lighter(0.3f));
        var theatre = m.At(0.55, 0, -0.35)
            .Block(0, (1.15, 0.8, 0.45), Blue)
            .Block((0, 0.8, -0.15), (1.15, 0.8, 0.1), Navy);
        theatre.At(0, 0.42, 0.23).Panel(Outline.Star(5, 0.26, 0.12), Yellow);
        theatre.Block((0, 0.78, 0.05), (1.25, 0.06, 0.5), Cream).Gable((0, 1.58, 0), (1.3, 0.38, 0.5), Red);
        // The index serves to give the two puppets different colours. They show at 0.17 from the
        // middle because the curtains are drawn back to about 0.42 below y = 1.25.
        foreach (var (i, side) in theatre.BothSides().Index())
            side.Extrude([(0.08, 1.6), (0.58, 1.6), (0.58, 0.82), (0.44, 0.82), (0.42, 1.25)], 0.06, Red, 0.18)
                .Cone((0.17, 0.82, 0.12), 0.13, 0.3, i == 0 ? Green : Pink, 6)
                .Ball((0.17, 1.13, 0.12), 0.1, Sand);
        var horse = m.At(-0.6, 0.05, 0.1).Turned(-20);
        horse
            .Smooth()
            .Capsule((-0.2, 0.52, 0), (0.2, 0.52, 0), 0.17, White)
            .Capsule((-0.24, 0.58, 0), (-0.33, 0.9, 0), 0.1, White)
            .Capsule((-0.32, 0.93, 0), (-0.52, 0.82, 0), 0.1, White);
        horse
            .Box((0.02, 0.64, 0), (0.24, 0.14, 0.36), Red, 0.04)
            .Limb((0.33, 0.6, 0), (0.48, 0.3, 0), 0.04, 0.08, Pumpkin)
            .Beam((-0.12, 0.7, 0), (-0.26, 1.04, 0), 0.07, Pumpkin, 0.12)
            .Ball((-0.38, 0.95, 0.09), 0.025, Ink, 0);
        // Each corner draws one leg and half a rocker. The halves start at x = 0, so mirrored
        // pairs join into two whole runners.
        foreach (var corner in horse.FourCorners())
            corner
                .Rod((0.18, 0.45, 0.08), (0.3, 0.08, 0.17), 0.04, White)
                .Tube([(0, 0.03, 0.17), (0.3, 0.07, 0.17), (0.52, 0.2, 0.17)], 0.04, Red, 4);
        // The third cube starts at 0.05 + 0.24 = 0.29, the top of the other two, which stand on
        // the rug's surface at 0.05.
        m.Block((0.85, 0.05, 0.35), 0.24, Red, 0.02)
            .Block((0.57, 0.05, 0.4), 0.24, Green, 0.02)
            .Block((0.72, 0.29, 0.37), 0.24, Amber, 0.02)
            .Smooth()
            .Ball((0.15, 0.21, 0.4), 0.16, Purple);
    }

    public static void Rest(MeshBuilder m)
    {
        Color[] patches = [Teal, Cream, Pink, Amber, Sky];
        m.Block((0, 0.12, 0), (2.2, 0.22, 1.15), Wood).Block((0, 0.34, 0), (2.1, 0.2, 1.08), White, 0.06);
        // Three rows of four: i % 4 is the column, and the whole-number division i / 4 is the row.
        // Five colours over four columns shift the pattern along in each row, so the second starts
        // with patches[4], Sky. Patches are 0.01 larger than their spacing, which closes the gaps.
        for (var i = 0; i < 12; i++)
            m.Block((-0.85 + i % 4 * 0.36, 0.3, (i / 4 - 1) * 0.39), (0.37, 0.3, 0.4), patches[i % 5], 0.035);
        m.Smooth().Ball((0.74, 0.62, 0), (0.26, 0.14, 0.42), Cream).Ball((0.2, 0.75, -0.42), (0.24, 0.22, 0.1), Pink);
        foreach (var corner in m.FourCorners())
            corner.Cylinder((1.1, 0, 0.55), 0.06, 0.8, WoodDark, 6).Ball((1.1, 0.84, 0.55), 0.09, Gold, 0);
        m.Block((0, 0.3, -0.57), (2.2, 1.6, 0.04), Navy.Lighter(0.1f)).Block((1.1, 0.3, 0), (0.06, 0.45, 1.1), Wood);
        foreach (var side in m.BothSides())
            side.Cylinder((1.1, 0, -0.55), 0.06, 2, WoodDark, 6)
                .Extrude(
                    [(0.3, 1.9), (1.12, 1.9), (1.12, 0.6), (0.92, 0.6), (0.95, 1.1)],
                    0.1,
                    Purple.Lighter(0.25f),
                    -0.46
                )
                .At(0.45, 1.25, -0.54)
                .Panel(Outline.Star(5, 0.12, 0.05), Flame);
        // The crescent is a Flame disc partly hidden by a second disc 0.005 in front of it. The
        // second one also hangs over the moon's edge, so its colour must stay the same as the
        // wall's or it will show.
        m.Panel(Outline.Oval((0, 1.35), 0.2, 0.2), Flame, -0.545)
            .Panel(Outline.Oval((-0.1, 1.4), 0.17, 0.17), Navy.Lighter(0.1f), -0.54);
        StreetProps.Awning(m.At(0, 2.05, -0.6), 2.3, 0.35, Purple);
    }

    public static void Observatory(MeshBuilder m)
    {
        m.Scaled(1.85, 1, 1).Cylinder(0, 0.66, 0.1, Gold, 16).Cylinder(0, 0.62, 0.12, Purple, 16);
        var mount = m.At(0.25, 0.1, 0.05).Ball((0, 1, 0), 0.14, Iron);
        foreach (var leg in mount.Around(3))
            leg.Rod((0, 0, 0.48), (0, 1, 0.04), 0.05, WoodDark);
        Telescope(mount.At(0, 1.2, 0).Turned(0, -12, -58));
        var chart = m.At(-0.72, 1.4, -0.45).Box(0, (0.85, 0.95, 0.06), WoodLight).Card((0, 0, 0.035), 0.73, 0.83, Navy);
        // One list serves the line and the star panels, and its order is the path of the line. The
        // panels sit 0.02 further out, more than the line's radius of 0.012, so the line passes
        // behind them.
        Xyz[] stars =
        [
            (-0.25, -0.25, 0.05),
            (-0.2, 0.05, 0.05),
            (0.05, 0, 0.05),
            (0.1, 0.28, 0.05),
            (0.26, 0.15, 0.05),
        ];
        chart.Tube(stars, 0.012, Sky, 3);
        foreach (var star in stars)
            chart.At(star).Panel(Outline.Star(5, 0.08, 0.035), Flame, 0.02);
        foreach (var side in chart.BothSides())
            side.Rod((0.3, -0.4, -0.03), (0.36, -1.4, 0), 0.035, Wood);
        Books(m.At(-0.7, 0.12, 0.2), Red, Teal, Amber);
        // The ring's radius of 0.22 clears the ball's 0.14. Both repeat the same centre and must
        // be moved together.
        m.Ball((-0.7, 0.53, 0.2), 0.14, Orange)
            .At(-0.7, 0.53, 0.2)
            .Turned(0, 15, 20)
            .Torus(0, 0.22, 0.02, Cream, 12, 4);
    }
}
