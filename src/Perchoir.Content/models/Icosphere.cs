/*
 * Makes unit balls from an icosahedron by splitting each triangle in four, up to three times, and
 * pushing the new points out to the sphere. The four levels are built once. Of hands every caller
 * the same instances, so their arrays must stay unchanged.
 */
namespace Perchoir.Content;

/// <summary>A ball of radius 1 made of near-equal triangles: 20 of them, and four times as many at each level of detail.</summary>
internal sealed record Icosphere(Vector3[] Points, int[] Triangles)
{
    private static readonly Icosphere[] Levels = MakeLevels();

    /// <summary>
    /// Detail runs from 0 to 3, for 20, 80, 320 or 1280 triangles; anything else throws.
    /// </summary>
    public static Icosphere Of(int detail) => Levels[detail];

    private static Icosphere[] MakeLevels()
    {
        // The squares add up to 4/5 + 1/5 = 1, so the ring points lie on the sphere.
        var (radius, height) = (2 / MathF.Sqrt(5), 1 / MathF.Sqrt(5));
        List<Vector3> points = [];
        List<int> triangles = [];
        for (var i = 0; i < 10; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 10);
            points.Add(new Vector3(sin * radius, i % 2 == 0 ? height : -height, cos * radius));
            var (next, after) = ((i + 1) % 10, (i + 2) % 10);
            // Points 10 and 11 are the poles, appended below. Odd points lie low, so their order
            // is reversed to keep the triangles facing outwards: 0 gives 0, 1, 2 and 1 gives 1, 3,
            // 2.
            triangles.AddRange(i % 2 == 0 ? [i, next, after, i, after, 10] : [i, after, next, i, 11, after]);
        }
        var coarse = new Icosphere([.. points, Vector3.UnitY, -Vector3.UnitY], [.. triangles]);
        var medium = coarse.Divided();
        var fine = medium.Divided();
        return [coarse, medium, fine, fine.Divided()];
    }

    private Icosphere Divided()
    {
        List<Vector3> points = [.. Points];
        List<int> triangles = [];
        Dictionary<(int, int), int> middles = [];
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            triangles.AddRange(a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca);
        }
        return new Icosphere([.. points], [.. triangles]);

        int Middle(int a, int b)
        {
            // Neighbours walk a shared edge in opposite directions; sorting its ends gives both
            // the same key and so one middle point.
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (middles.TryAdd(edge, points.Count))
                points.Add(Vector3.Normalize(points[a] + points[b]));
            return middles[edge];
        }
    }
}
