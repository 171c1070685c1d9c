/*
 * Draws items into a Film on the CPU, lighting them at their vertices. The instance Capture
 * collects the running stage's items for a camera and hands them to the static one, which sorts
 * them, passes each through Draw and develops the film. Draw transforms and lights all vertices of
 * a mesh once, then exposes its triangles by index.
 */
namespace Perchoir.Engine;

/// <summary>Takes pictures without a graphics card. It follows the lighting but casts no shadows.</summary>
public sealed class SoftwarePhotographer : IPhotographer
{
    // Small pictures show their steps the most, and cost the least to smooth.
    private const int SmallPicture = 128 * 128;

    public Texture Capture(Camera camera, int width, int height)
    {
        var items = new List<DrawItem>();
        Stage.Current.Scenery.Collect(camera, items);
        return Capture(
            items,
            camera.WorldToClip((float)width / height),
            camera.Lighting,
            camera.Background,
            width,
            height
        );
    }

    /// <summary>A picture of loose items, which needs no stage.</summary>
    public static Texture Capture(
        IEnumerable<DrawItem> items,
        Matrix4x4 worldToClip,
        Lighting lighting,
        Color background,
        int width,
        int height
    )
    {
        // Samples per side: up to 16384 pixels get 3, so 9 a pixel, and larger pictures get 4 a
        // pixel.
        var film = new Film(width, height, width * height <= SmallPicture ? 3 : 2, background);
        // Opaque items go first to fill the depth grid, then translucent ones, then overlays, the
        // last two from far to near so that each blends over what lies behind. Whole items are
        // sorted by the centre of their bounds, not by triangle.
        foreach (var item in items.OrderBy(Pass).ThenByDescending(item => Pass(item) == 0 ? 0 : Depth(item)))
            Draw(film, item, worldToClip, lighting);
        return film.Develop();

        float Depth(DrawItem item) => Vector4.Transform(item.Mesh.Bounds.Center, item.ToWorld * worldToClip).Z;
    }

    private static int Pass(DrawItem item) =>
        item.Material.Shading switch
        {
            Shading.Translucent => 1,
            Shading.Overlay => 2,
            _ => 0,
        };

    private static void Draw(Film film, DrawItem item, Matrix4x4 worldToClip, Lighting lighting)
    {
        var (mesh, material, toWorld, _) = item;
        var toClip = toWorld * worldToClip;
        var isLit = material.Shading is Shading.Lit or Shading.Water;
        // A mirroring transform reverses both the winding and the cross products below. Scaling x
        // by -1 turns an up normal into (0, -1, 0), which the division by -1 sets right.
        var mirrored = toWorld.GetDeterminant() < 0;

        // Cross products carry normals through any scale, even one that cannot be inverted.
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        var (normalX, normalY, normalZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));

        var corners = new Film.Corner[mesh.Vertices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var (position, normal, color, uv) = mesh.Vertices[i];
            color *= material.Tint;
            if (isLit)
            {
                normal = normalX * normal.X + normalY * normal.Y + normalZ * normal.Z;
                // The floor on the length keeps a normal flattened to zero from becoming NaN.
                // Light returns alpha 1, so the tinted alpha survives.
                color *= Light(lighting, normal / (MathF.Max(normal.Length(), 1e-20f) * (mirrored ? -1 : 1)));
            }
            corners[i] = film.Project(Vector4.Transform(position, toClip), color, uv + material.TextureOffset);
        }

        var indices = mesh.Indices;
        // Swapping two corners restores the winding that Expose needs; otherwise it would drop a
        // mirrored mesh's front faces and show its back ones.
        var (second, third) = mirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
            film.Expose(corners[indices[i]], corners[indices[i + second]], corners[indices[i + third]], material);
    }

    private static Color Light(Lighting lighting, Vector3 normal)
    {
        // Expects a unit normal: Y from -1 to 1 becomes 0 to 1, so a wall gets an even mix of
        // bounce and sky.
        var ambient = Color.Lerp(lighting.Bounce, lighting.Sky, (normal.Y + 1) / 2);
        // Without the Max, surfaces turned from the sun would lose ambient light.
        var (sun, strength) = (lighting.Sun, MathF.Max(0, Vector3.Dot(normal, lighting.ToSun)));
        return new Color(ambient.R + sun.R * strength, ambient.G + sun.G * strength, ambient.B + sun.B * strength);
    }
}
