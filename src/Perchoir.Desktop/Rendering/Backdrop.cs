using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>
/// For software GL, which cannot smooth the whole world on every frame: a smooth picture of what stands still, with its
/// depths, kept between frames. It is a little larger than the window; a pan that uses up the margin shifts it and
/// paints only the strips that come into view.
/// </summary>
internal sealed class Backdrop(WorldPainter world)
{
    private const int Margin = 32;

    // Smoothing keeps four samples a pixel, with their depths: the picture is painted a band of rows at a time, each
    // smoothed before the next, so that the samples need hold only a band: at 1280×720, 22 MB less.
    private const int Bands = 3;
    private const GlCode ColorAndDepth = GlCode.ColorBit | GlCode.DepthBit;
    private const GlCode AllPlanes = ColorAndDepth | GlCode.StencilBit;

    private List<Prop> props = [],
        lastProps = [];
    private RenderTarget samples,
        picture,
        spare;
    private Shot last;
    private Vector2 panned;
    private bool isPainted;
    private long changedInFrame = int.MinValue;

    /// <summary>
    /// Copies the picture to the window and gives the shot that it matches. Null, with nothing done, while the view
    /// changes on every frame, as it does in a zoom: keeping a picture would then cost more than it saves.
    /// </summary>
    public Shot? Show(Shot shot, RenderTarget window)
    {
        shot = shot.ReadyToPan();
        var pan = SceneryChanged() ? null : shot.AsPanOf(last);
        (last, var shift) = pan ?? (shot, Vector2.Zero);
        if (pan is null)
        {
            var keepsChanging = Clock.Frame == changedInFrame + 1;
            (changedInFrame, isPainted) = (Clock.Frame, false);
            if (keepsChanging)
                return null;
        }

        panned += shift;
        if (!isPainted)
            PaintAfresh(last.Widened(Margin).Size);
        else if (Vector2.GreaterThanAny(Vector2.Abs(panned), new Vector2(Margin)))
            Recenter();
        var corner = new Vector2(Margin) - panned;
        picture.CopyTo(window, AllPlanes, new Box(corner, corner + window.Size.Size), -corner);
        return last;
    }

    /// <summary>Drops what the picture was painted from; the next picture is painted afresh.</summary>
    public void Forget()
    {
        props.Clear();
        lastProps.Clear();
        isPainted = false;
    }

    private bool SceneryChanged()
    {
        (props, lastProps) = (lastProps, props);
        props.Clear();
        foreach (var (mesh, material, toWorld, shadow) in world.Still)
            props.Add(
                material.Shading == Shading.Lit
                    ? new Prop(mesh, toWorld, shadow, material.Tint, material.Texture, material.TextureOffset)
                    : new Prop(mesh, toWorld, shadow)
            );
        return !CollectionsMarshal.AsSpan(props).SequenceEqual(CollectionsMarshal.AsSpan(lastProps));
    }

    private void PaintAfresh(DisplaySize size)
    {
        samples = samples.Resized(
            new DisplaySize(size.Width, (size.Height + Bands - 1) / Bands),
            RenderTarget.SmoothSamples
        );
        picture = picture.Resized(size, 0);
        spare = spare.Resized(size, 0);
        // Nothing else clears the stencil that is copied to the window.
        picture.Clear(last.Background);
        spare.Clear(last.Background);
        Paint(picture.Whole);
        (isPainted, panned) = (true, Vector2.Zero);
    }

    private void Recenter()
    {
        (var shift, panned) = (panned, Vector2.Zero);
        var whole = picture.Whole;
        var kept = whole.Intersect(new Box(shift, whole.Max + shift));
        picture.CopyTo(spare, AllPlanes, new Box(kept.Min - shift, kept.Max - shift), shift);
        (picture, spare) = (spare, picture);
        Paint(whole with { Max = new Vector2(kept.Min.X, whole.Height) });
        Paint(whole with { Min = new Vector2(kept.Max.X, 0) });
        Paint(whole with { Max = new Vector2(whole.Width, kept.Min.Y) });
        Paint(whole with { Min = new Vector2(0, kept.Max.Y) });
    }

    private void Paint(Box area)
    {
        if (area.IsEmpty)
            return;
        for (var bottom = area.Min.Y; bottom < area.Max.Y; bottom += samples.Size.Height)
        {
            var band = new Box(
                area.Min with
                {
                    Y = bottom,
                },
                area.Max with
                {
                    Y = Math.Min(area.Max.Y, bottom + samples.Size.Height),
                }
            );
            world.PaintStill(last.Widened(Margin), samples, band);
            samples.CopyTo(picture, ColorAndDepth, new Box(Vector2.Zero, band.Size), band.Min);
        }
    }

    /// <summary>What of an item shows in the picture. Water and lights are painted over, so their colours do not count.</summary>
    private readonly record struct Prop(
        Mesh Mesh,
        Matrix4x4 ToWorld,
        Shadow Shadow,
        Color Tint = default,
        Texture? Texture = null,
        Vector2 TextureOffset = default
    );
}
