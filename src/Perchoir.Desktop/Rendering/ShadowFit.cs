namespace Perchoir.Desktop;

/// <summary>The square, as the sun sees it, that a shadow map covers.</summary>
public readonly record struct ShadowFit(Vector2 Corner, float Side)
{
    private const float UsualSide = 64;
    private const float SmallestSide = 8;
    private const float Growth = 1.25f;

    // Corners fall on a grid that is a whole number of texels, so that moving the square moves no shadow's edge.
    private const int GridSteps = 64;

    /// <summary>Takes in all the casters if they are few, and otherwise what is in view with room to pan.</summary>
    public static ShadowFit Around(Bounds casters, Bounds inView)
    {
        var subject = Widest(casters) * Growth <= UsualSide ? casters : inView;
        var side = subject == casters ? SmallestSide : UsualSide;
        while (side < Widest(subject) * 1.1f)
            side *= Growth;
        var step = side / GridSteps;
        return new ShadowFit(
            Vector2.Round((subject.Center.AsVector4().AsVector2() - new Vector2(side / 2)) / step) * step,
            side
        );
    }

    public bool Covers(Bounds area) =>
        Vector2.LessThanOrEqualAll(Corner, area.Min.AsVector4().AsVector2())
        && Vector2.LessThanOrEqualAll(area.Max.AsVector4().AsVector2(), Corner + new Vector2(Side));

    /// <summary>Covers the area and keeps it clear of every edge by a share of the side.</summary>
    public bool CoversWithRoom(Bounds area, float share)
    {
        var room = new Vector2(Side * share);
        return new ShadowFit(Corner + room, Side - 2 * room.X).Covers(area);
    }

    private static float Widest(Bounds area) => Math.Max(area.Size.X, area.Size.Y);
}
