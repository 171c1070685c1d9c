/*
 * Holds a mesh's vertices and indices in GPU buffers and draws just the patches that a frustum may
 * see. The constructor uploads the indices as MeshPatches arranged them, since each patch's First
 * and Count refer to that order, and Draw then needs only the vertex array. Dispose frees the
 * three GL objects.
 */
using System.Diagnostics;

namespace Perchoir.Desktop;

/// <summary>A mesh on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>How <see cref="Vertex"/> lies in memory: position, normal, colour, texture coordinates.</summary>
    private static readonly Attribute[] Layout =
    [
        new(3, GlCode.Float),
        new(4, GlCode.PackedTenBits, Normalized: true),
        new(4, GlCode.HalfFloat),
        new(2, GlCode.HalfFloat),
    ];

    private readonly uint array = Gl.New(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.New(Gl.GenBuffers);
    private readonly uint indices = Gl.New(Gl.GenBuffers);
    private readonly Patch[] patches;

    /// <summary>
    /// The sizes add up to 12 + 4 + 8 + 4 = 28 bytes. Only the total is compared, so the order must
    /// be kept in step with Vertex by hand.
    /// </summary>
    static GpuMesh() =>
        Debug.Assert(
            Layout.Sum(attribute => attribute.Bytes) == sizeof(Vertex),
            "The layout misses a field of Vertex."
        );

    public GpuMesh(Mesh mesh)
    {
        var split = new MeshPatches(mesh);
        patches = split.Patches;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(GlCode.VertexBuffer, vertices);
        Gl.Upload(GlCode.VertexBuffer, mesh.Vertices, GlCode.StaticDraw);
        Gl.DeclareAttributes(Layout);
        Gl.BindBuffer(GlCode.IndexBuffer, indices);
        Gl.Upload<int>(GlCode.IndexBuffer, split.Indices, GlCode.StaticDraw);
    }

    /// <summary>Draws the patches in view, neighbours in one call.</summary>
    public void Draw(in Frustum view)
    {
        Gl.BindVertexArray(array);
        // The inner loop stops at a hidden patch, which the outer step then skips. With patches 0,
        // 1 and 3 in view and 2 hidden, this makes two calls: 0 with 1, then 3.
        for (var i = 0; i < patches.Length; i++)
        {
            var (first, count) = (patches[i].First, 0);
            for (; i < patches.Length && view.MaySee(patches[i].Bounds); i++)
                count += patches[i].Count;
            if (count > 0)
                Gl.DrawElements(GlCode.Triangles, count, GlCode.UnsignedInt, first * sizeof(int));
        }
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertices);
        Gl.Free(Gl.DeleteBuffers, indices);
    }
}
