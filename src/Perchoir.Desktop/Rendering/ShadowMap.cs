using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>
/// The depth of the still scenery as the sun sees it, redrawn at once when it changes. As the view nears the edge of
/// the map, the next map is drawn in a spare one a band at a time, so that no single frame pays for it.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const float TallestReceiver = 6;
    private const float FarthestPerspectiveShadow = 40;
    private const float DepthMargin = 4;

    // Past the edges of the view, as far as a backdrop is painted ahead of a pan.
    private const float ViewReach = 1.12f;

    private const int Bands = 4;

    // The next map is begun when the view comes this close to an edge of the map on show, in shares of its side, and
    // only if it would leave twice that room: a view too wide for that would have maps drawn one after another.
    private const float RoomLeft = 1f / 16;
    private const float RoomAhead = 2 * RoomLeft;

    private readonly Map[] maps = new Map[2];
    private readonly ShaderProgram program = new("world.glsl", "DEPTH_ONLY");
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly int resolution;
    private List<(Mesh Mesh, Matrix4x4 ToWorld)> casters = [],
        drawn = [];
    private Vector3 toSun;
    private Matrix4x4 worldToSun;
    private Bounds casterBounds;
    private ShadowFit fit;
    private int shown;
    private (ShadowFit Fit, int Band)? next;

    public ShadowMap(GpuCache<Mesh, GpuMesh> meshes, int resolution)
    {
        (this.meshes, this.resolution) = (meshes, resolution);
        for (var i = 0; i < maps.Length; i++)
            maps[i] = new Map(resolution);
        maps[shown].Show();
    }

    /// <summary>From the world to the map: x, y and depth, each from 0 to 1.</summary>
    public Matrix4x4 WorldToMap => ToMap(ToClip(fit));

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
        if (changed || !fit.Covers(needed))
        {
            // What is on show must be right now: a change in the scenery, or a jump of the view, cannot wait.
            next = null;
            fit = ShadowFit.Around(casterBounds, needed);
            DrawBands(maps[shown], fit, 0, Bands);
            return;
        }

        if (
            next is null
            && !fit.CoversWithRoom(needed, RoomLeft)
            && ShadowFit.Around(casterBounds, needed) is var ahead
            && ahead != fit
            && ahead.CoversWithRoom(needed, RoomAhead)
        )
            next = (ahead, 0);
        if (next is not var (nextFit, nextBand))
            return;
        var spare = maps[1 - shown];
        DrawBands(spare, nextFit, nextBand, 1);
        // Software GL leaves a band drawn into a map that is not on show pending, and every frame after it was slower
        // by a millisecond until the band was waited for; the band has to be rasterised now anyway.
        Gl.Finish();
        next = (nextFit, nextBand + 1);
        if (nextBand + 1 < Bands)
            return;
        // Both maps lie on one grid of texels, so the shadows already painted stay where they are.
        (shown, fit, next) = (1 - shown, nextFit, null);
        spare.Show();
    }

    /// <summary>Drops the casters, and has the map drawn afresh next time whatever they are.</summary>
    public void Forget()
    {
        casters.Clear();
        drawn.Clear();
        (toSun, next) = (new Vector3(float.NaN), null);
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

    private Matrix4x4 ToClip(ShadowFit square)
    {
        var far = square.Corner + new Vector2(square.Side);
        return worldToSun
            * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
                square.Corner.X,
                far.X,
                square.Corner.Y,
                far.Y,
                casterBounds.Min.Z - DepthMargin,
                casterBounds.Max.Z + DepthMargin
            );
    }

    private static Matrix4x4 ToMap(in Matrix4x4 worldToClip) =>
        worldToClip * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    /// <summary>Draws bands of rows of a map, the first band clearing the whole map.</summary>
    private void DrawBands(Map map, ShadowFit square, int band, int count)
    {
        var worldToClip = ToClip(square);
        map.Bind(resolution);
        Gl.DepthMask(1);
        if (band == 0)
        {
            Gl.Disable(GlCode.ScissorTest);
            Gl.Clear(GlCode.DepthBit);
        }
        Gl.Enable(GlCode.DepthTest);
        Gl.Disable(GlCode.CullFace);
        Gl.Enable(GlCode.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);

        // The outermost texels stay clear: whatever lies beyond the map reads them, and is in the sun.
        var rows = (resolution - 2f) / Bands;
        var (low, high) = (1 + band * rows, 1 + (band + count) * rows);
        Gl.Confine(new Box(new Vector2(1, MathF.Round(low)), new Vector2(resolution - 1, MathF.Round(high))));
        var (bottom, top) = (low / resolution * 2 - 1, high / resolution * 2 - 1);
        var crop =
            Matrix4x4.CreateTranslation(0, -(bottom + top) / 2, 0) * Matrix4x4.CreateScale(1, 2 / (top - bottom), 1);

        program.Use();
        foreach (var (mesh, toWorld) in drawn)
        {
            var toClip = toWorld * worldToClip;
            var view = new Frustum(toClip * crop);
            if (!view.MaySee(mesh.Bounds))
                continue;
            program.Set("toClip", toClip);
            meshes[mesh].Draw(view);
        }
        Gl.Disable(GlCode.ScissorTest);
        Gl.Disable(GlCode.PolygonOffsetFill);
    }

    /// <summary>A depth texture to draw into, and to read through the texture unit that the world's shader samples.</summary>
    private readonly struct Map
    {
        private readonly uint framebuffer = Gl.New(Gl.GenFramebuffers);
        private readonly uint texture = Gl.New(Gl.GenTextures);

        public Map(int resolution)
        {
            Gl.ActiveTexture(GlCode.Texture1);
            Gl.BindTexture(GlCode.Texture2D, texture);
            Gl.TexImage2D(
                GlCode.Texture2D,
                0,
                GlCode.Depth16,
                resolution,
                resolution,
                0,
                GlCode.Depth,
                GlCode.Float,
                null
            );
            GpuTexture.SetSampling(GlCode.ClampToEdge, GlCode.Linear);
            Gl.TexParameteri(GlCode.Texture2D, GlCode.CompareMode, GlCode.CompareToTexture);
            Gl.TexParameteri(GlCode.Texture2D, GlCode.CompareFunction, GlCode.LessOrEqual);
            Gl.ActiveTexture(GlCode.Texture0);
            Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
            Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.DepthAttachment, GlCode.Texture2D, texture, 0);
            Gl.DrawBuffer(GlCode.Zero);
            Gl.ReadBuffer(GlCode.Zero);
        }

        public void Bind(int resolution)
        {
            Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
            Gl.Viewport(0, 0, resolution, resolution);
        }

        public void Show()
        {
            Gl.ActiveTexture(GlCode.Texture1);
            Gl.BindTexture(GlCode.Texture2D, texture);
            Gl.ActiveTexture(GlCode.Texture0);
        }
    }
}
