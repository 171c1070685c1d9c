namespace Perchoir.Content;

/// <summary>A picture whose borders keep their size while its middle stretches to any rectangle.</summary>
public sealed record UiSkin(Sprite Sprite, Insets Slices)
{
    private const float Middle = 8;

    /// <summary>Draws with a pen on the smallest canvas that holds the borders, whose size the drawing is given.</summary>
    public static UiSkin Drawn(string name, Insets slices, Action<Pen, float, float> draw)
    {
        var size = slices.Size + new Vector2(Middle);
        return new UiSkin(Sprite.Drawn(name, size, canvas => draw(new Pen(canvas), size.X, size.Y)), slices);
    }

    /// <summary>A rounded plate with an edge, thicker at the bottom by <paramref name="lip"/>.</summary>
    public static UiSkin Plate(Color fill, Color edge, float radius, float border = 0, float lip = 0) =>
        Drawn(nameof(Plate), new Insets(radius, radius, radius, radius + lip), (pen, w, h) =>
            pen.Flat(edge, Pen.Rounded(0, 0, w, h, radius))
                .Flat(fill, Pen.Rounded(border, border, w - 2 * border, h - 2 * border - lip, radius - border))
        );

    /// <summary>A rounded hollow, shaded under its upper edge.</summary>
    public static UiSkin Hollow(Color fill, Color edge, float radius, float border) =>
        Drawn(nameof(Hollow), radius + 6, (pen, w, h) =>
            pen.Flat(edge, Pen.Rounded(0, 0, w, h, radius))
                .Flat(
                    Color.Lerp(fill, edge, 0.3f),
                    Pen.Rounded(border, border, w - 2 * border, h - 2 * border, radius - border)
                )
                .Flat(fill, Pen.Rounded(border, border + 5, w - 2 * border, h - 2 * border - 5, radius - border))
        );

    /// <summary>A rounded line around nothing.</summary>
    public static UiSkin Rim(Color color, float radius, float width) =>
        Drawn(nameof(Rim), radius, (pen, w, h) =>
            pen.Line(color, width, Pen.Rounded(width / 2, width / 2, w - width, h - width, radius - width / 2))
        );

    public void Dress(Image image) => (image.Sprite, image.Slices) = (Sprite, Slices);
}
