namespace Perchoir.Content;

/// <summary>How finely a character is modelled.</summary>
public enum Detail
{
    /// <summary>For the game's camera, where many characters show at once.</summary>
    World,

    /// <summary>For portraits and stages, where one fills the picture.</summary>
    CloseUp,
}

/// <summary>Models smooth, rounded shapes, and keeps them by the bone that they follow and the dye that they take.</summary>
internal sealed class Clay(Detail detail)
{
    private const float CornerRadius = 0.022f;

    private readonly List<Lump> lumps = [];
    private Bone bone;
    private Matrix4x4 frame = Matrix4x4.Identity;

    public bool IsCloseUp => detail == Detail.CloseUp;

    /// <summary>The point at a distance from the y axis, turned by degrees from the front towards the right.</summary>
    public static Vector3 Around(float degrees, float radius, float y, float depth = 1)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3(sin * radius, y, cos * radius * depth);
    }

    /// <summary>The next shapes follow this bone, and are given in a frame placed and turned within it.</summary>
    public Clay On(Bone next, Vector3 origin = default, Vector3 angles = default)
    {
        bone = next;
        frame = Matrix4x4.CreateFromQuaternion(Maths.Rotation(angles)) * Matrix4x4.CreateTranslation(origin);
        return this;
    }

    /// <summary>A number of steps for this level of detail.</summary>
    public int Steps(int inWorld) => IsCloseUp ? inWorld * 2 : inWorld;

    /// <summary>
    /// A grid over u and v, each from 0 to 1. Seen from its front, u runs to the left and v up. It may have its own
    /// normal at each point, and fade to another shade along v.
    /// </summary>
    public Clay Sheet(
        Pigment pigment,
        int columns,
        int rows,
        Func<float, float, Vector3> at,
        Func<Vector3, Vector3>? normalAt = null,
        Color? fadeTo = null
    )
    {
        var stride = columns + 1;
        var points = new Vector3[stride * (rows + 1)];
        for (var i = 0; i < points.Length; i++)
            points[i] = at((float)(i % stride) / columns, (float)(i / stride) / rows);

        // Normals are summed by position, which closes seams and poles.
        var normals = new Dictionary<Vector3, Vector3>();
        var indices = new List<int>();
        for (var i = 0; i < stride * rows; i++)
        {
            if (i % stride == columns)
                continue;
            Triangle(i, i + 1, i + stride + 1);
            Triangle(i, i + stride + 1, i + stride);
        }

        var vertices = points.Select(
            (point, i) =>
                new Vertex(
                    Vector3.Transform(point, frame),
                    Vector3.TransformNormal(
                        normalAt?.Invoke(point) ?? normals.GetValueOrDefault(Welded(point), Vector3.UnitY),
                        frame
                    ),
                    Color.Lerp(pigment.Shade, fadeTo ?? pigment.Shade, (float)(i / stride) / rows)
                )
        );
        lumps.Add(new Lump(bone, pigment.Dye, [.. vertices], indices));
        return this;

        void Triangle(params ReadOnlySpan<int> corners)
        {
            var normal = Vector3.Cross(
                points[corners[1]] - points[corners[0]],
                points[corners[2]] - points[corners[0]]
            );
            if (normal.LengthSquared() < 1e-14f)
                return;
            foreach (var corner in corners)
            {
                indices.Add(corner);
                var key = Welded(points[corner]);
                normals[key] = normals.GetValueOrDefault(key) + Vector3.Normalize(normal);
            }
        }
    }

    public Clay Ball(Pigment pigment, Vector3 centre, float radius, int sides = 6) =>
        Ball(pigment, centre, new Vector3(radius), sides);

    public Clay Ball(Pigment pigment, Vector3 centre, Vector3 radii, int sides = 6, Vector3 angles = default)
    {
        var turn = Maths.Rotation(angles);
        return Sheet(pigment, Steps(sides), Steps(sides * 2 / 3), (u, v) =>
            centre + Vector3.Transform(Around(360 * u, float.SinPi(v), -float.CosPi(v)) * radii, turn)
        );
    }

    /// <summary>A shape turned about the y axis, from (y, radius) pairs that go upward on its outside. Close up, its corners are rounded.</summary>
    public Clay Turned(Pigment pigment, (float Y, float Radius)[] profile, int sides = 6, float depth = 1)
    {
        Vector2[] outline = [.. profile.Select(ring => new Vector2(ring.Radius, ring.Y))];
        if (IsCloseUp)
            outline =
            [
                outline[0],
                .. outline[1..^1]
                    .SelectMany((corner, i) => new[] { Cut(corner, outline[i]), Cut(corner, outline[i + 2]) }),
                outline[^1],
            ];
        return Sheet(pigment, Steps(sides), outline.Length - 1, (u, v) =>
        {
            var ring = outline[(int)MathF.Round(v * (outline.Length - 1))];
            return Around(360 * u, ring.X, ring.Y, depth);
        });

        static Vector2 Cut(Vector2 corner, Vector2 towards) =>
            Vector2.Lerp(corner, towards, Math.Min(0.28f, CornerRadius / Vector2.Distance(corner, towards)));
    }

    /// <summary>
    /// A bone's length of limb, from its lower end up to its own joint. Close up both ends are half balls, so that two
    /// limbs of one radius meet without a step however they bend.
    /// </summary>
    public Clay Limb(Pigment pigment, float end, float endRadius, float jointRadius)
    {
        var cap = IsCloseUp ? 4 : 1;
        return Sheet(
            pigment,
            Steps(6),
            2 * cap + 1,
            (u, v) =>
            {
                var row = (int)MathF.Round(v * (2 * cap + 1));
                var (y, radius, step) = row <= cap ? (end, endRadius, row) : (0, jointRadius, row - 1);
                var (sin, cos) = float.SinCosPi(step / (2f * cap));
                return Around(360 * u, radius * sin, y - radius * cos);
            },
            point => point with { Y = point.Y - Math.Clamp(point.Y, end, 0) }
        );
    }

    /// <summary>A tube along a path, with its radius at each step; flattened towards a direction if need be.</summary>
    public Clay Tube(
        Pigment pigment,
        Func<float, Vector3> path,
        Func<float, float> radius,
        int rows = 4,
        int sides = 4,
        Func<float, Vector3>? flatSide = null,
        float flatness = 1
    ) => Sheet(pigment, Steps(sides), rows == 1 ? 1 : Steps(rows), (u, v) =>
        {
            var along = Vector3.Normalize(path(v + 0.01f) - path(v - 0.01f));
            var across = Vector3.Normalize(
                Vector3.Cross(along, flatSide?.Invoke(v) ?? new Vector3(0.93f, 0.11f, 0.35f))
            );
            var (sin, cos) = float.SinCosPi(2 * u);
            return path(v) + (across * sin + Vector3.Cross(across, along) * cos * flatness) * radius(v);
        });

    public Clay Rod(Pigment pigment, Vector3 from, Vector3 to, float radius) =>
        Tube(pigment, t => Vector3.Lerp(from, to, t), _ => radius, rows: 1);

    /// <summary>A curved shape that swells in the middle and comes to a point at both ends.</summary>
    public Clay Spindle(
        Pigment pigment,
        Vector3 from,
        Vector3 via,
        Vector3 to,
        float radius,
        int sides = 5,
        int rows = 4
    ) =>
        Tube(
            pigment,
            t => Vector3.Lerp(Vector3.Lerp(from, via, t), Vector3.Lerp(via, to, t), t),
            t => radius * Swell(t),
            rows,
            sides
        );

    /// <summary>A ring about the y axis.</summary>
    public Clay Ring(Pigment pigment, float y, float radius, float thickness, int sides = 10, float depth = 1) =>
        Tube(pigment, t => Around(360 * t, radius, y, depth), _ => thickness, sides, 4, _ => Vector3.UnitY);

    /// <summary>From 0 to 1 and back to 0, widest before the middle, like a leaf.</summary>
    public static float Swell(float t) => MathF.Pow(Math.Max(0, float.SinPi(MathF.Pow(t, 0.8f))), 0.7f);

    /// <summary>One mesh for each bone, stretched to a physique and with every dye applied.</summary>
    public JointedPiece[] Bake(Physique physique, Func<Dye, Color> colorOf) =>
        [
            .. lumps
                .GroupBy(lump => lump.Bone)
                .Select(group => new JointedPiece(
                    Join(group, physique.Stretch(group.Key), colorOf),
                    (int)group.Key,
                    0
                )),
        ];

    /// <summary>Everything as one mesh, for a thing that has no bones.</summary>
    public Mesh ToMesh() => Join(lumps, Vector3.One, _ => Color.White);

    /// <summary>One mesh for each bone and dye, left for materials to colour.</summary>
    public IEnumerable<(Bone Bone, Dye Dye, Mesh Mesh)> Undyed() =>
        lumps
            .GroupBy(lump => (lump.Bone, lump.Dye))
            .Select(group => (group.Key.Bone, group.Key.Dye, Join(group, Vector3.One, _ => Color.White)));

    private static Mesh Join(IEnumerable<Lump> parts, Vector3 stretch, Func<Dye, Color> colorOf)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var part in parts)
        {
            var (first, color) = (vertices.Count, colorOf(part.Dye));
            indices.AddRange(part.Indices.Select(index => first + index));
            foreach (var vertex in part.Vertices)
                vertices.Add(
                    new Vertex(
                        vertex.Position * stretch,
                        (vertex.Normal / stretch).NormalizedOrZero(),
                        vertex.Color * color
                    )
                );
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    private static Vector3 Welded(Vector3 point) => Vector3.Round(point * 4093) + Vector3.One;

    private sealed record Lump(Bone Bone, Dye Dye, Vertex[] Vertices, List<int> Indices);
}
