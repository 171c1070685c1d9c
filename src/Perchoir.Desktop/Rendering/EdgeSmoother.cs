using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>Softens the stepped outlines of moving things drawn over a <see cref="Backdrop"/>, in small areas around them.</summary>
internal sealed unsafe class EdgeSmoother
{
    private const float Margin = 3;
    private const int AreasPerCall = 32;
    private const int CornersPerArea = 6;

    private readonly ShaderProgram program = new("edges.glsl");
    private readonly uint copy = Gl.New(Gl.GenTextures);
    private readonly uint noVertices = Gl.New(Gl.GenVertexArrays);
    private readonly List<Box> areas = [];
    private readonly List<Vector4> inners = [];
    private DisplaySize copySize;

    public void Smooth(List<DrawItem> items, in Matrix4x4 ontoGround, in Shot shot)
    {
        var window = RenderTarget.Window(shot.Size);
        areas.Clear();
        foreach (var (mesh, _, toWorld, shadow) in items)
        {
            var area = OnScreen(mesh.Bounds, toWorld, shot);
            if (shadow != Shadow.None)
                area = Union(area, OnScreen(mesh.Bounds, toWorld * ontoGround, shot));
            if (area.Intersect(window.Whole) is { IsEmpty: false } visible)
                Include(visible);
        }

        Gl.BindTexture(GlCode.Texture2D, copy);
        if (copySize != window.Size)
        {
            copySize = window.Size;
            Gl.TexImage2D(
                GlCode.Texture2D,
                0,
                GlCode.Rgba8,
                copySize.Width,
                copySize.Height,
                0,
                GlCode.Rgba,
                GlCode.UnsignedByte,
                null
            );
            GpuTexture.SetSampling(GlCode.ClampToEdge, GlCode.Linear);
        }
        if (areas.Count == 0)
            return;

        // Software GL pays far more for each copy than for each pixel copied: one copy takes in every area.
        var copied = areas[0];
        foreach (var area in areas)
            copied = Union(copied, area);
        Gl.CopyTexSubImage2D(
            GlCode.Texture2D,
            0,
            (int)copied.Min.X,
            (int)copied.Min.Y,
            (int)copied.Min.X,
            (int)copied.Min.Y,
            (int)copied.Width,
            (int)copied.Height
        );

        Gl.Disable(GlCode.DepthTest);
        Gl.Disable(GlCode.CullFace);
        Gl.Disable(GlCode.Blend);
        Gl.BindVertexArray(noVertices);
        program.Use();
        program.Set("screen", window.Size.Size.AsVector4());
        // One call for many areas: software GL pays more for each call than for each pixel. An area that overlaps
        // another is smoothed twice over the same copy, which gives the same pixels.
        inners.Clear();
        foreach (var area in areas)
            // The rim is only there to be read.
            if (area.Inset(2) is { IsEmpty: false } inner)
                inners.Add(new Vector4(inner.Min, inner.Max.X, inner.Max.Y));
        for (var first = 0; first < inners.Count; first += AreasPerCall)
        {
            var some = CollectionsMarshal.AsSpan(inners)[first..Math.Min(inners.Count, first + AreasPerCall)];
            program.Set("areas", some);
            Gl.DrawArrays(GlCode.Triangles, 0, some.Length * CornersPerArea);
        }
    }

    private static Box Union(Box a, Box b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static Box OnScreen(Bounds bounds, in Matrix4x4 toWorld, in Shot shot)
    {
        var toClip = toWorld * shot.WorldToClip;
        var inClip = bounds.Transformed(toClip);
        var distance = Vector4.Transform(bounds.Center, toClip).W;
        var half = shot.Size.Size / 2;
        var low = new Vector2(inClip.Min.X, inClip.Min.Y) / distance * half + half;
        var high = new Vector2(inClip.Max.X, inClip.Max.Y) / distance * half + half;
        return new Box(Vector2.Round(low), Vector2.Round(high)).Inset(-Margin);
    }

    /// <summary>Merges the pieces of one figure, which come one after another.</summary>
    private void Include(Box area)
    {
        if (areas is [.., var last] && !last.Inset(-4 * Margin).Intersect(area).IsEmpty)
            areas[^1] = Union(last, area);
        else
            areas.Add(area);
    }
}
