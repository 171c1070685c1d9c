namespace Perchoir.Desktop;

/// <summary>The four sides of what a matrix brings into view, in the space that the matrix starts from.</summary>
public readonly struct Frustum(in Matrix4x4 toClip)
{
    // One side in each lane: left, right, bottom, top.
    private readonly Vector4 x = Sides(toClip.X),
        y = Sides(toClip.Y),
        z = Sides(toClip.Z),
        w = Sides(toClip.W);

    /// <summary>False only for a box that lies wholly beyond one side.</summary>
    public bool MaySee(in Bounds box)
    {
        var farthestInside =
            Vector4.Max(x * box.Min.X, x * box.Max.X)
            + Vector4.Max(y * box.Min.Y, y * box.Max.Y)
            + Vector4.Max(z * box.Min.Z, z * box.Max.Z)
            + w;
        return !Vector4.LessThanAny(farthestInside, Vector4.Zero);
    }

    private static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
}
