/*
 * Checks the solids of MeshBuilder by their volume. Each entry of Shapes pairs a build step with
 * the volume known from geometry, and the theory builds it plainly, posed and as a mirrored copy.
 * The signed volume summed over the triangles matches only if the surface is closed and faces
 * outwards.
 */
namespace Perchoir.Tests;

public class MeshBuilderTests
{
    private static readonly Color Any = Palette.Wood;
    /// <summary>
    /// An L shape with one inward corner and an area of 3, so a height of 2 gives the volume of 6
    /// expected below.
    /// </summary>
    private static readonly Xy[] Elbow = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Build, double Volume)> Shapes = new()
    {
        ["box"] = (m => m.Box((1, 2, 3), (1, 2, 3), Any), 6),
        ["bevelled box"] = (m => m.Block(0, 2, Any, bevel: 0.1), 7.9),
        ["beam"] = (m => m.Beam((1, 0, 0), (1, 3, 4), 1, Any), 5),
        ["cone"] = (m => m.Cone(0, 1, 3, Any, 40), Math.PI),
        ["limb"] = (m => m.Limb((0, 2, 0), 0, 1, 1, Any, 40), Math.Tau),
        ["capsule"] = (m => m.Capsule(0, (9, 0, 0), 1, Any, 40), Math.PI * 31 / 3),
        ["ball"] = (m => m.Ball(1, (1, 2, 3), Any, 3), 8 * Math.PI),
        ["dome"] = (m => m.Dome(1, (1, 2, 3), Any, 40), 4 * Math.PI),
        ["torus"] = (m => m.Torus(0, 2, 1, Any, 40, 40), Math.Tau * Math.Tau),
        ["tube"] = (m => m.Tube([0, (0, 1, 0), (0, 2, 0.1)], 1, Any, 40), Math.Tau),
        ["concave prism"] = (m => m.Prism(Elbow, 1, 3, Any), 6),
        ["extrusion"] = (m => m.Extrude(Elbow, 2, Any, 5), 6),
        ["gable"] = (m => m.Gable(1, (2, 1, 3), Any), 3),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory, MemberData(nameof(ShapeNames))]
    public void A_solid_is_closed_and_faces_outwards_however_it_is_posed(string shape)
    {
        var (build, volume) = Shapes[shape];
        // Mirroring reverses the turn of a triangle's corners, so a builder that didn't make up
        // for it would give a negative volume.
        Mesh[] meshes =
        [
            MeshBuilder.Make(build),
            MeshBuilder.Make(m => build(m.At(3, 1, 2).Mirrored().Turned(30, 40, 50).Smooth())),
            MeshBuilder.Make(m => m.Mirrored().Add(MeshBuilder.Make(build))),
        ];

        foreach (var mesh in meshes)
        {
            var enclosed = 0.0;
            foreach (var corners in mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3))
            {
                var facing = Vector3.Cross(
                    corners[1].Position - corners[0].Position,
                    corners[2].Position - corners[0].Position
                );
                // This is the signed volume of the tetrahedron between the origin and the
                // triangle. Parts outside the solid cancel out when the surface is closed.
                enclosed += Vector3.Dot(corners[0].Position, facing) / 6;
                Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > -1e-5));
            }
            // Round shapes are made of flat sides and fall a little short: a circle of 40 sides
            // has about 99.6% of the true area.
            Assert.InRange(enclosed / volume, 0.97, 1.03);
        }
    }
}
