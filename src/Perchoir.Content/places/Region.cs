namespace Perchoir.Content;

/// <summary>An outline, or a line of some width, that can tell quickly how far off a point is.</summary>
internal sealed class Region(Xy[] points, float? lineWidth = null)
{
    private readonly Vector2 low = points.Aggregate(new Vector2(float.MaxValue), (low, p) => Vector2.Min(low, p));
    private readonly Vector2 high = points.Aggregate(new Vector2(float.MinValue), (high, p) => Vector2.Max(high, p));

    /// <summary>Negative inside. Beyond the range, it is only known to be at least the range.</summary>
    public float Distance(Vector2 point, float range)
    {
        var half = (lineWidth ?? 0) / 2;
        if (Vector2.Distance(point, Vector2.Clamp(point, low, high)) - half > range)
            return range;
        return lineWidth is null
            ? Outline.Distance(points, point, closed: true) * (Outline.Contains(points, point) ? -1 : 1)
            : Outline.Distance(points, point) - half;
    }

    /// <summary>Random points inside, no nearer to the edge than a margin.</summary>
    public IEnumerable<Vector2> Sown(Random dice, float perSquareMetre, float margin) =>
        Enumerable
            .Range(0, (int)((high.X - low.X) * (high.Y - low.Y) * perSquareMetre))
            .Select(_ => new Vector2(dice.Between(low.X, high.X), dice.Between(low.Y, high.Y)))
            .Where(point => Distance(point, 0) < -margin);

    public static float Nearest(List<Region> regions, Vector2 point, float range)
    {
        var nearest = range;
        foreach (var region in regions)
            nearest = MathF.Min(nearest, region.Distance(point, range));
        return nearest;
    }
}
