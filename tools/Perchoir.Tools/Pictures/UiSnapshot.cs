using SkiaSharp;

namespace Perchoir.Tools;

/// <summary>Draws the interface as the window would, but in memory.</summary>
public static class UiSnapshot
{
    // A scaled widget turns sharp only once it has been painted a few times at the same scale.
    private const int PaintsToSettle = 4;

    /// <summary>The interface at the display's size, over a picture of the world or else a plain colour.</summary>
    public static Texture Take(Color? background = null, Texture? world = null)
    {
        var list = new UiDrawList();
        Widgets.LayOut();
        for (var i = 0; i < PaintsToSettle; i++)
            Widgets.Paint(list);

        return Texture.Paint(Display.Width, Display.Height, canvas =>
        {
            canvas.Clear((background ?? Color.Hex(0x7FA65A)).ToSkia());
            using var backdrop = world?.ToSkia();
            if (backdrop is not null)
                canvas.DrawImage(
                    backdrop,
                    SKRect.Create(Display.Width, Display.Height),
                    new SKSamplingOptions(SKFilterMode.Linear)
                );
            foreach (var quad in list.Quads)
                Draw(canvas, quad);
        });
    }

    private static void Draw(SKCanvas canvas, UiQuad quad)
    {
        using var image = quad.Texture?.ToSkia();
        using var shader = image?.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        using var tint = SKColorFilter.CreateBlendMode(quad.Tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            Shader = shader,
            ColorFilter = tint,
        };
        UiVertex[] corners = [quad.A, quad.B, quad.C, quad.D];
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.TriangleFan,
            [.. corners.Select(corner => new SKPoint(corner.Position.X, Display.Height - corner.Position.Y))],
            image is null
                ? null
                : [.. corners.Select(corner => new SKPoint(corner.Uv.X * image.Width, corner.Uv.Y * image.Height))],
            null
        );
        canvas.Save();
        canvas.ClipRect(
            SKRect.Create(quad.Clip.Min.X, Display.Height - quad.Clip.Max.Y, quad.Clip.Width, quad.Clip.Height)
        );
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }
}
