using System.Runtime.InteropServices;

namespace Perchoir.Engine;

/// <summary>
/// A corner of a triangle. Texture coordinates start at the picture's top left corner.
/// </summary>
/// <remarks>
/// A village holds over a million corners, and each is kept twice, here and on the GPU, in this very layout: so the
/// normal is packed in ten bits an axis and the colour and texture coordinates in half floats. That is 28 bytes, not
/// 48, and still more than the eye can tell apart. Colours may go above 1, for a tint that brightens.
/// </remarks>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex
{
    private const float NormalSteps = 511;

    private readonly Vector3 position;
    private readonly uint normal;
    private readonly Half r,
        g,
        b,
        a;
    private readonly Half u,
        v;

    public Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        this.position = position;
        this.normal = Pack(normal.X) | Pack(normal.Y) << 10 | Pack(normal.Z) << 20;
        (r, g, b, a) = ((Half)color.R, (Half)color.G, (Half)color.B, (Half)color.A);
        (u, v) = ((Half)uv.X, (Half)uv.Y);
    }

    public Vector3 Position => position;

    public Vector3 Normal => new(Unpack(normal), Unpack(normal >> 10), Unpack(normal >> 20));

    public Color Color => new((float)r, (float)g, (float)b, (float)a);

    public Vector2 Uv => new((float)u, (float)v);

    public void Deconstruct(out Vector3 position, out Vector3 normal, out Color color, out Vector2 uv) =>
        (position, normal, color, uv) = (Position, Normal, Color, Uv);

    private static uint Pack(float axis) => (uint)(int)MathF.Round(Math.Clamp(axis, -1, 1) * NormalSteps) & 0x3FF;

    // Sign-extends the ten bits.
    private static float Unpack(uint bits) => Math.Max((int)(bits << 22) >> 22, -NormalSteps) / NormalSteps;
}

/// <summary>
/// Triangles that never change. A triangle a, b, c faces the way of Cross(b - a, c - a), and is not drawn from behind.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } =
        vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
