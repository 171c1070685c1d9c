namespace Perchoir.Engine;

/// <summary>Navigation is flat: it works on (x, z) points of the ground, which lies at height 0.</summary>
internal static class GroundPlane
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 InWorld(this Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>The unit vector square to a direction; zero for no direction.</summary>
    public static Vector2 LeftOf(Vector2 direction) =>
        new Vector3(-direction.Y, 0, direction.X).NormalizedOrZero().OnGround();
}
