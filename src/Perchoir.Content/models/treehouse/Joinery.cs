/*
 * Holds the parts that several models share, from tables and railings to pots, books and leaves.
 * Each method adds its shapes to the builder it is given, at that builder's origin or between the
 * points passed in, so callers place a part by moving, turning or scaling the builder first. No
 * state is kept between calls, and the irregular parts take their variation from a seed or an
 * index. A changed size therefore shows in each model that uses the part, and some callers rely on
 * exact heights.
 */
using static Perchoir.Content.Palette;

namespace Perchoir.Content;

/// <summary>The parts that the treehouse, its furniture and its decorations share.</summary>
internal static class Joinery
{
    /// <summary>A round-ended tile that hangs from its origin.</summary>
    public static readonly Xy[] Shingle =
    [
        (-0.24, 0.2),
        (0.24, 0.2),
        (0.24, -0.1),
        (0.12, -0.24),
        (-0.12, -0.24),
        (-0.24, -0.1),
    ];

    public static void Table(MeshBuilder m, double width, double height, double depth, Color top, Color legs)
    {
        // A block stands on its given y, so starting 0.1 below height puts the surface exactly at
        // height. Callers set things on the table by that number.
        m.Block((0, height - 0.1, 0), (width, 0.1, depth), top, 0.025)
            .Block((0, height - 0.22, 0), (width - 0.2, 0.12, depth - 0.2), legs);
        foreach (var corner in m.FourCorners())
            corner.Block((width / 2 - 0.14, 0, depth / 2 - 0.14), (0.12, height - 0.1, 0.12), legs);
    }

    /// <summary>A cabinet fronted with a grid of drawers or doors.</summary>
    public static void Cabinet(MeshBuilder m, Xyz size, Color color, int columns, int rows, Color knobs)
    {
        m.Block(0, size, color.Darker(0.18f));
        var (width, height) = (size.X / columns, (size.Y - 0.08) / rows);
        // Counts row by row from the bottom: the remainder is the column and the whole quotient is
        // the row. With two columns over a width of 1, the centres fall at x -0.25 and 0.25.
        for (var i = 0; i < columns * rows; i++)
            m.At((i % columns + 0.5) * width - size.X / 2, (i / columns + 0.5) * height + 0.06, size.Z / 2)
                .Box(0, (width - 0.07, height - 0.06, 0.05), color)
                .Ball((0, 0, 0.045), 0.045, knobs, 0);
    }

    public static void Railing(MeshBuilder m, Vector3 from, Vector3 to, double height, Color color)
    {
        var up = Vector3.UnitY * (float)height;
        // The number of gaps, about one for each 0.7 of the height and at least one. The loop
        // skips both ends, so a length of 3 at height 1 gives four gaps and three inner posts.
        var count = Math.Max(1, (int)Math.Round(Vector3.Distance(from, to) / (height * 0.7)));
        m.Beam(from + up, to + up, height * 0.17, color, height * 0.11);
        for (var i = 1; i < count; i++)
            m.Block(Vector3.Lerp(from, to, (float)i / count), (height * 0.09, height, height * 0.09), WoodLight);
        foreach (var end in new[] { from, to })
            m.Block(end, (height * 0.26, height * 1.25, height * 0.26), WoodDark);
    }

    public static void Ladder(MeshBuilder m, Vector3 from, Vector3 to, double width, Color rails, Color rungs)
    {
        // The width runs along x whatever the direction, so a ladder has to rise or lean in y and
        // z and be turned through its builder.
        var half = Vector3.UnitX * (float)width / 2;
        // Spaces the rungs by at least 0.45 of the width when there is room for two: a length of
        // 3.26 at width 0.7 gives 10.3, cut to 10.
        var count = Math.Max(2, (int)(Vector3.Distance(from, to) / (width * 0.45)));
        m.Rod(from - half, to - half, width * 0.07, rails).Rod(from + half, to + half, width * 0.07, rails);
        for (var i = 0; i < count; i++)
        {
            // The 0.6 keeps rungs off both ends: with ten, the first is at 0.06 of the way and the
            // last at 0.96.
            var step = Vector3.Lerp(from, to, (i + 0.6f) / count);
            m.Rod(step - half * 1.2f, step + half * 1.2f, width * 0.06, rungs);
        }
    }

    public static void Lantern(MeshBuilder m)
    {
        LanternFrame(m);
        LanternGlass(m);
    }

    public static void LanternGlass(MeshBuilder m) =>
        m.Fading(Amber, 0.4, 0).Cylinder((0, 0.04, 0), 0.16, 0.4, Flame.Lighter(0.5f), 6, 0.21);

    /// <summary>
    /// The bars lean from radius 0.165 to 0.215 while the glass widens from 0.16 to 0.21, so they
    /// stay just outside it. Change the two together.
    /// </summary>
    public static void LanternFrame(MeshBuilder m)
    {
        m.Cylinder(0, 0.2, 0.05, Iron, 6).Cone((0, 0.44, 0), 0.26, 0.17, Copper, 6).Ball((0, 0.62, 0), 0.05, Iron, 0);
        foreach (var side in m.Turned(30).Around(6))
            side.Rod((0, 0, 0.165), (0, 0.44, 0.215), 0.014, Iron, 3);
    }

    /// <summary>A big clump of leaves about the builder's origin, with smaller ones budding from it.</summary>
    public static void Leaves(MeshBuilder m, double radius, Color shade, Color sunlit, int seed)
    {
        // The same seed gives the same clump. The draws are taken in sequence, so adding one
        // changes those after it.
        var dice = new Random(seed);
        var leaves = Trees
            .Foliage(m, shade, sunlit, -0.4 * radius, radius, seed)
            .Ball(0, (radius, radius * 0.82, radius), shade);
        // The four buds stand a quarter turn apart, so a random turn of up to 90 degrees covers
        // all their distinct positions.
        foreach (var side in leaves.Turned(dice.Between(0, 90)).Around(4))
            side.Ball((0, radius * dice.Between(-0.35, 0.15), radius * 0.8), radius * dice.Between(0.42, 0.58), shade);
    }

    public static void Planks(MeshBuilder m, int count, double length)
    {
        // Stacks the planks in pairs: i / 2 is the layer and i % 2 the side, so plank 3 lies in
        // the second layer at height 0.09 and z 0.15. The small turn comes from the index and
        // count, so the pile looks uneven but is repeatable.
        for (var i = 0; i < count; i++)
            m.Turned(7 * Noise.Signed(i, count))
                .Block(
                    (0, i / 2 * 0.09, i % 2 * 0.3 - 0.15),
                    (length, 0.08, 0.27),
                    Color.Lerp(WoodLight, Wood, i % 3 * 0.25f)
                );
    }

    /// <summary>Upright, with its grip at the origin.</summary>
    public static void Hammer(MeshBuilder m) =>
        m.Rod(0, (0, 0.42, 0), 0.028, WoodLight).Box((0, 0.42, 0), (0.26, 0.11, 0.1), Iron, 0.015);

    /// <summary>Upright and flat against z = 0.</summary>
    public static void Saw(MeshBuilder m) =>
        m.Extrude([(-0.09, 0.14), (0.11, 0.14), (0.01, 0.62), (-0.09, 0.62)], 0.02, Steel.Lighter(0.3f))
            .Box((0, 0.07, 0), (0.2, 0.16, 0.05), Red, 0.02);

    /// <summary>Faces +z.</summary>
    public static void Cog(MeshBuilder m, double radius, Color color)
    {
        m.Extrude(Outline.Oval((0, 0), radius * 0.8, radius * 0.8, 12), 0.07, color)
            .Ball((0, 0, 0.03), radius * 0.25, Iron, 0);
        // Each bar crosses the whole wheel and makes two teeth, so four bars 45 degrees apart give
        // eight. They are thinner than the disc and so stay hidden within its face.
        for (var i = 0; i < 4; i++)
            m.Turned(0, 0, 45 * i).Box(0, (2 * radius, radius * 0.32, 0.06), color);
    }

    /// <summary>A clock or a gauge, facing +z.</summary>
    public static void Dial(MeshBuilder m, double radius) =>
        m.Scaled(radius)
            .Extrude(Outline.Oval((0, 0), 1, 1), 0.3, Gold)
            .Panel(Outline.Oval((0, 0), 0.82, 0.82), White, 0.17)
            .Card((0, 0.28, 0.2), 0.13, 0.7, Ink)
            .Card((-0.2, 0, 0.2), 0.5, 0.13, Ink);

    /// <summary>
    /// Shaped for a radius of 1 and then scaled, so heights follow the radius: the contents lie at
    /// 1.12 times it, or 0.56 for a pot of 0.5.
    /// </summary>
    public static void Pot(MeshBuilder m, double radius, Color color, Color contents) =>
        m.Scaled(radius)
            .Smooth()
            .Lathe(0, [(0, 0), (0.7, 0), (1, 0.45), (0.98, 0.85), (0.8, 1.15)], color)
            .Torus((0, 1.17, 0), 0.84, 0.1, color.Lighter(0.12f), 12, 5)
            .Disc((0, 1.12, 0), 0.82, contents, 12);

    public static void Jar(MeshBuilder m, Color color) =>
        m.Cylinder(0, 0.1, 0.22, color, 8).Cylinder((0, 0.22, 0), 0.085, 0.06, Cream, 8);

    /// <summary>
    /// Flat, and seen from +z. The inner flame's offset of 0.02 is scaled with the size, so a very
    /// small fire brings the two layers close together.
    /// </summary>
    public static void Fire(MeshBuilder m, double size) =>
        m.Scaled(size)
            .Panel([(-0.5, 0), (-0.55, 0.55), (-0.25, 0.4), (0, 1), (0.25, 0.45), (0.5, 0.65), (0.5, 0)], Pumpkin)
            .Panel([(-0.28, 0), (0, 0.55), (0.28, 0)], Flame, 0.02);

    /// <summary>
    /// The flame's centre is 0.09 above the wax and its half-height is 0.1, so it dips in by 0.01
    /// and doesn't float.
    /// </summary>
    public static void Candle(MeshBuilder m, double height) =>
        m.Cylinder(0, 0.055, height, Cream, 7).Ball((0, height + 0.09, 0), (0.05, 0.1, 0.05), Amber, 0);

    public static void Books(MeshBuilder m, params Color[] covers)
    {
        // The first cover lies at the bottom, and each later one is 0.09 higher and turned 17
        // degrees more. The pages are shifted by 0.01, so they stick out by 0.005 on two sides and
        // stay hidden behind the cover on the others.
        foreach (var (i, cover) in covers.Index())
            m.At(0, 0.09 * i, 0)
                .Turned(i * 17)
                .Block(0, (0.36, 0.09, 0.27), cover)
                .Block((0.01, 0.02, 0.01), (0.35, 0.05, 0.26), Cream);
    }

    /// <summary>
    /// The flag is a single triangle without thickness, so it needs TwoSided to be seen from
    /// behind. It flies towards -x.
    /// </summary>
    public static void Pennant(MeshBuilder m, double height, Color color) =>
        m.Rod(0, (0, height, 0), height * 0.03, WoodDark, 4)
            .Ball((0, height, 0), height * 0.07, Gold, 0)
            .TwoSided()
            .Triangle((0, height * 0.95, 0), (0, height * 0.5, 0), (-height * 0.75, height * 0.75, 0), color);

    /// <summary>Pivots on the builder's origin and looks along +y.</summary>
    public static void Telescope(MeshBuilder m) =>
        m.Smooth()
            .Cylinder((0, -0.85, 0), 0.06, 0.3, Gold)
            .Cylinder((0, -0.58, 0), 0.12, 0.5, Copper)
            .Cylinder((0, -0.1, 0), 0.17, 0.85, Blue, 12, 0.21)
            .Cylinder((0, -0.13, 0), 0.19, 0.1, Gold)
            .Cylinder((0, 0.7, 0), 0.25, 0.16, Gold, 12)
            .Disc((0, 0.865, 0), 0.2, Glass, 12);
}
