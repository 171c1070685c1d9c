namespace Perchoir.Engine;

/// <summary>
/// Turns visuals into quads. A visual chooses an origin in its rectangle and then draws in texels, which fall exactly
/// on the screen's pixels unless it is turned or being scaled.
/// </summary>
internal sealed class Painter
{
    // Up to this zoom, a tween stretches the picture that was made for the resting size.
    private const float LargestStretch = 1.3f;

    private static readonly Box WholeTexture = new(Vector2.UnitY, Vector2.UnitX);

    private UiDrawList list = new();
    private ShownWidget current;
    private Matrix3x2 toScreen;
    private bool snaps;

    public RasterCache Rasters { get; } = new();

    /// <summary>Texels per canvas unit.</summary>
    public float Density { get; private set; }

    public void Paint(ReadOnlySpan<ShownWidget> widgets, UiDrawList into)
    {
        list = into;
        list.Clear();
        Rasters.Age();
        foreach (ref readonly var shown in widgets)
            if (shown is { Widget: Visual visual, Tint.A: > 0 } && shown.ToScreen.GetDeterminant() != 0)
            {
                Begin(visual, shown);
                visual.Paint(this, shown.Bounds);
            }
    }

    public bool CanSee(Box local) => !local.Transformed(current.ToScreen).Intersect(current.Clip).IsEmpty;

    public void MoveTo(Vector2 localOrigin)
    {
        var origin = Vector2.Transform(localOrigin, current.ToScreen);
        toScreen = snaps ? Matrix3x2.Identity : Matrix3x2.CreateScale(1 / Density) * current.ToScreen;
        toScreen.Translation = snaps ? Vector2.Round(origin) : origin;
    }

    /// <summary>The size in texels that reaches from one snapped corner to the other, so that neighbours leave no seam.</summary>
    public Vector2 SeamlessSize(Box local) =>
        snaps
            ? Vector2.Round(Vector2.Transform(local.Max, current.ToScreen))
                - Vector2.Round(Vector2.Transform(local.Min, current.ToScreen))
            : local.Size * Density;

    public void Draw(Box texels, Texture? texture, Color tint) => Draw(texels, WholeTexture, texture, tint);

    /// <param name="uv">The texture coordinates at the bottom left and the top right corner.</param>
    public void Draw(Box texels, Box uv, Texture? texture, Color tint)
    {
        if (!texels.IsEmpty)
            list.Add(Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1), texture, tint));

        UiVertex Corner(float x, float y) => Vertex(texels, uv, new Vector2(x, y));
    }

    /// <summary>Draws the part of a picture that lies between three points, given as fractions of it.</summary>
    public void DrawTriangle(Box texels, Vector2 a, Vector2 b, Vector2 c, Texture? texture, Color tint)
    {
        var last = Vertex(texels, WholeTexture, c);
        list.Add(Quad(Vertex(texels, WholeTexture, a), Vertex(texels, WholeTexture, b), last, last, texture, tint));
    }

    private void Begin(Visual visual, in ShownWidget shown)
    {
        current = shown;
        var matrix = shown.ToScreen;
        var scale = Math.Max(matrix.X.Length(), matrix.Y.Length());
        var zoom = MathF.Round(scale / Canvas.PixelsPerUnit, 4);
        var settled = visual.HasSettledAt(zoom) || zoom == 1;
        Density =
            Canvas.PixelsPerUnit
            * (
                settled ? zoom
                : zoom <= LargestStretch ? 1
                : MathF.Ceiling(zoom)
            );
        snaps = settled && matrix is { M12: 0, M21: 0, M11: > 0 } && matrix.M11 == matrix.M22;
    }

    private UiVertex Vertex(Box texels, Box uv, Vector2 fraction) =>
        new(Vector2.Transform(texels.At(fraction), toScreen), uv.At(fraction));

    private UiQuad Quad(UiVertex a, UiVertex b, UiVertex c, UiVertex d, Texture? texture, Color tint) =>
        new(a, b, c, d, texture, tint * current.Tint, current.Clip);
}
