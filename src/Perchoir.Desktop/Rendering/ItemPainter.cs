/*
 * Draws items with variants of one shader, each compiled when first needed and then kept. Begin
 * stores what a whole view shares and must come before Draw, which skips items out of view, sets
 * the item's own uniforms and hands the mesh its frustum. Use sets the shared uniforms only when
 * the program changes, so lighting and shadows must be settled before the first Draw.
 */
namespace Perchoir.Desktop;

/// <summary>The variants of the world's shader.</summary>
internal enum Surface
{
    Lit,
    Water,
    Glowing,
    Blended,
    GroundShadow,
}

/// <summary>Draws one item at a time, with the right shader and all that the shader needs.</summary>
internal sealed unsafe class ItemPainter(
    GpuCache<Mesh, GpuMesh> meshes,
    GpuCache<Texture, GpuTexture> textures,
    ShadowMap shadows
)
{
    private readonly Dictionary<(Surface, bool Textured), ShaderProgram> programs = [];
    /// <summary>
    /// Begin resets this to null, so that even the program used last gets the new view's shared
    /// values.
    /// </summary>
    private ShaderProgram? current;
    private Lighting lighting = new();
    private Matrix4x4 worldToClip,
        crop;
    private float saturation;

    /// <param name="wanted">The part of the view that is being drawn, from -1 to 1; it fills the target's viewport.</param>
    public void Begin(in Shot shot, Box wanted)
    {
        (worldToClip, lighting, saturation, current) = (shot.WorldToClip, shot.Lighting, shot.Saturation, null);
        // Moves and stretches the wanted part to fill -1 to 1. For a part from 0 to 1 across, the
        // centre is 0.5 and the scale 2, so 0 lands on -1 and 1 on 1.
        crop =
            Matrix4x4.CreateTranslation(-wanted.Center.X, -wanted.Center.Y, 0)
            * Matrix4x4.CreateScale(2 / wanted.Width, 2 / wanted.Height, 1);
    }

    public void Draw(in DrawItem item, Surface surface)
    {
        var (mesh, material, toWorld, _) = item;
        var toClip = toWorld * worldToClip;
        // Built from the full matrix, the frustum lies in the mesh's own space, so its bounds are
        // tested untransformed, and against the wanted part only.
        var view = new Frustum(toClip * crop);
        if (!view.MaySee(mesh.Bounds))
            return;

        // Cross products turn normals as an inverse would, and also work for a scale of zero.
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        // A scale of (-1, 1, 1) gives -1 here. Mirroring reverses the triangles' winding and makes
        // the cross products point inwards, so both the normals and the front face are flipped
        // below.
        var mirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var normalToWorld = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(),
            Vector3.Cross(z, x).AsVector4(),
            Vector3.Cross(x, y).AsVector4(),
            Vector4.Zero
        );

        var program = Use(surface, material.Texture is not null);
        program.Set("toClip", toClip * crop);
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
        // Glowing has no switch of its own and takes the empty default.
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
        return new ShaderProgram("world.glsl", [.. switches]);
    }
}
