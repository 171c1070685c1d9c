using SkiaSharp;

namespace Perchoir.Engine;

/// <summary>
/// A picture that is made at whatever size it is shown, so that it is sharp on any screen and costs nothing until it
/// is drawn. <see cref="Size"/> gives its proportions.
/// </summary>
public sealed class Sprite(string name, Vector2 size, Func<int, int, Texture> rasterize)
{
    public string Name => name;

    public Vector2 Size => size;

    /// <summary>A drawing on a canvas of the given size, y down.</summary>
    public static Sprite Drawn(string name, Vector2 size, Action<SKCanvas> draw) =>
        new(name, size, (width, height) => Texture.Paint(width, height, canvas =>
            {
                canvas.Scale(width / size.X, height / size.Y);
                draw(canvas);
            }));

    public static Sprite Of(string name, Texture texture) =>
        Drawn(name, new Vector2(texture.Width, texture.Height), canvas =>
        {
            using var image = texture.ToSkia();
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });

    public Texture Rasterize(int width, int height) => rasterize(width, height);

    /// <summary>The picture at one pixel per unit of its size.</summary>
    public Texture Rasterize() => rasterize((int)size.X, (int)size.Y);
}
