/*
 * Sorts triangles into squares on X and Z by their first corner, then writes each square's indices
 * as one unbroken run with a box around its corners. The runs lie back to back in Indices, which
 * still point into the mesh's own vertices. A mesh of under 1500 triangles stays one patch in its
 * own order.
 */
using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>
/// A mesh's triangles regrouped by squares of ground, so that only the part in view of a whole village is drawn.
/// </summary>
public sealed class MeshPatches
{
    private const int FewestTrianglesToSplit = 1500;
    private const float PatchSide = 3;

    public MeshPatches(Mesh mesh)
    {
        if (mesh.Indices.Length < FewestTrianglesToSplit * 3)
        {
            Indices = mesh.Indices.ToArray();
            Patches = [new Patch(0, Indices.Length, mesh.Bounds)];
            return;
        }

        var squares = GroupBySquare(mesh);
        Indices = new int[mesh.Indices.Length];
        Patches = new Patch[squares.Count];
        var (first, count) = (0, 0);
        foreach (var (_, indices) in squares.OrderBy(square => square.Key))
        {
            // Grown from the corners, not the square, since a triangle may reach past the square
            // its first corner picked.
            var bounds = Bounds.Empty;
            foreach (var index in indices)
                bounds = bounds.Including(mesh.Vertices[index].Position);
            indices.CopyTo(Indices, first);
            Patches[count++] = new Patch(first, indices.Count, bounds);
            first += indices.Count;
        }
    }

    public int[] Indices { get; }

    public Patch[] Patches { get; }

    private static Dictionary<long, List<int>> GroupBySquare(Mesh mesh)
    {
        var squares = new Dictionary<long, List<int>>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var square = (mesh.Vertices[mesh.Indices[i]].Position - mesh.Bounds.Min) / PatchSide;
            // The casts drop the fraction: 7 along X and 4 along Z from the lowest corner give
            // square 2, 1 and key 100,005.
            var key = (long)square.Z * 100_003 + (long)square.X;
            (CollectionsMarshal.GetValueRefOrAddDefault(squares, key, out _) ??= []).AddRange(mesh.Indices.Slice(i, 3));
        }
        return squares;
    }
}

/// <summary>A run of indices, and the box that holds its triangles.</summary>
public readonly record struct Patch(int First, int Count, Bounds Bounds);
