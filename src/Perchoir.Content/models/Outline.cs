namespace Perchoir.Content;

/// <summary>Makes and measures outlines and lines in a plane.</summary>
public static class Outline
{
    /// <summary>An ellipse about a centre, clockwise from the top.</summary>
    public static Xy[] Oval(Xy center, double radiusX, double radiusY, int sides = 16) =>
        Ring(sides, (_, way) => center + way * new Vector2((float)radiusX, (float)radiusY));

    /// <summary>An ellipse whose edge wanders in and out by a fraction of its radius.</summary>
    public static Xy[] Blob(
        Xy center,
        double radiusX,
        double radiusY,
        int seed,
        double wander = 0.15,
        int sides = 28
    ) =>
        Ring(sides, (_, way) =>
            center
            + way * new Vector2((float)radiusX, (float)radiusY) * (1 + (float)wander * Noise.Rolling(way * 1.4f, seed))
        );

    public static Xy[] Star(int points, double outer, double inner) =>
        Ring(points * 2, (i, way) => way * (float)(i % 2 == 0 ? outer : inner));

    /// <summary>A doorway standing on y = 0: straight sides under a half circle.</summary>
    public static Xy[] Arch(double width, double height, int steps = 6) =>
        [
            (-width / 2, 0),
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i =>
                    (Xy)
                        (
                            -Math.Cos(Math.PI * i / steps) * width / 2,
                            height + (Math.Sin(Math.PI * i / steps) - 1) * width / 2
                        )
                ),
            (width / 2, 0),
        ];

    /// <summary>Rounds the corners of a line by cutting them again and again. An open line keeps its ends.</summary>
    public static Xy[] Rounded(ReadOnlySpan<Xy> points, bool closed = false, int passes = 2)
    {
        if (passes == 0)
            return [.. points];
        List<Xy> cut = closed ? [] : [points[0]];
        for (var i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            var (a, b) = (points[i].Vector, points[(i + 1) % points.Length].Vector);
            cut.AddRange(Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f));
        }
        if (!closed)
            cut.Add(points[^1]);
        return Rounded([.. cut], closed, passes - 1);
    }

    /// <summary>The same outline, running clockwise with x right and y up.</summary>
    public static Xy[] Clockwise(ReadOnlySpan<Xy> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
            area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);
        Xy[] copy = [.. outline];
        if (area > 0)
            Array.Reverse(copy);
        return copy;
    }

    /// <summary>Cuts a clockwise outline, convex or not, into clockwise triangles: three indices each.</summary>
    public static List<int> Triangulate(Xy[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<int>();
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[at], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            // An outline that crosses itself may have no ear left: cut anyway rather than loop.
            if (IsEar(outline, left, a, b, c) || ++misses > left.Count)
            {
                triangles.AddRange(a, b, c);
                left.Remove(b);
                misses = 0;
            }
            at++;
        }
        return triangles;
    }

    public static bool Contains(ReadOnlySpan<Xy> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            Vector2 a = outline[i],
                b = outline[j];
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    public static float Distance(ReadOnlySpan<Xy> line, Vector2 point, bool closed = false)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < line.Length - (closed ? 0 : 1); i++)
        {
            var (a, along) = (line[i].Vector, line[(i + 1) % line.Length].Vector - line[i].Vector);
            var t = Maths.Clamp01(Vector2.Dot(point - a, along) / MathF.Max(along.LengthSquared(), 1e-9f));
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, a + along * t));
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>The line moved to its left, which for a clockwise outline is outwards.</summary>
    public static Xy[] Shifted(ReadOnlySpan<Xy> line, double distance, bool closed = false)
    {
        var shifted = new Xy[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            var before = line[closed ? (i + line.Length - 1) % line.Length : Math.Max(i - 1, 0)];
            var after = line[closed ? (i + 1) % line.Length : Math.Min(i + 1, line.Length - 1)];
            var along = Vector2.Normalize(after.Vector - before.Vector);
            shifted[i] = line[i] + new Vector2(-along.Y, along.X) * (float)distance;
        }
        return shifted;
    }

    private static Xy[] Ring(int count, Func<int, Vector2, Vector2> point) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => (Xy)point(i, new(MathF.Sin(MathF.Tau * i / count), MathF.Cos(MathF.Tau * i / count)))),
        ];

    private static bool IsEar(Xy[] outline, List<int> left, int a, int b, int c)
    {
        if (Turn(a, b, c) > 0)
            return false;
        foreach (var p in left)
            if (p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0)
                return false;
        return true;

        float Turn(int from, int via, int to) =>
            Vector2.Cross(outline[via].Vector - outline[from].Vector, outline[to].Vector - outline[from].Vector);
    }
}
