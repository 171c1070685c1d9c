using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>
/// The corners of many small items, moved into the world on the CPU so that they can be drawn in one call. Software
/// GL spends far longer setting up a call than shading the few hundred corners of a child's hand.
/// </summary>
/// <remarks>
/// Tints are baked into the corners' colours, and mirrored items have their triangles turned back, so the batch is
/// drawn with no tint, no texture and clockwise fronts.
/// </remarks>
public sealed unsafe class WorldBatch
{
    private readonly uint array = Gl.New(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.New(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.New(Gl.GenBuffers);
    private Vertex[] vertices = new Vertex[4096];
    private int[] indices = new int[8192];
    private int[] firstVertex = new int[64];
    private int vertexCount,
        indexCount,
        itemCount;
    private List<DrawItem> items = [];

    internal WorldBatch()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GlCode.VertexBuffer, vertexBuffer);
        Gl.DeclareFloatAttributes(3, 3, 4, 2);
        Gl.BindBuffer(GlCode.IndexBuffer, indexBuffer);
    }

    /// <summary>Moves the corners of all the items into the world, ready to be picked by their place in the list.</summary>
    internal void Fill(List<DrawItem> all)
    {
        (items, vertexCount, itemCount, indexCount) = (all, 0, 0, 0);
        Grow(ref firstVertex, all.Count);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(all))
        {
            firstVertex[itemCount++] = vertexCount;
            Grow(ref vertices, vertexCount + item.Mesh.Vertices.Length);
            vertexCount += Bake(item, vertices.AsSpan(vertexCount));
        }
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GlCode.VertexBuffer, vertexBuffer);
        Gl.Upload<Vertex>(GlCode.VertexBuffer, vertices.AsSpan(0, vertexCount), GlCode.StreamDraw);
    }

    /// <summary>Adds the triangles of the item at this place in the filled list to the next call.</summary>
    internal void Include(int index)
    {
        var item = items[index];
        var own = item.Mesh.Indices;
        Grow(ref indices, indexCount + own.Length);
        indexCount += Turn(own, firstVertex[index], IsMirrored(item.ToWorld), indices.AsSpan(indexCount));
    }

    /// <summary>Draws the triangles included since the last call, and forgets them.</summary>
    internal void Draw()
    {
        if (indexCount == 0)
            return;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GlCode.IndexBuffer, indexBuffer);
        Gl.Upload<int>(GlCode.IndexBuffer, indices.AsSpan(0, indexCount), GlCode.StreamDraw);
        Gl.FrontFace(GlCode.Clockwise);
        Gl.DrawElements(GlCode.Triangles, indexCount, GlCode.UnsignedInt, 0);
        indexCount = 0;
    }

    /// <summary>Writes an item's corners as they stand in the world, tinted; gives how many were written.</summary>
    public static int Bake(in DrawItem item, Span<Vertex> into)
    {
        var toWorld = item.ToWorld;
        var normalToWorld = NormalToWorld(toWorld);
        if (IsMirrored(toWorld))
            normalToWorld = -normalToWorld;
        var tint = item.Material.Tint;
        var corners = item.Mesh.Vertices;
        for (var i = 0; i < corners.Length; i++)
            into[i] = new Vertex(
                Vector3.Transform(corners[i].Position, toWorld),
                Vector3.TransformNormal(corners[i].Normal, normalToWorld),
                Tinted(corners[i].Color, tint),
                corners[i].Uv
            );
        return corners.Length;
    }

    /// <summary>
    /// Writes a mesh's triangles for corners that start at <paramref name="first"/>, turned back if the item is
    /// mirrored, so that they keep facing out; gives how many indices were written.
    /// </summary>
    public static int Turn(ReadOnlySpan<int> own, int first, bool mirrored, Span<int> into)
    {
        var written = 0;
        for (var i = 0; i + 2 < own.Length; i += 3)
        {
            into[written++] = first + own[i];
            into[written++] = first + own[mirrored ? i + 2 : i + 1];
            into[written++] = first + own[mirrored ? i + 1 : i + 2];
        }
        return written;
    }

    public static bool IsMirrored(in Matrix4x4 toWorld) =>
        Vector3.Dot(Vector3.Cross(toWorld.X.AsVector3(), toWorld.Y.AsVector3()), toWorld.Z.AsVector3()) < 0;

    /// <summary>Cross products turn normals as an inverse would, and also work for a scale of zero.</summary>
    public static Matrix4x4 NormalToWorld(in Matrix4x4 toWorld)
    {
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        return Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(),
            Vector3.Cross(z, x).AsVector4(),
            Vector3.Cross(x, y).AsVector4(),
            Vector4.Zero
        );
    }

    private static Color Tinted(Color color, Color tint) =>
        new(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A);

    private static void Grow<T>(ref T[] store, int needed)
    {
        if (store.Length < needed)
            Array.Resize(ref store, Math.Max(needed, store.Length * 2));
    }
}
