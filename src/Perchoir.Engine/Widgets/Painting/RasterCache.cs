using System.Runtime.InteropServices;
using SkiaSharp;

namespace Perchoir.Engine;

/// <summary>Sprites and lines of text at the sizes at which they were lately drawn.</summary>
internal sealed class RasterCache
{
    private const int LargestSide = 4096;
    private const int PaintsBetweenSweeps = 60;
    private const int SpriteLifetime = 3600;
    private const int TextLifetime = 300;

    // Dragging the window's edge makes every picture anew at each size; those must not pile up.
    private const long IdleBytesKept = 32 << 20;

    private static readonly Texture Blank = new(1, 1, new byte[4]);

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Entry> sprites = [];
    private readonly Dictionary<Lettering, Entry> texts = [];
    private long paints;
    private long bytesSinceSweep;

    public void Age()
    {
        if (++paints % PaintsBetweenSweeps != 0 && bytesSinceSweep < IdleBytesKept)
            return;
        bytesSinceSweep = 0;
        Sweep(sprites, SpriteLifetime);
        Sweep(texts, TextLifetime);
    }

    public Texture Of(Sprite sprite, Vector2 texels) =>
        Get(sprites, (Sprite: sprite, Width: Side(texels.X), Height: Side(texels.Y)), static key =>
            WithoutFringe(key.Sprite.Rasterize(key.Width, key.Height))
        );

    public Texture Of(Lettering lettering) => Get(texts, lettering, Rasterize);

    private static int Side(float texels) => Math.Clamp((int)MathF.Round(texels), 1, LargestSide);

    private static Texture Rasterize(Lettering lettering)
    {
        var typeface = Typeface.Of(lettering.Weight);
        var width = Side(typeface.Width(lettering.Letters) * lettering.Size + 2 * lettering.Margin);
        var height = Side(lettering.Above + lettering.Below);
        using var coverage = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var font = typeface.ToSkia(lettering.Size);
        // Skia thins dark letters and thickens light ones; grey suits a mask that will take any tint.
        using var paint = new SKPaint
        {
            Color = SKColors.DarkGray,
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.DrawText(lettering.Letters, lettering.Margin, lettering.Above, SKTextAlign.Left, font, paint);
        if (lettering.Outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * lettering.Outline);
            canvas.DrawText(lettering.Letters, lettering.Margin, lettering.Above, SKTextAlign.Left, font, paint);
        }

        // White even where it is clear: the tint gives the colour, and filtering finds nothing dark to blend in.
        var alpha = coverage.GetPixelSpan();
        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (var i = 0; i < width * height; i++)
            pixels[i * 4 + 3] = alpha[i];
        return new Texture(width, height, pixels);
    }

    /// <summary>Gives clear texels the colour of a neighbour, since filtering would otherwise blend in their black.</summary>
    private static Texture WithoutFringe(Texture texture)
    {
        const uint colourBits = 0x00FFFFFF;
        var bytes = texture.Pixels.ToArray();
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        var width = texture.Width;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] > colourBits)
                continue;
            var beside = Math.Max(i > 0 ? pixels[i - 1] : 0, i + 1 < pixels.Length ? pixels[i + 1] : 0);
            var across = Math.Max(
                i >= width ? pixels[i - width] : 0,
                i + width < pixels.Length ? pixels[i + width] : 0
            );
            pixels[i] = Math.Max(beside, across) & colourBits;
        }
        return new Texture(width, texture.Height, bytes);
    }

    private Texture Get<TKey>(Dictionary<TKey, Entry> entries, TKey key, Func<TKey, Texture> make)
        where TKey : notnull
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry();
            try
            {
                entry.Texture = make(key);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
            bytesSinceSweep += entry.Texture.Pixels.Length;
        }
        entry.LastPaint = paints;
        return entry.Texture;
    }

    private void Sweep<TKey>(Dictionary<TKey, Entry> entries, int lifetime)
        where TKey : notnull
    {
        var idleBytes = 0L;
        foreach (var (key, entry) in entries)
        {
            var age = paints - entry.LastPaint;
            if (age > 1 && (age > lifetime || (idleBytes += entry.Texture.Pixels.Length) > IdleBytesKept))
                entries.Remove(key);
        }
    }

    private sealed class Entry
    {
        public Texture Texture { get; set; } = Blank;

        public long LastPaint { get; set; }
    }
}

/// <summary>A run of text to rasterise, with the room that it takes around the start of its baseline, in texels.</summary>
internal readonly record struct Lettering(string Letters, FontWeight Weight, float Size, float Outline)
{
    public int Margin => (int)(Size * 0.15f + Outline) + 2;

    public int Above => (int)Size + Margin;

    public int Below => (int)(Size * 0.2f) + Margin;
}
