using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>Draws what a camera sees: solids, water, the shadows of what moves, then all that is blended.</summary>
internal sealed unsafe class WorldPainter
{
    private const int FramesKept = 300;
    private const float LowestSun = 0.2f;

    // Just above the paths and rugs that lie on the ground.
    private const float GroundShadowHeight = 0.034f;

    private static readonly Box WholeView = new(-Vector2.One, Vector2.One);

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh), FramesKept);
    private readonly GpuCache<Texture, GpuTexture> textures = new(GpuTexture.ForWorld, FramesKept);
    private readonly List<DrawItem> items = [],
        blended = [];
    private readonly List<(float Depth, int Index)> order = [];
    private readonly EdgeSmoother edges = new();
    private readonly MotionWatcher motion = new();
    private readonly ShadowMap shadows;
    private readonly ItemPainter painter;
    private Vector3 forward;

    public WorldPainter(int shadowResolution)
    {
        shadows = new ShadowMap(meshes, shadowResolution);
        painter = new ItemPainter(meshes, textures, shadows);
    }

    /// <summary>The opaque things that stand still, in view or not.</summary>
    public List<DrawItem> Still { get; } = [];

    /// <summary>The opaque things that move, in view or not.</summary>
    private List<DrawItem> Moving { get; } = [];

    /// <summary>Gathers what the camera sees and brings the shadows up to date, for the painting that follows.</summary>
    public Shot Look(Camera camera, DisplaySize size)
    {
        meshes.EndFrame();
        textures.EndFrame();
        Stage.Current.Scenery.Collect(camera, items);
        Still.Clear();
        Moving.Clear();
        blended.Clear();
        motion.BeginFrame(Clock.Frame);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
            (
                item.Material.Shading is Shading.Translucent or Shading.Overlay ? blended
                : motion.IsMoving(item) ? Moving
                : Still
            ).Add(item);

        var shot = Shot.Of(camera, size);
        forward = camera.Node.Forward;
        shadows.Update(Still, camera, shot.WorldToClip);
        return shot;
    }

    /// <summary>
    /// Lets go of everything that the scene on show is made of, GPU copies and all, before the next scene is built:
    /// kept a few seconds longer as usual, they and the meshes that they hold would double the memory in use meanwhile.
    /// </summary>
    public void Forget()
    {
        meshes.Clear();
        textures.Clear();
        items.Clear();
        Still.Clear();
        Moving.Clear();
        blended.Clear();
        motion.Forget();
        shadows.Forget();
    }

    public void PaintAll(in Shot shot, RenderTarget target)
    {
        target.Clear(shot.Background);
        Begin(shot, WholeView);
        DrawSolids(Still);
        DrawSolids(Moving);
        DrawGroundShadows(shot.Lighting);
        DrawBlended();
    }

    /// <summary>Paints only what stands still, and only within an area of pixels.</summary>
    /// <param name="area">In the shot's pixels; it is painted at the target's corner, and may be no larger.</param>
    public void PaintStill(in Shot shot, RenderTarget target, Box area)
    {
        var within = new Box(Vector2.Zero, area.Size);
        Gl.Confine(within);
        target.Clear(shot.Background);
        Gl.Viewport(0, 0, (int)within.Width, (int)within.Height);
        Begin(shot, new Box(area.Min / shot.Size.Size * 2 - Vector2.One, area.Max / shot.Size.Size * 2 - Vector2.One));
        DrawSolids(Still);
        Gl.Disable(GlCode.ScissorTest);
    }

    /// <summary>Completes a picture of what stands still, whose water and lights may have changed since.</summary>
    public void PaintOverStill(in Shot shot, RenderTarget target)
    {
        target.Bind();
        Begin(shot, WholeView);
        DrawSolids(Moving);

        // The picture's depths were not taken at the pixels' centres: a pixel's worth of slope makes up for it.
        Gl.Enable(GlCode.PolygonOffsetFill);
        Gl.PolygonOffset(-0.6f, -8);
        Draw(Still, Shading.Glowing, Surface.Glowing);
        Draw(Still, Shading.Water, Surface.Water);
        DrawGroundShadows(shot.Lighting);
        edges.Smooth(Moving, OntoGround(shot.Lighting), shot);
        Begin(shot, WholeView);
        DrawBlended();
        Gl.Disable(GlCode.PolygonOffsetFill);
    }

    private void Begin(in Shot shot, Box wanted)
    {
        painter.Begin(shot, wanted);
        Gl.DepthMask(1);
        Gl.Enable(GlCode.DepthTest);
        Gl.Enable(GlCode.CullFace);
        Gl.Disable(GlCode.Blend);
    }

    private void DrawSolids(List<DrawItem> solids)
    {
        Draw(solids, Shading.Lit, Surface.Lit);
        Draw(solids, Shading.Glowing, Surface.Glowing);
        Draw(solids, Shading.Water, Surface.Water);
    }

    private void DrawBlended()
    {
        Gl.DepthMask(0);
        Gl.Enable(GlCode.Blend);
        Gl.BlendFunc(GlCode.One, GlCode.OneMinusSourceAlpha);
        Draw(blended, Shading.Translucent, Surface.Blended);
        Gl.Disable(GlCode.DepthTest);
        Draw(blended, Shading.Overlay, Surface.Blended);
    }

    /// <summary>Solids go from near to far, so that hidden pixels are not shaded; what is blended, from far to near.</summary>
    private void Draw(List<DrawItem> among, Shading shading, Surface surface)
    {
        order.Clear();
        var all = CollectionsMarshal.AsSpan(among);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Material.Shading != shading)
                continue;
            var bounds = all[i].Mesh.Bounds.Transformed(all[i].ToWorld);
            var depth = Vector3.Dot(bounds.Center, forward);
            order.Add(
                (surface == Surface.Blended ? -depth : depth + Vector3.Dot(bounds.Size / 2, Vector3.Abs(forward)), i)
            );
        }
        order.Sort();
        foreach (var (_, index) in order)
            painter.Draw(all[index], surface);
    }

    /// <summary>Flattens things onto the ground along the sun's rays.</summary>
    private static Matrix4x4 OntoGround(Lighting lighting) =>
        Matrix4x4.Identity with
        {
            Y = new Vector4(-lighting.ToSun.Flat() / Math.Max(lighting.ToSun.Y, LowestSun), 0),
            M42 = GroundShadowHeight,
        };

    /// <summary>The stencil darkens each pixel only once, however many pieces shadow it.</summary>
    private void DrawGroundShadows(Lighting lighting)
    {
        var flatten = OntoGround(lighting);
        Gl.DepthMask(0);
        Gl.Enable(GlCode.Blend);
        Gl.BlendFunc(GlCode.Zero, GlCode.SourceColor);
        Gl.Enable(GlCode.StencilTest);
        Gl.StencilFunc(GlCode.Equal, 0, byte.MaxValue);
        Gl.StencilOp(GlCode.Keep, GlCode.Keep, GlCode.Increment);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(Moving))
            if (
                item is { Shadow: not Shadow.None, Material.Shading: not Shading.Water }
                && item.Mesh.Bounds.Transformed(item.ToWorld).Max.Y > GroundShadowHeight
            )
                painter.Draw(
                    item with
                    {
                        ToWorld = item.ToWorld * flatten,
                        Material = Material.Plain,
                    },
                    Surface.GroundShadow
                );
        Gl.Disable(GlCode.StencilTest);
    }
}
