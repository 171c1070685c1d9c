namespace Perchoir.Engine;

/// <summary>
/// A collider's volume in the world: all that lies within a radius of a core. The core is a turned box (with no radius),
/// a segment along y (a capsule) or a point (a ball).
/// </summary>
internal readonly struct Shape
{
    private const int SearchSteps = 24;

    private readonly Vector3 center;
    private readonly Vector3 half;
    private readonly Matrix4x4 toWorld;
    private readonly Matrix4x4 toLocal;

    public Shape(Vector3 center, Quaternion rotation, Vector3 half, float radius)
    {
        (this.center, this.half, Radius) = (center, half, radius);
        toWorld = Matrix4x4.CreateFromQuaternion(rotation);
        toLocal = Matrix4x4.Transpose(toWorld);
        Bounds = Bounds.Around(center, new Bounds(-half, half).Transformed(toWorld).Size + new Vector3(2 * radius));
    }

    public float Radius { get; }

    public Bounds Bounds { get; }

    private bool IsBox => Radius == 0;

    /// <summary>One of the core's eight corners; bits 0, 1 and 2 of the index choose the side along x, y and z.</summary>
    public Vector3 Corner(int index)
    {
        var side = new Vector3(index & 1, (index >> 1) & 1, (index >> 2) & 1) * 2 - Vector3.One;
        return center + Vector3.TransformNormal(half * side, toWorld);
    }

    public bool Contains(Vector3 point) => DistanceToCore(point) <= Radius;

    /// <summary>Whether the gap between the two is at most <paramref name="margin"/>.</summary>
    public bool Touches(in Shape other, float margin)
    {
        if (IsBox)
            return other.IsBox ? !IsApartFromBox(other, margin) : other.Touches(this, margin);

        var reach = Radius + other.Radius + margin;
        var (low, high) = (Corner(0), Corner(7));
        // The distance to a convex core has a single dip along a segment, so thirds can be thrown away.
        for (var i = 0; i < SearchSteps; i++)
        {
            var third = (high - low) / 3;
            var (nearLow, nearHigh) = (other.DistanceToCore(low + third), other.DistanceToCore(high - third));
            var gap = Math.Min(nearLow, nearHigh) - reach;
            if (gap <= 0 || gap > third.Length())
                return gap <= 0;
            if (nearLow < nearHigh)
                high -= third;
            else
                low += third;
        }
        return false;
    }

    /// <summary>How far along the ray it enters; infinite when it misses, or starts inside.</summary>
    public float DistanceAlong(Ray ray)
    {
        if (Contains(ray.Origin))
            return float.PositiveInfinity;
        var origin = Vector3.TransformNormal(ray.Origin - center, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (IsBox)
            return EnterBox(origin, direction);

        var side = EnterBall(origin.Flat(), direction.Flat());
        return float.IsFinite(side) && Math.Abs(origin.Y + direction.Y * side) <= half.Y
            ? side
            : Math.Min(EnterBall(origin - half, direction), EnterBall(origin + half, direction));
    }

    private float DistanceToCore(Vector3 point)
    {
        var local = Vector3.TransformNormal(point - center, toLocal);
        return Vector3.Max(Vector3.Abs(local) - half, Vector3.Zero).Length();
    }

    private float EnterBox(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > half[axis])
                    return float.PositiveInfinity;
                continue;
            }
            var (middle, spread) = (-origin[axis] / direction[axis], half[axis] / Math.Abs(direction[axis]));
            (enter, leave) = (Math.Max(enter, middle - spread), Math.Min(leave, middle + spread));
        }
        return enter <= leave ? enter : float.PositiveInfinity;
    }

    private float EnterBall(Vector3 origin, Vector3 direction)
    {
        var pace = direction.LengthSquared();
        var closest = -Vector3.Dot(origin, direction) / pace;
        var distance = closest - MathF.Sqrt((Radius * Radius - (origin + direction * closest).LengthSquared()) / pace);
        // A miss, like a direction of no length, has made this NaN.
        return distance >= 0 ? distance : float.PositiveInfinity;
    }

    private bool IsApartFromBox(in Shape other, float margin)
    {
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(Axis(i), other, margin) || IsApartAlong(other.Axis(i), other, margin))
                return true;
            for (var j = 0; j < 3; j++)
                if (IsApartAlong(Vector3.Cross(Axis(i), other.Axis(j)).NormalizedOrZero(), other, margin))
                    return true;
        }
        return false;
    }

    private bool IsApartAlong(Vector3 axis, in Shape other, float margin) =>
        Math.Abs(Vector3.Dot(other.center - center, axis)) > ExtentAlong(axis) + other.ExtentAlong(axis) + margin;

    private float ExtentAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(Vector3.TransformNormal(axis, toLocal)), half);

    private Vector3 Axis(int index) => toWorld[index].AsVector3();
}
