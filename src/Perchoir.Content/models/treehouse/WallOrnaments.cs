/*
 * Draws wall decorations into two builders: paint gets the parts that take the chosen colour, and
 * m the parts with colours of their own. What goes into paint is White or a darkened White, so
 * this code settles only its light and shade. The wall is at z = 0 and things stand out towards
 * +z; a backing shape is moved out by half its depth so that its back lies on the wall. Envelope
 * and Frame are shared pieces that draw into the one builder they are handed.
 */
using static Perchoir.Content.Joinery;
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>Decorations that hang, within a metre square. What is drawn with <c>paint</c> takes the chosen colour.</summary>
internal static class WallOrnaments
{
    private static readonly Color Grey = White.Darker(0.22f);

    public static void Helm(MeshBuilder paint, MeshBuilder m)
    {
        // The pitch of 90 degrees points the builder's y axis out of the wall. Around turns about
        // y, so the spokes spread flat against the wall, and z now runs from the hub to the rim.
        var wheel = paint.At(0, 0, 0.08).Turned(0, 90).Torus(0, 0.32, 0.055, White, 16);
        foreach (var spoke in wheel.Around(8))
            spoke.Rod(0, (0, 0, 0.42), 0.025, Grey).Ball((0, 0, 0.44), (0.04, 0.04, 0.07), White, 0);
        m.Ball((0, 0, 0.09), 0.1, Gold);
    }

    public static void LetterBox(MeshBuilder paint, MeshBuilder m)
    {
        paint.Box((0, -0.12, 0.12), (0.62, 0.5, 0.24), White, 0.03).Box((0, 0.13, 0.13), (0.7, 0.08, 0.28), Grey);
        m.Box((0, -0.02, 0.24), (0.4, 0.06, 0.02), Ink).Ball((0, -0.22, 0.24), 0.05, Gold, 0);
        Envelope(m.At(0.05, 0.26, 0.12).Turned(0, 0, 12));
        Pennant(m.At(-0.33, -0.05, 0.15), 0.35, Red);
    }

    public static void Shield(MeshBuilder paint, MeshBuilder m)
    {
        Xy[] shape =
        [
            (-0.4, 0.38),
            (0, 0.47),
            (0.4, 0.38),
            (0.38, -0.05),
            (0.24, -0.32),
            (0, -0.5),
            (-0.24, -0.32),
            (-0.38, -0.05),
        ];
        m.Extrude(shape, 0.08, Steel, 0.04)
            .Ball((0, -0.04, 0.1), (0.13, 0.18, 0.05), Cream)
            .Ball((0, 0.09, 0.11), (0.17, 0.09, 0.06), WoodDark)
            .Rod((0, 0.15, 0.12), (0.03, 0.26, 0.12), 0.02, WoodDark);
        // The same outline at 0.85 leaves a steel rim showing. Depth is not scaled, so this plate
        // stands 0.02 in front of the steel.
        paint.Scaled(0.85, 0.85, 1).Extrude(shape, 0.1, White, 0.05);
    }

    public static void Landscape(MeshBuilder paint, MeshBuilder m)
    {
        Frame(paint, 0.86, 0.66, White);
        // The layers go from 0.04 to 0.06 in steps of 0.005, back to front; two at the same depth
        // would flicker.
        m.Card((0, 0, 0.04), 0.86, 0.66, Sky)
            .Panel(Outline.Oval((0.2, 0.14), 0.09, 0.09), Yellow, 0.045)
            .Panel(
                [(-0.43, -0.33), (-0.43, -0.1), (-0.1, -0.04), (0.2, -0.16), (0.43, -0.08), (0.43, -0.33)],
                Grass,
                0.05
            )
            .Card((-0.15, -0.06, 0.055), 0.05, 0.2, Bark)
            .Panel(Outline.Oval((-0.15, 0.08), 0.14, 0.13, 8), Maple, 0.06);
    }

    public static void PortraitFrame(MeshBuilder paint, MeshBuilder m)
    {
        paint.Box((0, 0.03, 0.03), (0.74, 0.76, 0.06), White);
        Frame(m.At(0, 0.035, 0), 0.76, 0.78, Gold);
    }

    public static void DreamCatcher(MeshBuilder paint, MeshBuilder m)
    {
        paint.At(0, 0.2, 0.05).Turned(0, 90).Torus(0, 0.28, 0.04, White, 16);
        // Each thread runs from the ring to a point about 103 degrees further on, two sevenths of
        // a turn, where another thread begins, so the seven make a star. The end point is worked
        // out for seven threads and a radius of 0.28, and has to change with either.
        foreach (var thread in m.At(0, 0.2, 0.05).Turned(0, 90).Around(7))
            thread.Rod((0, 0, 0.28), (0.27, 0, -0.06), 0.012, Cream, 3);
        m.Ball((0, 0.2, 0.05), 0.05, Pink, 0);
        for (var i = -1; i <= 1; i++)
        {
            // The outer two hang 0.1 higher because the ring curves upwards: their threads start
            // at 0.04 and the middle one at -0.06, both close to the ring.
            var (x, y) = (i * 0.22, Math.Abs(i) * 0.1 - 0.36);
            m.Rod((x, y + 0.3, 0.05), (x, y, 0.05), 0.012, Cream, 3).Ball((x, y + 0.18, 0.05), 0.04, Amber, 0);
            paint.Ball((x, y, 0.05), (0.07, 0.16, 0.025), White);
        }
    }

    public static void Pegs(MeshBuilder paint, MeshBuilder m)
    {
        paint.Box((0, 0.25, 0.04), (0.95, 0.28, 0.08), White, 0.03);
        for (var i = -1; i <= 1; i++)
            m.At(i * 0.3, 0.22, 0.08)
                .Tube([(0, 0.04, 0), (0, -0.08, 0.06), (0, -0.04, 0.15), (0, 0.04, 0.16)], 0.025, Gold, 4)
                .Ball((0, 0.05, 0.16), 0.04, Gold, 0);
        // The pieces are 0.11 tall and 0.11 apart, so they join into one striped length below the
        // peg at x = 0.3.
        for (var i = 0; i < 5; i++)
            m.Box((0.3, 0.08 - i * 0.11, 0.12), (0.18, 0.11, 0.05), i % 2 == 0 ? Pumpkin : Cream);
        m.Box((-0.28, -0.24, 0.1), (0.34, 0.26, 0.12), Leather, 0.04)
            .Tube([(-0.42, -0.14, 0.1), (-0.3, 0.16, 0.14), (-0.14, -0.14, 0.1)], 0.018, Leather, 4)
            .Ball((-0.28, -0.22, 0.17), 0.03, Gold, 0);
    }

    public static void Sword(MeshBuilder paint, MeshBuilder m)
    {
        paint.Extrude(Outline.Oval((0, 0), 0.33, 0.33, 8), 0.06, White, 0.03);
        // The sword is drawn upright in a rolled frame. Upright, its point at 0.63 would leave the
        // metre square; at 42 degrees it reaches about 0.42 across and 0.47 up.
        m.At(0, 0, 0.1)
            .Turned(0, 0, 42)
            .Extrude(
                [(-0.07, -0.25), (-0.07, 0.48), (0, 0.63), (0.07, 0.48), (0.07, -0.25)],
                0.04,
                Steel.Lighter(0.45f)
            )
            .Box((0, -0.27, 0), (0.38, 0.07, 0.08), Gold, 0.02)
            .Rod((0, -0.3, 0), (0, -0.5, 0), 0.04, Wine)
            .Ball((0, -0.53, 0), 0.065, Gold);
    }

    public static void Star(MeshBuilder paint, MeshBuilder m)
    {
        var points = Outline.Star(5, 0.5, 0.23);
        // Each edge of the outline makes a facet that falls from the centre at 0.18 to 0.03, and
        // the remainder joins the last point to the first. The order of the corners sets which way
        // a facet faces, so keep to before from.
        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            paint.Triangle(
                (0, 0, 0.18),
                (to.X, to.Y, 0.03),
                (from.X, from.Y, 0.03),
                i % 2 == 0 ? White : White.Darker(0.1f)
            );
            if (i % 2 == 0)
                m.Ball((from.X * 0.95, from.Y * 0.95, 0.04), 0.045, Gold, 0);
        }
    }

    public static void CuckooClock(MeshBuilder paint, MeshBuilder m)
    {
        paint.Extrude([(-0.27, -0.2), (-0.27, 0.22), (0, 0.44), (0.27, 0.22), (0.27, -0.2)], 0.2, White, 0.1);
        // The roof is 0.26 deep over a house of 0.2, so it juts out in front. The index lifts one
        // of the two weights by 0.08.
        foreach (var (i, side) in m.BothSides().Index())
            side.Extrude([(0, 0.52), (0.38, 0.22), (0.34, 0.16), (0, 0.43)], 0.26, WoodDark, 0.13)
                .Rod((0.12, -0.2, 0.1), (0.12, -0.4, 0.1), 0.012, Gold, 3)
                .Ball((0.12, -0.42 + 0.08 * i, 0.1), (0.05, 0.1, 0.05), Gold, 0);
        Dial(m.At(0, 0, 0.21), 0.17);
        m.Ball((0, 0.27, 0.25), 0.065, Sky).Limb((0, 0.27, 0.29), (0, 0.27, 0.37), 0.03, 0, Orange, 4);
    }

    public static void Sconce(MeshBuilder paint, MeshBuilder m)
    {
        paint
            .Extrude(Outline.Oval((0, 0), 0.22, 0.42, 12), 0.06, White, 0.03)
            .Cone((0, 0.14, 0.3), 0.28, 0.2, White, 6)
            .Tube([(0, 0.2, 0.05), (0, 0.44, 0.14), (0, 0.44, 0.28), (0, 0.3, 0.3)], 0.03, Grey);
        Lantern(m.At(0, -0.25, 0.3).Scaled(0.88));
    }

    public static void Envelope(MeshBuilder m) =>
        m.Box(0, (0.36, 0.25, 0.02), White)
            .Panel([(-0.18, 0.125), (0.18, 0.125), (0, -0.03)], Sand, 0.012)
            .Ball((0, -0.02, 0.012), 0.035, Red, 0);

    private static void Frame(MeshBuilder m, double width, double height, Color color)
    {
        // The half turn makes the bottom, the left side and the lower corners out of the top, the
        // right side and the upper corners. Width and height run to the middle of the rails, so
        // each rail covers 0.05 of the picture's edge.
        foreach (var side in new[] { m, m.Turned(0, 0, 180) })
            side.Box((0, height / 2, 0.05), (width + 0.1, 0.1, 0.1), color, 0.02)
                .Box((width / 2, 0, 0.05), (0.1, height + 0.1, 0.1), color, 0.02)
                .Ball((width / 2, height / 2, 0.07), 0.08, color, 0)
                .Ball((-width / 2, height / 2, 0.07), 0.08, color, 0);
    }
}
