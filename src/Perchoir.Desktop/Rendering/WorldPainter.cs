using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>Draws what a camera sees: solids, water, the shadows of what moves, then all that is blended.</summary>
internal sealed unsafe class WorldPainter
{
    private const int FramesKept = 600;

    // Just above the paths and rugs that lie on the ground.
    private const float GroundShadowHeight = 0.034f;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh), FramesKept);
    private readonly GpuCache<Texture, GpuTexture> textures = new(GpuTexture.ForWorld, FramesKept);
    private readonly Dictionary<(Surface, bool Textured), ShaderProgram> programs = [];
    private readonly List<DrawItem> items = [];
    private readonly List<(Shading Shading, float Depth, int Index)> order = [];
    private readonly ShadowMap shadows;
    private readonly bool softShadows;
    private ShaderProgram? current;
    private Lighting lighting = new();
    private Matrix4x4 worldToClip;
    private float saturation;

    public WorldPainter(bool onHardware)
    {
        softShadows = onHardware;
        shadows = new ShadowMap(meshes, onHardware ? 3072 : 2048);
    }

    private enum Surface
    {
        Lit,
        Water,
        Glowing,
        Blended,
        GroundShadow,
    }

    public void Paint(Camera camera, RenderTarget target)
    {
        Stage.Current.Scenery.Collect(camera, items);
        (worldToClip, lighting, current) = (camera.WorldToClip(target.Size.Aspect), camera.Lighting, null);
        saturation = camera.Node.Get<ColorCorrection>() is { IsRunning: true } correction ? correction.Saturation : 1;
        shadows.Update(items, camera, worldToClip);
        SortWhatIsInView(camera);

        target.Clear(camera.Background);
        Gl.Enable(GlCode.DepthTest);
        Gl.Enable(GlCode.CullFace);
        Gl.Disable(GlCode.Blend);
        Draw(Shading.Lit, Surface.Lit);
        Draw(Shading.Glowing, Surface.Glowing);
        Draw(Shading.Water, Surface.Water);

        Gl.DepthMask(0);
        Gl.Enable(GlCode.Blend);
        DrawGroundShadows();
        Gl.BlendFunc(GlCode.One, GlCode.OneMinusSourceAlpha);
        Draw(Shading.Translucent, Surface.Blended);
        Gl.Disable(GlCode.DepthTest);
        Draw(Shading.Overlay, Surface.Blended);

        meshes.EndFrame();
        textures.EndFrame();
    }

    /// <summary>Solids from near to far, so that hidden pixels are not shaded; what is blended from far to near.</summary>
    private void SortWhatIsInView(Camera camera)
    {
        order.Clear();
        var (view, forward) = (new Frustum(worldToClip), camera.Node.Forward);
        for (var i = 0; i < items.Count; i++)
        {
            var (bounds, shading) = (items[i].Mesh.Bounds.Transformed(items[i].ToWorld), items[i].Material.Shading);
            if (!view.MaySee(bounds))
                continue;
            var depth = Vector3.Dot(bounds.Center, forward);
            var farthest = depth + Vector3.Dot(bounds.Size / 2, Vector3.Abs(forward));
            order.Add((shading, shading is Shading.Translucent or Shading.Overlay ? -depth : farthest, i));
        }
        order.Sort();
    }

    private void Draw(Shading shading, Surface surface)
    {
        foreach (var entry in order)
            if (entry.Shading == shading)
                Draw(items[entry.Index], surface);
    }

    /// <summary>Flattens what moves onto the ground along the sun's rays. The stencil darkens each pixel only once.</summary>
    private void DrawGroundShadows()
    {
        if (lighting.ToSun.Y <= 0)
            return;
        var slant = lighting.ToSun / lighting.ToSun.Y;
        var flatten = Matrix4x4.Identity with { Y = new Vector4(-slant.X, 0, -slant.Z, 0), M42 = GroundShadowHeight };
        Gl.BlendFunc(GlCode.Zero, GlCode.SourceColor);
        Gl.Enable(GlCode.StencilTest);
        Gl.StencilFunc(GlCode.Equal, 0, byte.MaxValue);
        Gl.StencilOp(GlCode.Keep, GlCode.Keep, GlCode.Increment);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
            if (item is { Shadow: Shadow.Moving, Material.Shading: Shading.Lit or Shading.Glowing })
                Draw(item with { ToWorld = item.ToWorld * flatten, Material = Material.Plain }, Surface.GroundShadow);
        Gl.Disable(GlCode.StencilTest);
    }

    private void Draw(in DrawItem item, Surface surface)
    {
        var (mesh, material, toWorld, _) = item;
        var toClip = toWorld * worldToClip;
        var view = new Frustum(toClip);
        if (!view.MaySee(mesh.Bounds))
            return;

        // Cross products turn normals as an inverse would, and also work for a scale of zero.
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        var mirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var normalToWorld = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(),
            Vector3.Cross(z, x).AsVector4(),
            Vector3.Cross(x, y).AsVector4(),
            Vector4.Zero
        );

        var program = Use(surface, material.Texture is not null);
        program.Set("toClip", toClip);
        program.Set("toWorld", toWorld);
        program.Set("normalToWorld", mirrored ? -normalToWorld : normalToWorld);
        program.Set("tint", material.Tint);
        program.Set("drift", new Vector4(material.TextureOffset, (float)Clock.GameTime, 0));
        if (material.Texture is { } texture)
            textures[texture].Bind();
        Gl.FrontFace(mirrored ? GlCode.CounterClockwise : GlCode.Clockwise);
        meshes[mesh].Draw(view);
    }

    private ShaderProgram Use(Surface surface, bool textured)
    {
        if (!programs.TryGetValue((surface, textured), out var program))
            program = programs[(surface, textured)] = Compile(surface, textured);
        if (program == current)
            return program;

        program.Use();
        program.Set("toSun", lighting.ToSun.AsVector4());
        program.Set("sun", lighting.Sun);
        program.Set("sky", lighting.Sky);
        program.Set("bounce", lighting.Bounce);
        program.Set("grade", new Vector4(saturation));
        program.Set("worldToShadow", shadows.WorldToMap);
        program.Set("shadowStep", shadows.Step);
        return current = program;
    }

    private ShaderProgram Compile(Surface surface, bool textured)
    {
        List<string> switches = surface switch
        {
            Surface.Lit => ["LIT"],
            Surface.Water => ["LIT", "WATER"],
            Surface.Blended => ["BLENDED"],
            Surface.GroundShadow => ["GROUND_SHADOW"],
            _ => [],
        };
        if (textured)
            switches.Add("TEXTURED");
        if (softShadows)
            switches.Add("SOFT_SHADOWS");
        return new ShaderProgram("world.glsl", [.. switches]);
    }
}
