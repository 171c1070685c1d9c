/*
 * Draws the walls, facings, roofs, openings and chimneys of buildings by adding simple shapes to
 * the builder it is given. Shell and Chimney get their faces from Walls and hand each to Courses,
 * while Courses and Roof both take their broken joints from Staggered. Facings expect the
 * builder's origin at the middle of the wall's foot; windows are drawn about their own centre.
 * Smoke alone makes moving parts: it hangs animated copies of one puff on a node and poses them
 * from the time.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The parts that buildings share. What goes on a wall is drawn on the plane z = 0, facing +z.</summary>
public static class Masonry
{
    private const float Overhang = 0.38f;
    private const float TileSize = 0.5f;

    private static readonly Prop Puff = new(m => m.Smooth().Ball(0, 1, White));

    /// <summary>Builders on the front, right and left walls of a block that stands on this one's origin, with their widths.</summary>
    public static (MeshBuilder Wall, double Width)[] Walls(MeshBuilder m, double width, double depth) =>
        [
            (m.At(0, 0, depth / 2), width),
            (m.Turned(90).At(0, 0, width / 2), depth),
            (m.Turned(-90).At(0, 0, width / 2), depth),
        ];

    /// <summary>Plain walls on a footing of rough stones.</summary>
    public static void Shell(MeshBuilder m, Xyz size, Color color)
    {
        m.Fading(color.Darker(0.1f), size.Y, 0).Block(0, size, color);
        // The footing sticks out 0.06 on each side. Walls gets the same enlarged size below, so
        // that the stones lie on its faces and not inside it.
        m.Block(0, (size.X + 0.12, 0.42, size.Z + 0.12), StoneDark);
        foreach (var (wall, width) in Walls(m, size.X + 0.12, size.Z + 0.12))
            Courses(wall, width, 0.42, Stone, 0.5, 0.21);
    }

    /// <summary>Faces a wall with staggered stones or bricks; the wall shows between them as mortar.</summary>
    public static void Courses(MeshBuilder m, double width, double height, Color color, double length, double course)
    {
        var stones = m.Mottled(0.09);
        // The rows are a rounded number but keep their height, so the top one can end a little
        // over or under the wall: 1.05 in courses of 0.26 gives 4 rows, up to 1.04.
        for (var row = 0; row < Math.Round(height / course); row++)
            foreach (var (left, right) in Staggered(width, length, row))
                stones.Card(
                    ((left + right) / 2, (row + 0.5) * course, 0.012),
                    right - left - 0.035,
                    course - 0.035,
                    color
                );
    }

    /// <summary>Faces a wall with level boards.</summary>
    public static void Clapboard(MeshBuilder m, double width, double bottom, double top, Color color)
    {
        const double board = 0.24;
        // A board is added while more than half of one still fits. From 0 to 1 that makes four,
        // ending at 0.96; from 0 to 1.1 a fifth runs on to 1.2.
        for (var y = bottom; y < top - board / 2; y += board)
            m.Mottled(0.025)
                .Card((0, y + board / 2, 0.008), width, board, color)
                .Card((0, y + 0.015, 0.014), width, 0.03, color.Darker(0.18f));
        foreach (var side in m.BothSides())
            side.Block((width / 2 - 0.05, bottom, 0), (0.16, top - bottom, 0.07), White);
    }

    /// <summary>Faces a wall with posts, rails and corner braces.</summary>
    public static void Timbers(MeshBuilder m, double width, double bottom, double top)
    {
        m.Box((0, top - 0.08, 0), (width, 0.16, 0.08), WoodDark)
            .Box((0, bottom + 0.07, 0), (width, 0.14, 0.08), WoodDark);
        // Posts are 0.1 deep and rails 0.08, so that their front faces don't share a plane.
        foreach (var side in m.BothSides())
            side.Block((width / 2 - 0.06, bottom, 0), (0.18, top - bottom, 0.1), WoodDark)
                .Beam((width / 2 - 0.1, top - 0.6, 0), (width / 2 - 0.6, top - 0.1, 0), 0.07, WoodDark, 0.11);
    }

    /// <summary>A tiled roof with flared eaves and its gables, on walls of a given width and depth. The ridge runs along x.</summary>
    public static void Roof(
        MeshBuilder m,
        double width,
        double depth,
        double rise,
        Color tiles,
        Color gable,
        double overhang = Overhang
    )
    {
        var (half, length) = (depth / 2 + overhang, width + 1.6 * overhang);
        // Counted along the straight slope: a depth of 5 and a rise of 2.3 give 3.69 / 0.425, so 9
        // rows.
        var rows = Math.Max(2, (int)Math.Round(double.Hypot(half, rise) / (TileSize * 0.85)));
        // Runs from the eave at t = 0 to the ridge at t = 1. The climb steepens from 0.6 to 1.4
        // times the rise, which flares the eaves. Lift raises the curve, so the layers of the roof
        // can follow it without touching.
        Xy Slope(double t, double lift = 0) => (half * (1 - t), rise * (0.6 * t + 0.4 * t * t) - 0.12 + lift);
        // Goes up one slope and down the other; the ridge point is skipped the second time so that
        // it isn't doubled.
        Xy[] Across(double from, double lift)
        {
            Xy[] side =
            [
                .. Enumerable.Range(0, rows + 1).Select(i => Slope(double.Lerp(from, 1, (double)i / rows), lift)),
            ];
            return [.. side, .. side.SkipLast(1).Reverse().Select(p => (Xy)(-p.X, p.Y))];
        }

        // Starting at overhang / half puts the curve's first point at depth / 2, right on the
        // wall. Its lift of 0.02 hides the gable's edge inside the slab, which reaches from -0.05
        // to 0.11.
        m.Turned(90).Extrude([(depth / 2, -0.01), .. Across(overhang / half, 0.02), (-depth / 2, -0.01)], width, gable);
        m.Turned(90)
            .Extrude(
                [.. Across(0, 0.11), .. Enumerable.Reverse(Across(0, -0.05))],
                length - 0.04,
                Color.Lerp(tiles, WoodDark, 0.6f)
            );
        foreach (var side in m.Mottled(0.055).Around(2))
            for (var row = 0; row < rows; row++)
            {
                // A row's lower edge lies 0.065 higher than the upper edge of the row beneath, so
                // the tiles seem to overlap.
                var (low, high) = (Slope((double)row / rows, 0.19), Slope((row + 1.0) / rows, 0.125));
                var color = tiles.Lighter(0.1f * row / rows);
                foreach (var (left, right) in Staggered(length, TileSize, row))
                    side.Quad(
                        (left, low.Y, low.X),
                        (right, low.Y, low.X),
                        (right, high.Y, high.X),
                        (left, high.Y, high.X),
                        color
                    );
                // Closes that step from below: it hangs from the tiles' edge at a lift of 0.19
                // down to the slab's top at 0.11.
                side.Card((0, low.Y - 0.04, low.X), length, 0.08, tiles.Darker(0.25f));
            }
        m.Rod((-length / 2 - 0.03, rise + 0.02, 0), (length / 2 + 0.03, rise + 0.02, 0), 0.11, tiles.Darker(0.12f));
    }

    /// <summary>Four panes about the builder's origin, with shutters and a box of flowers if their colours are given.</summary>
    public static void Window(MeshBuilder m, Color? shutters = null, Color? flowers = null)
    {
        m.Box(0, (0.74, 0.88, 0.12), White).Box((0, -0.46, 0.04), (0.88, 0.07, 0.18), White);
        foreach (var side in m.BothSides())
        {
            side.Card((0.16, 0.19, 0.065), 0.26, 0.33, Color.Lerp(Glass, Blue, 0.45f))
                .Card((0.16, -0.19, 0.065), 0.26, 0.33, Color.Lerp(Glass, Blue, 0.15f));
            if (shutters is { } color)
                side.Box((0.53, 0, 0.02), (0.28, 0.88, 0.07), color)
                    .Card((0.53, 0.2, 0.06), 0.16, 0.26, color.Darker(0.15f))
                    .Card((0.53, -0.2, 0.06), 0.16, 0.26, color.Darker(0.15f));
        }
        if (flowers is not { } petals)
            return;
        m.Box((0, -0.6, 0.16), (0.86, 0.2, 0.26), Wood).Ball((0, -0.48, 0.18), (0.5, 0.13, 0.17), LeafDark, 0);
        for (var i = -1; i <= 1; i++)
            m.Ball((i * 0.27, -0.4, 0.24), 0.11, i == 0 ? petals.Lighter(0.45f) : petals, 0);
    }

    /// <summary>
    /// The bars reach 0.8 of the radius and the glass 0.75, so their ends rest on the frame.
    /// </summary>
    public static void RoundWindow(MeshBuilder m, double radius, Color? glass = null) =>
        m.Extrude(Outline.Oval((0, 0), radius, radius, 10), 0.12, White)
            .Panel(
                Outline.Oval((0, 0), radius * 0.75, radius * 0.75, 10),
                glass ?? Color.Lerp(Glass, Blue, 0.35f),
                0.065
            )
            .Card((0, 0, 0.07), 0.05, radius * 1.6, White)
            .Card((0, 0, 0.07), radius * 1.6, 0.05, White);

    /// <summary>An arched plank door with its step, standing on the builder's origin.</summary>
    public static void Door(MeshBuilder m, Color color, double width = 0.95, double height = 2)
    {
        m.Extrude(Outline.Arch(width + 0.26, height + 0.13), 0.2, StoneLight)
            .Extrude(Outline.Arch(width, height), 0.24, color);
        foreach (var side in m.BothSides())
            side.Card((width / 6, height * 0.48, 0.125), 0.025, height * 0.92, color.Darker(0.25f));
        m.Ball((width * 0.32, height * 0.48, 0.15), 0.06, Gold, 0)
            .Block((0, 0, 0.3), (width + 0.5, 0.14, 0.6), Stone, 0.04);
    }

    public static void Chimney(MeshBuilder m, double height)
    {
        m.Block(0, (0.6, height, 0.6), Brick.Darker(0.15f)).Block((0, height, 0), (0.76, 0.14, 0.76), StoneLight);
        m.Block((0, height + 0.14, 0), (0.4, 0.02, 0.4), Charcoal);
        foreach (var (wall, width) in Walls(m, 0.6, 0.6))
            Courses(wall, width, height, Brick, 0.3, 0.2);
    }

    /// <summary>Puffs that swell, drift and shrink away above a point.</summary>
    public static void Smoke(Node node, Xyz from)
    {
        const int puffs = 4;
        foreach (var i in Enumerable.Range(0, puffs))
            Puff.Animate(node, (puff, time) =>
            {
                // A puff lives 1 / 0.16 = 6.25 seconds, and the four follow each other a quarter
                // of that apart. At time 0 their ages are 0.1, 0.35, 0.6 and 0.85.
                var age = (time * 0.16f + (float)i / puffs + 0.1f) % 1;
                puff.LocalPosition =
                    from + new Vector3(-0.8f * age * age + 0.08f * MathF.Sin(9 * age + i), 1.9f * age, 0);
                // The size is zero at both ends of a life, which hides the jump back to the start.
                // Abs keeps a sine rounded just below zero from turning the root into NaN.
                puff.LocalScale = new Vector3(0.27f * MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * age))));
            });
    }

    /// <summary>
    /// Splits a width centred on 0 into pieces of about the given length, stretched to fit, and at
    /// least one. Odd rows start half a piece early and are clipped at both ends: a width of 2 in
    /// lengths of 0.5 gives four pieces in row 0, but in row 1 a quarter, three halves and a
    /// quarter.
    /// </summary>
    private static IEnumerable<(double Left, double Right)> Staggered(double width, double length, int row)
    {
        var count = Math.Max(1, (int)Math.Round(width / length));
        for (var i = row % 2 * -0.5; i < count; i++)
            yield return ((Math.Max(i, 0) / count - 0.5) * width, (Math.Min(i + 1, count) / count - 0.5) * width);
    }
}
