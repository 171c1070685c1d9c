namespace Perchoir.Content;

/// <summary>
/// The shape of the head, about its centre. Heads differ only in the width of the jaw, so any eyes, brows and hair fit
/// any of them. A jaw under 1 is fuller than an egg.
/// </summary>
internal sealed record Skull(float Jaw = 0.75f)
{
    public const float MouthY = -0.125f;

    private const float Chin = 0.7f;
    private const float LayerGap = 0.0014f;

    public static readonly Vector3 Centre = new(0, 0.245f, 0.01f);
    public static readonly Vector3 Radii = new(0.27f, 0.245f, 0.245f);
    public static readonly Skull Usual = new();
    public static readonly Vector3 MouthJoint = Centre + Usual.Front(0, MouthY);
    public static readonly Vector3 MouthAxis = Vector3.Normalize(
        Vector3.Cross(Vector3.UnitX, Usual.Front(0, MouthY + 0.01f) - Usual.Front(0, MouthY - 0.01f))
    );

    /// <summary>Tilted up a little, so that the lower face is not left in the shade.</summary>
    public static Vector3 Normal(Vector3 point) =>
        point with { Y = point.Y < 0 ? point.Y * 0.6f : point.Y } + new Vector3(0, 0.04f, 0);

    /// <summary>A point by degrees round from the nose and up from the ears.</summary>
    public Vector3 At(float round, float up)
    {
        var y = float.SinPi(up / 180) * Radii.Y;
        var (width, depth) = Section(y);
        return Clay.Around(round, 1, y) * new Vector3(width, 1, depth);
    }

    /// <summary>The point of the face that is seen at x and y from straight ahead.</summary>
    public Vector3 Front(float x, float y, float lift = 0)
    {
        var (width, depth) = Section(y);
        var point = new Vector3(x, y, depth * MathF.Sqrt(Math.Max(0, 1 - x * x / (width * width))));
        return point + Vector3.UnitZ * lift;
    }

    /// <summary>Paints an oval on the face. Higher layers cover lower ones.</summary>
    public void Oval(
        Clay clay,
        Pigment pigment,
        Vector2 centre,
        Vector2 radii,
        int layer,
        int sides = 10,
        Color? middle = null
    ) =>
        clay.Sheet(
            pigment,
            clay.Steps(sides),
            clay.Steps(1),
            (u, v) =>
            {
                var (sin, cos) = float.SinCosPi(2 * u);
                return Painted(centre + new Vector2(cos, sin) * radii * (1 - v), layer);
            },
            Normal,
            middle
        );

    /// <summary>Paints the band between a lower and an upper edge, each given from -1 (left) to 1 (right).</summary>
    public void Band(
        Clay clay,
        Pigment pigment,
        Vector2 centre,
        float halfWidth,
        Func<float, float> lower,
        Func<float, float> upper,
        int layer
    ) =>
        clay.Sheet(
            pigment,
            clay.Steps(6),
            1,
            (u, v) =>
            {
                var t = -float.CosPi(u);
                return Painted(centre + new Vector2(t * halfWidth, float.Lerp(lower(t), upper(t), v)), layer);
            },
            Normal
        );

    /// <summary>Paints a brush stroke with round ends, arched up (or down, if negative) and sloping up to the right.</summary>
    public void Stroke(
        Clay clay,
        Pigment pigment,
        Vector2 centre,
        float halfWidth,
        float arch,
        float thickness,
        int layer,
        float slope = 0
    )
    {
        Band(clay, pigment, centre, halfWidth, t => Line(t) - Half(t), t => Line(t) + Half(t), layer);

        float Line(float t) => arch * (0.5f - t * t) + slope * t;
        float Half(float t) => thickness / 2 * MathF.Sqrt(Math.Max(0, 1 - t * t));
    }

    private Vector3 Painted(Vector2 at, int layer) => Front(at.X, at.Y, 0.002f + layer * LayerGap);

    private (float Width, float Depth) Section(float y)
    {
        var round = MathF.Sqrt(Math.Max(0, 1 - y * y / (Radii.Y * Radii.Y)));
        return y < 0
            ? (Radii.X * MathF.Pow(round, Jaw), Radii.Z * MathF.Pow(round, Chin))
            : (Radii.X * round, Radii.Z * round);
    }
}
