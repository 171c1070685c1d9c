namespace Perchoir.Engine;

/// <summary>
/// A patch where feet may go, outlined by (x, z) points in its node's space. It counts for the surface above it even
/// while its node is hidden. Patches are laid in hierarchy order, so a bridge comes after the river that it crosses.
/// </summary>
public sealed class NavGround : Component
{
    private const int DiscSides = 32;

    private NavGround(Vector2[] outline) => Outline = outline;

    public IReadOnlyList<Vector2> Outline { get; }

    /// <summary>A hole takes away the ground laid before it: a pond, a river.</summary>
    public bool IsHole { get; private set; }

    /// <summary>Any outline, hollow sides allowed.</summary>
    public static NavGround Polygon(params IEnumerable<Vector2> outline) => new([.. outline]);

    public static NavGround Rectangle(float width, float depth, Vector2 center = default) =>
        Strip(center - Vector2.UnitY * depth / 2, center + Vector2.UnitY * depth / 2, width);

    public static NavGround Disc(float radius, Vector2 center = default) =>
        Polygon(
            Enumerable
                .Range(0, DiscSides)
                .Select(side => MathF.SinCos(side * MathF.Tau / DiscSides))
                .Select(angle => center + new Vector2(angle.Cos, angle.Sin) * radius)
        );

    /// <summary>A rectangle between two points: a bridge, a pier.</summary>
    public static NavGround Strip(Vector2 from, Vector2 to, float width)
    {
        var side = GroundPlane.LeftOf(to - from) * width / 2;
        return Polygon(from - side, from + side, to + side, to - side);
    }

    public NavGround AsHole()
    {
        IsHole = true;
        return this;
    }
}
