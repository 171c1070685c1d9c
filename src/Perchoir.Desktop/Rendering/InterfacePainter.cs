/*
 * Turns the interface's quads into triangles in one streamed vertex buffer, then draws them in
 * runs that share a texture and a clip area. Runs keep the order of the quads, because later ones
 * blend over earlier ones. Paint ends the texture cache's frame, so it is meant to run once a
 * frame.
 */
using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>Blends the interface's quads over the bound target.</summary>
internal sealed unsafe class InterfacePainter
{
    /// <summary>
    /// The cache sweeps every 120 frames and frees what has gone unused for longer than that, so a
    /// texture goes 121 to 240 frames after its last use.
    /// </summary>
    private const int FramesKept = 120;
    private const int CornersPerQuad = 6;

    private readonly GpuCache<Texture, GpuTexture> textures = new(GpuTexture.ForInterface, FramesKept);
    private readonly ShaderProgram plain = new("interface.glsl");
    private readonly ShaderProgram textured = new("interface.glsl", "TEXTURED");
    private readonly List<Corner> corners = [];
    private readonly uint array = Gl.New(Gl.GenVertexArrays);
    private readonly uint buffer = Gl.New(Gl.GenBuffers);

    public InterfacePainter()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GlCode.VertexBuffer, buffer);
        Gl.DeclareFloatAttributes(2, 2, 4);
    }

    public void Paint(ReadOnlySpan<UiQuad> quads, DisplaySize display)
    {
        Upload(quads);
        Gl.Disable(GlCode.DepthTest);
        Gl.Disable(GlCode.CullFace);
        Gl.Enable(GlCode.Blend);
        // The source factor is One because both textures and tints are already multiplied by their
        // alpha.
        Gl.BlendFunc(GlCode.One, GlCode.OneMinusSourceAlpha);
        for (int first = 0, end = 0; first < quads.Length; first = end)
        {
            var (texture, clip) = (quads[first].Texture, quads[first].Clip);
            while (end < quads.Length && quads[end].Texture == texture && quads[end].Clip.Equals(clip))
                end++;

            var program = texture is null ? plain : textured;
            program.Use();
            program.Set("screen", display.Size.AsVector4());
            if (texture is not null)
                textures[texture].Bind();
            var low = Vector2.Round(Vector2.Clamp(clip.Min, Vector2.Zero, display.Size));
            // The upper corner is clamped from the lower one, so a clip area wholly off the screen
            // gives an empty box, not a negative size.
            Gl.Confine(new Box(low, Vector2.Round(Vector2.Clamp(clip.Max, low, display.Size))));
            Gl.DrawArrays(GlCode.Triangles, first * CornersPerQuad, (end - first) * CornersPerQuad);
        }
        Gl.Disable(GlCode.ScissorTest);
        textures.EndFrame();
    }

    private void Upload(ReadOnlySpan<UiQuad> quads)
    {
        corners.Clear();
        foreach (ref readonly var quad in quads)
        {
            // A tint of (1, 0.5, 0) with alpha 0.5 becomes (0.5, 0.25, 0, 0.5).
            var color = new Vector4(quad.Tint.R, quad.Tint.G, quad.Tint.B, 1) * Maths.Clamp01(quad.Tint.A);
            foreach (var corner in (ReadOnlySpan<UiVertex>)[quad.A, quad.B, quad.C, quad.A, quad.C, quad.D])
                corners.Add(new Corner(corner, color));
        }
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GlCode.VertexBuffer, buffer);
        Gl.Upload<Corner>(GlCode.VertexBuffer, CollectionsMarshal.AsSpan(corners), GlCode.StreamDraw);
    }

    private readonly record struct Corner(UiVertex Vertex, Vector4 Color);
}
