/*
 * Opens or closes the cells of a grid under outlines and shapes. Both painters work in cell units:
 * they take the rows to visit from RowsNear, find where the figure meets the centre line of each
 * row, and pass the spans between to Fill. Later paint overwrites earlier paint, so the order of
 * calls decides what stays open. The grid's regions do not follow until they are rebuilt.
 */
namespace Perchoir.Engine;

/// <summary>Draws on a grid row by row. A cell belongs to a figure when its centre does.</summary>
internal static class NavPainting
{
    public static void PaintPolygon(this NavGrid grid, ReadOnlySpan<Vector2> outline, bool open)
    {
        Span<Vector2> points = stackalloc Vector2[outline.Length];
        Span<float> crossings = stackalloc float[outline.Length];
        for (var i = 0; i < outline.Length; i++)
            points[i] = grid.ToCells(outline[i]);

        var (firstRow, endRow) = grid.RowsNear(points, 0);
        for (var row = firstRow; row < endRow; row++)
        {
            var count = 0;
            // A closed outline crosses a row's centre line an even number of times, so the sorted
            // crossings pair up into inside spans, and a hollow side merely gives more pairs.
            for (int i = 0, previous = points.Length - 1; i < points.Length; previous = i++)
                if (Crossing(points[previous], points[i], row + 0.5f) is { } x)
                    crossings[count++] = x;
            crossings[..count].Sort();
            for (var i = 0; i < count; i += 2)
                grid.Fill(row, crossings[i], crossings[i + 1], open);
        }
    }

    /// <summary>Closes what lies under a shape seen from above, and a margin round it.</summary>
    public static void PaintObstacle(this NavGrid grid, in Shape shape, float margin)
    {
        var radius = (shape.Radius + margin) / NavGrid.CellSize;
        Span<Vector2> corners = stackalloc Vector2[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = grid.ToCells(shape.Corner(i).OnGround());

        // The figure is convex, and bounded by circles at the corners and by the edges pushed out to either side.
        Span<(Vector2 From, Vector2 To)> edges = stackalloc (Vector2, Vector2)[24];
        edges = edges[..PushOutEdges(corners, radius, edges)];

        var (firstRow, endRow) = grid.RowsNear(corners, radius);
        for (var row = firstRow; row < endRow; row++)
        {
            // A row that meets neither circle nor edge keeps left above right, which Fill ignores.
            var (y, left, right) = (row + 0.5f, float.MaxValue, float.MinValue);
            foreach (var corner in corners)
                if (radius * radius - (y - corner.Y) * (y - corner.Y) is >= 0 and var square)
                {
                    left = Math.Min(left, corner.X - MathF.Sqrt(square));
                    right = Math.Max(right, corner.X + MathF.Sqrt(square));
                }
            foreach (var (from, to) in edges)
                if (Crossing(from, to, y) is { } x)
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
            grid.Fill(row, left, right, open: false);
        }
    }

    /// <summary>
    /// Joins corners whose indices differ in one bit: 0 goes with 1, 2 and 4. A bit already set
    /// gives the same corner and is skipped, as are corners that coincide from above. That leaves
    /// at most 12 edges, two lines each, which fills the caller's 24 places.
    /// </summary>
    private static int PushOutEdges(ReadOnlySpan<Vector2> corners, float distance, Span<(Vector2, Vector2)> edges)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        for (var axis = 1; axis < corners.Length; axis <<= 1)
        {
            var (from, to) = (corners[i], corners[i | axis]);
            if (from == to)
                continue;
            var side = GroundPlane.LeftOf(to - from) * distance;
            edges[count++] = (from + side, to + side);
            edges[count++] = (from - side, to - side);
        }
        return count;
    }

    /// <summary>
    /// An end exactly on the line counts as below it, so a vertex passed through is counted once
    /// and a level edge never divides by zero.
    /// </summary>
    private static float? Crossing(Vector2 from, Vector2 to, float y) =>
        (from.Y <= y) == (to.Y <= y) ? null : from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);

    private static (int First, int End) RowsNear(this NavGrid grid, ReadOnlySpan<Vector2> points, float distance)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
            (low, high) = (Math.Min(low, point.Y), Math.Max(high, point.Y));
        return (FirstCellFrom(low - distance, grid.Rows), FirstCellFrom(high + distance, grid.Rows));
    }

    private static void Fill(this NavGrid grid, int row, float left, float right, bool open)
    {
        if (left < right)
            grid.Row(row)[FirstCellFrom(left, grid.Columns)..FirstCellFrom(right, grid.Columns)].Fill(open);
    }

    /// <summary>
    /// Serves as first cell and as exclusive end: a span from 1.2 to 3.7 gives 1 and 4, so cells 1
    /// to 3, with centres 1.5 to 3.5.
    /// </summary>
    private static int FirstCellFrom(float position, int count) =>
        (int)Math.Clamp(MathF.Ceiling(position - 0.5f), 0, count);
}
