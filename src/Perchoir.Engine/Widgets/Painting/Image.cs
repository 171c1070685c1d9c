namespace Perchoir.Engine;

/// <summary>How an image is cut down to its <see cref="Image.Fill"/>.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, or else a texture, or else its plain tint.</summary>
public sealed class Image : Visual
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    public Texture? Texture { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Centres the picture at its own proportions. Without a picture such an image shows nothing.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The borders of the sprite, in its own units, that keep their size while its middle stretches.</summary>
    public Insets Slices { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary><see cref="Sprite"/>, or the disabled sprite of the button whose picture this is.</summary>
    public Sprite? ShownSprite =>
        Node.GetAbove<Button>() is { Interactable: false, DisabledSprite: { } disabled } button && button.Image == this
            ? disabled
            : Sprite;

    internal override void Paint(Painter painter, Box bounds)
    {
        if (Tint.A <= 0 || Fill == 0 || bounds.IsEmpty || !painter.CanSee(bounds))
            return;
        var sprite = ShownSprite;
        if (KeepAspect)
        {
            if (
                (sprite?.Size ?? (Texture is null ? null : new Vector2(Texture.Width, Texture.Height))) is not { } shape
            )
                return;
            var reach = shape * Math.Min(bounds.Width / shape.X, bounds.Height / shape.Y) / 2;
            bounds = new Box(bounds.Center - reach, bounds.Center + reach);
        }

        painter.MoveTo(bounds.Min);
        var isRadial = FillMode == FillMode.Radial && Fill < 1;
        if (sprite is not null && Slices != default && !isRadial)
        {
            PaintSliced(painter, sprite, painter.SeamlessSize(bounds));
            return;
        }

        // A sprite keeps one size wherever it stands, or it would be rasterised again as it moves.
        var size = sprite is null ? painter.SeamlessSize(bounds) : Vector2.Round(bounds.Size * painter.Density);
        var texture = sprite is null ? Texture : painter.Rasters.Of(sprite, size);
        var whole = new Box(Vector2.Zero, size);
        if (isRadial)
            PaintSector(painter, whole, texture);
        else
            PaintPiece(painter, whole, new Box(Vector2.UnitY, Vector2.UnitX), texture, size);
    }

    private void PaintSliced(Painter painter, Sprite sprite, Vector2 size)
    {
        // Borders that do not fit shrink together, so that round corners stay round.
        var room = size / Vector2.Max(Slices.Size, Vector2.One);
        var scale = Math.Min(painter.Density, Math.Min(room.X, room.Y));
        var texture = painter.Rasters.Of(sprite, sprite.Size * scale);
        var texels = new Vector2(texture.Width, texture.Height);
        var most = Vector2.Min(size, texels);
        var low = Vector2.Min(Vector2.Round(new Vector2(Slices.Left, Slices.Bottom) * scale), most);
        var high = Vector2.Min(Vector2.Round(new Vector2(Slices.Right, Slices.Top) * scale), most - low);

        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low, size - high, size];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / texels, Vector2.One - high / texels, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var piece = new Box(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
            var uv = new Box(
                new Vector2(sources[x].X, 1 - sources[y].Y),
                new Vector2(sources[x + 1].X, 1 - sources[y + 1].Y)
            );
            PaintPiece(painter, piece, uv, texture, size);
        }
    }

    private void PaintPiece(Painter painter, Box piece, Box uv, Texture? texture, Vector2 imageSize)
    {
        var filled = imageSize * (FillMode == FillMode.Vertical ? new Vector2(1, Fill) : new Vector2(Fill, 1));
        var kept = piece.Intersect(
            FillReversed ? new Box(imageSize - filled, imageSize) : new Box(Vector2.Zero, filled)
        );
        if (kept.IsEmpty)
            return;
        var keptUv = new Box(uv.At((kept.Min - piece.Min) / piece.Size), uv.At((kept.Max - piece.Min) / piece.Size));
        painter.Draw(kept, keptUv, texture, Tint);
    }

    private void PaintSector(Painter painter, Box whole, Texture? texture)
    {
        // The edge of the picture is straight within each eighth of a turn.
        const float eighth = 0.125f;
        for (var from = 0f; from < Fill; from += eighth)
            painter.DrawTriangle(
                whole,
                new Vector2(0.5f),
                Edge(from),
                Edge(Math.Min(from + eighth, Fill)),
                texture,
                Tint
            );

        Vector2 Edge(float turns)
        {
            var (sin, cos) = float.SinCosPi(2 * (FillReversed ? -turns : turns));
            return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }
}
