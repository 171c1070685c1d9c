using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>The depth of the still scenery as the sun sees it, redrawn only when it changes or the view leaves it.</summary>
internal sealed unsafe class ShadowMap
{
    private const float TallestReceiver = 6;
    private const float FarthestPerspectiveShadow = 40;
    private const float DepthMargin = 4;

    // Past the edges of the view, as far as a backdrop is painted ahead of a pan.
    private const float ViewReach = 1.12f;

    private readonly uint framebuffer = Gl.New(Gl.GenFramebuffers);
    private readonly ShaderProgram program = new("world.glsl", "DEPTH_ONLY");
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly int resolution;
    private List<(Mesh Mesh, Matrix4x4 ToWorld)> casters = [],
        drawn = [];
    private Vector3 toSun;
    private Matrix4x4 worldToSun;
    private Bounds casterBounds;
    private ShadowFit fit;

    public ShadowMap(GpuCache<Mesh, GpuMesh> meshes, int resolution)
    {
        (this.meshes, this.resolution) = (meshes, resolution);
        var texture = Gl.New(Gl.GenTextures);
        Gl.ActiveTexture(GlCode.Texture1);
        Gl.BindTexture(GlCode.Texture2D, texture);
        Gl.TexImage2D(GlCode.Texture2D, 0, GlCode.Depth16, resolution, resolution, 0, GlCode.Depth, GlCode.Float, null);
        GpuTexture.SetSampling(GlCode.ClampToEdge, GlCode.Linear);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.CompareMode, GlCode.CompareToTexture);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.CompareFunction, GlCode.LessOrEqual);
        Gl.ActiveTexture(GlCode.Texture0);
        Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.DepthAttachment, GlCode.Texture2D, texture, 0);
        Gl.DrawBuffer(GlCode.Zero);
        Gl.ReadBuffer(GlCode.Zero);
    }

    /// <summary>From the world to the map: x, y and depth, each from 0 to 1.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>A texel's side: x in metres, y in the map.</summary>
    public Vector4 Step => new(fit.Side / resolution, 1f / resolution, 0, 0);

    public void Update(List<DrawItem> still, Camera camera, in Matrix4x4 worldToClip)
    {
        casters.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(still))
            if (item is { Shadow: Shadow.Still, Material.Shading: Shading.Lit or Shading.Glowing })
                casters.Add((item.Mesh, item.ToWorld));

        var changed =
            toSun != camera.Lighting.ToSun
            || !CollectionsMarshal.AsSpan(casters).SequenceEqual(CollectionsMarshal.AsSpan(drawn));
        if (changed)
        {
            (casters, drawn, toSun) = (drawn, casters, camera.Lighting.ToSun);
            worldToSun = Matrix4x4.CreateLookToLeftHanded(
                Vector3.Zero,
                -toSun,
                MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY
            );
            casterBounds = drawn.Count == 0 ? default : Bounds.Empty;
            foreach (var (mesh, toWorld) in drawn)
                if (!mesh.Indices.IsEmpty)
                    casterBounds = casterBounds.Including(mesh.Bounds.Transformed(toWorld * worldToSun));
        }

        var seen = InView(camera, worldToClip);
        var needed = new Bounds(
            Vector3.Min(Vector3.Max(seen.Min, casterBounds.Min), casterBounds.Max),
            Vector3.Min(Vector3.Max(seen.Max, casterBounds.Min), casterBounds.Max)
        );
        if (!changed && fit.Covers(needed))
            return;
        fit = ShadowFit.Around(casterBounds, needed);
        Redraw();
    }

    /// <summary>Where the sun sees the things that the camera sees.</summary>
    private Bounds InView(Camera camera, in Matrix4x4 worldToClip)
    {
        Matrix4x4.Invert(worldToClip, out var clipToWorld);
        var seen = Bounds.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var (x, y) = (corner % 2 == 0 ? -ViewReach : ViewReach, corner < 2 ? -ViewReach : ViewReach);
            var start = Unproject(new Vector3(x, y, 0), clipToWorld);
            var ray = new Ray(start, Vector3.Normalize(Unproject(new Vector3(x, y, 1), clipToWorld) - start));
            var reach = camera.FieldOfView is null ? camera.Far : FarthestPerspectiveShadow;
            var descends = ray.Direction.Y < -0.01f;
            var from = descends ? (TallestReceiver - start.Y) / ray.Direction.Y : 0;
            var to = descends ? -start.Y / ray.Direction.Y : reach;
            seen = seen.Including(Vector3.Transform(ray.At(Math.Clamp(from, 0, reach)), worldToSun))
                .Including(Vector3.Transform(ray.At(Math.Clamp(to, 0, reach)), worldToSun));
        }
        return seen;
    }

    private static Vector3 Unproject(Vector3 clip, in Matrix4x4 clipToWorld)
    {
        var point = Vector4.Transform(clip, clipToWorld);
        return point.AsVector3() / point.W;
    }

    private void Redraw()
    {
        var far = fit.Corner + new Vector2(fit.Side);
        var worldToClip =
            worldToSun
            * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
                fit.Corner.X,
                far.X,
                fit.Corner.Y,
                far.Y,
                casterBounds.Min.Z - DepthMargin,
                casterBounds.Max.Z + DepthMargin
            );
        WorldToMap = worldToClip * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

        Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, resolution, resolution);
        Gl.DepthMask(1);
        Gl.Clear(GlCode.DepthBit);
        Gl.Enable(GlCode.DepthTest);
        Gl.Disable(GlCode.CullFace);
        Gl.Enable(GlCode.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);
        // The outermost texels stay clear: whatever lies beyond the map reads them, and is in the sun.
        Gl.Confine(new Box(Vector2.One, new Vector2(resolution - 1)));
        program.Use();
        foreach (var (mesh, toWorld) in drawn)
        {
            var toClip = toWorld * worldToClip;
            var view = new Frustum(toClip);
            if (!view.MaySee(mesh.Bounds))
                continue;
            program.Set("toClip", toClip);
            meshes[mesh].Draw(view);
        }
        Gl.Disable(GlCode.ScissorTest);
        Gl.Disable(GlCode.PolygonOffsetFill);
    }
}
