using SkiaSharp;

namespace Perchoir.Engine;

/// <summary>A picture in memory that never changes: RGBA bytes with straight alpha, top row first.</summary>
public sealed class Texture(int width, int height, byte[] pixels)
{
    // A picture may come from a file or from another player, and a small file can claim a huge size.
    private const int LargestSide = 8192;

    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<byte> Pixels => pixels;

    public Color this[int x, int y]
    {
        get
        {
            var at = (y * width + x) * 4;
            return new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f, pixels[at + 3] / 255f);
        }
    }

    /// <summary>Paints on a clear picture; the canvas is in pixels, y down.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        using var painted = bitmap.PeekPixels();
        using var straight = new SKBitmap(Layout(width, height));
        painted.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return new Texture(width, height, straight.Bytes);
    }

    /// <summary>Null for anything but a whole PNG of a sane size, or larger than <paramref name="largestSide"/>.</summary>
    /// <remarks>The size is read from the header, before any pixel is decoded.</remarks>
    public static Texture? FromPng(ReadOnlySpan<byte> png, int largestSide = LargestSide)
    {
        var side = Math.Min(largestSide, LargestSide);
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (
            codec is not { EncodedFormat: SKEncodedImageFormat.Png, Info: var size }
            || size.Width > side
            || size.Height > side
        )
            return null;
        return codec.GetPixels(Layout(size.Width, size.Height), out var decoded) == SKCodecResult.Success
            ? new Texture(size.Width, size.Height, decoded)
            : null;
    }

    /// <param name="keepAlpha">False writes plain RGB.</param>
    public byte[] ToPng(bool keepAlpha = true)
    {
        var layout = keepAlpha ? Layout(width, height) : Layout(width, height).WithAlphaType(SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A copy that Skia can draw; the caller disposes it.</summary>
    public SKImage ToSkia() => SKImage.FromPixelCopy(Layout(width, height), pixels);

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
