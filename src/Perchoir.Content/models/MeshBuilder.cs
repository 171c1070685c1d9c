namespace Perchoir.Content;

/// <summary>
/// Builds a low-poly mesh with vertex colours. <see cref="At(Xyz)"/>, <see cref="Turned"/>, <see cref="Smooth"/> and the
/// like leave this builder as it is and return another that adds to the same mesh, so a pose or a style lasts as long as
/// the chain or the variable that holds it. The shapes are in <see cref="Solids"/> and <see cref="Flats"/>.
/// <code>
/// Mesh stool = MeshBuilder.Make(m =>
/// {
///     m.Cylinder((0, 0.4, 0), 0.25, 0.06, Palette.Wood);
///     foreach (var leg in m.Around(3))
///         leg.Limb((0, 0, 0.22), (0, 0.4, 0.15), 0.03, 0.04, Palette.WoodDark);
/// });
/// </code>
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 pose = Matrix4x4.Identity;
    private bool mirrored;
    private bool smooth;
    private bool twoSided;
    private float roughness;
    private int seed;
    private float mottling;
    private Func<Vector3, Color, Color>? paint;

    public static Mesh Make(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    public MeshBuilder At(Xyz position) => Transformed(Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(double x, double y, double z) => At((x, y, z));

    /// <summary>In degrees: yaw turns +z towards +x, pitch tips +y towards +z, roll tips +x towards +y.</summary>
    public MeshBuilder Turned(double yaw = 0, double pitch = 0, double roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Maths.Rotation((float)pitch, (float)yaw, (float)roll)));

    /// <summary>Stands at a point with +y aimed at another.</summary>
    public MeshBuilder Aimed(Xyz from, Xyz to) =>
        At(from).Transformed(Matrix4x4.CreateFromQuaternion(Maths.Facing(to.Vector - from) * Maths.Rotation(90, 0, 0)));

    public MeshBuilder Scaled(Xyz scale) => Transformed(Matrix4x4.CreateScale(scale));

    public MeshBuilder Scaled(double x, double y, double z) => Scaled((x, y, z));

    /// <summary>Swaps left and right.</summary>
    public MeshBuilder Mirrored() => Scaled(-1, 1, 1);

    /// <summary>This builder and its mirror image, for what comes in pairs.</summary>
    public MeshBuilder[] BothSides() => [this, Mirrored()];

    /// <summary>This builder mirrored in x, in z and in both, for legs and corner posts.</summary>
    public MeshBuilder[] FourCorners() => [this, Mirrored(), Scaled(1, 1, -1), Scaled(-1, 1, -1)];

    /// <summary>This builder turned by equal steps about y.</summary>
    public IEnumerable<MeshBuilder> Around(int count) =>
        Enumerable.Range(0, count).Select(i => Turned(360.0 * i / count));

    public MeshBuilder Transformed(Matrix4x4 matrix)
    {
        var next = Fork();
        next.pose = matrix * pose;
        next.mirrored = next.pose.GetDeterminant() < 0;
        return next;
    }

    /// <summary>Round shapes are shaded as curves rather than as facets.</summary>
    public MeshBuilder Smooth(bool on = true) => With(next => next.smooth = on);

    /// <summary>Flat faces are seen from behind too: leaves, flags, sails.</summary>
    public MeshBuilder TwoSided() => With(next => next.twoSided = true);

    /// <summary>Moves each corner by up to a distance. Corners that meet move together, so no crack opens.</summary>
    public MeshBuilder Rough(double distance, int seed = 0) =>
        With(next => (next.roughness, next.seed) = ((float)distance, seed));

    /// <summary>Makes each flat face lighter or darker by up to a fraction; 0.05 is plenty.</summary>
    public MeshBuilder Mottled(double amount = 0.05) => With(next => next.mottling = (float)amount);

    /// <summary>Shapes keep their colour at one height of this builder and reach another colour at a second, above or below.</summary>
    public MeshBuilder Fading(Color to, double fromY, double toY)
    {
        var (from, span) = ((float)fromY, (float)(toY - fromY));
        return Painted((point, color) => Color.Lerp(color, to, (point.Y - from) / span));
    }

    /// <summary>Recolours each corner from its position in this builder's space and the colour that it would have had.</summary>
    public MeshBuilder Painted(Func<Vector3, Color, Color> recolor)
    {
        Matrix4x4.Invert(pose, out var toLocal);
        var outer = paint;
        return With(next =>
            next.paint = (point, color) =>
            {
                color = recolor(Vector3.Transform(point, toLocal), color);
                return outer?.Invoke(point, color) ?? color;
            }
        );
    }

    /// <summary>Seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Triangle(Xyz a, Xyz b, Xyz c, Color color) => Face([a, b, c], color);

    /// <inheritdoc cref="Triangle"/>
    public MeshBuilder Quad(Xyz a, Xyz b, Xyz c, Xyz d, Color color) => Face([a, b, c, d], color);

    /// <summary>A flat convex face, seen from the side where its corners run clockwise; one colour, or one a corner.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, params ReadOnlySpan<Color> colors)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        var normal = Vector3.Zero;
        for (var i = 0; i < corners.Length; i++)
        {
            placed[i] = Place(corners[i]);
            if (i >= 2)
                normal += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        }
        if (normal == Vector3.Zero)
            return this;

        normal = Vector3.Normalize(mirrored ? -normal : normal);
        var shade = 1 + mottling * Noise.Signed(vertices.Count, seed);
        var tint = new Color(shade, shade, shade);
        for (var side = 0; side < (twoSided ? 2 : 1); side++)
        {
            var first = vertices.Count;
            for (var i = 0; i < placed.Length; i++)
                AddVertex(placed[i], side == 0 ? normal : -normal, colors[i % colors.Length], tint);
            for (var i = 2; i < placed.Length; i++)
                AddTriangle(first, first + i - 1 + side, first + i - side);
        }
        return this;
    }

    /// <summary>A curved surface of faces with three or four corners each, which follows <see cref="Smooth"/>.</summary>
    public MeshBuilder Surface(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> faces, int cornersPerFace, Color color)
    {
        if (smooth)
            return SmoothSurface(points, faces, cornersPerFace, color);
        Span<Vector3> corners = stackalloc Vector3[cornersPerFace];
        for (var face = 0; face < faces.Length; face += cornersPerFace)
        {
            var count = 0;
            foreach (var index in faces.Slice(face, cornersPerFace))
                if (!corners[..count].Contains(points[index]))
                    corners[count++] = points[index];
            Face(corners[..count], color);
        }
        return this;
    }

    /// <summary>Adds a finished mesh at this builder's pose, its colours multiplied by a tint.</summary>
    /// <param name="seenFrom">Directions in the mesh being built; if any are given, triangles that face none are left out.</param>
    public MeshBuilder Add(Mesh mesh, Color? tint = null, params Vector3[] seenFrom)
    {
        Matrix4x4.Invert(pose, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var viewpoints = Array.ConvertAll(seenFrom, direction => Vector3.TransformNormal(direction, inverse));
        var copies = new int?[mesh.Vertices.Length];
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
            if (IsSeen(mesh, corners.Slice(i, 3), viewpoints))
                AddTriangle(Copy(corners[i]), Copy(corners[i + 1]), Copy(corners[i + 2]));
        return this;

        int Copy(int index)
        {
            if (copies[index] is { } copy)
                return copy;
            var (position, normal, color, uv) = mesh.Vertices[index];
            normal = Vector3.TransformNormal(normal, forNormals).NormalizedOrZero();
            AddVertex(Place(position), normal, color, tint ?? Color.White, uv);
            return copies[index] ??= vertices.Count - 1;
        }
    }

    private static bool IsSeen(Mesh mesh, ReadOnlySpan<int> triangle, Vector3[] viewpoints)
    {
        var points = mesh.Vertices;
        var first = points[triangle[0]].Position;
        var facing = Vector3.Cross(points[triangle[1]].Position - first, points[triangle[2]].Position - first);
        foreach (var direction in viewpoints)
            if (Vector3.Dot(facing, direction) > 0)
                return true;
        return viewpoints.Length == 0;
    }

    private MeshBuilder SmoothSurface(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> faces, int corners, Color color)
    {
        var first = vertices.Count;
        var placed = new Vector3[points.Length];
        var normals = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
            placed[i] = Place(points[i]);
        for (var start = 0; start < faces.Length; start += corners)
        {
            var face = faces.Slice(start, corners);
            var normal = Vector3.Zero;
            for (var i = 2; i < corners; i++)
            {
                var area = Vector3.Cross(placed[face[i - 1]] - placed[face[0]], placed[face[i]] - placed[face[0]]);
                if (area != Vector3.Zero)
                    AddTriangle(first + face[0], first + face[i - 1], first + face[i]);
                normal += area;
            }
            foreach (var index in face)
                normals[index] += mirrored ? -normal : normal;
        }
        for (var i = 0; i < points.Length; i++)
        {
            var normal = normals[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normals[i]);
            AddVertex(placed[i], normal, color, Color.White);
        }
        return this;
    }

    private Vector3 Place(Vector3 point) =>
        Vector3.Transform(roughness > 0 ? point + roughness * Noise.Offset(point, seed) : point, pose);

    private void AddVertex(Vector3 position, Vector3 normal, Color color, Color tint, Vector2 uv = default) =>
        vertices.Add(new Vertex(position, normal, (paint?.Invoke(position, color) ?? color) * tint, uv));

    private void AddTriangle(int a, int b, int c) => indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);

    private MeshBuilder Fork() => (MeshBuilder)MemberwiseClone();

    private MeshBuilder With(Action<MeshBuilder> change)
    {
        var next = Fork();
        change(next);
        return next;
    }
}
