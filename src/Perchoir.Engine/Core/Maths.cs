namespace Perchoir.Engine;

/// <summary>
/// Geometry for the engine's axes: x right, y up, z forward. Angles are degrees, given as (pitch, yaw, roll); a
/// positive pitch looks down and a positive yaw turns right.
/// </summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> kept within 0 to 1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float MoveTowards(float from, float to, float atMost) =>
        from + Math.Clamp(to - from, -atMost, atMost);

    public static Quaternion Rotation(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    public static Quaternion Rotation(Vector3 angles) => Rotation(angles.X, angles.Y, angles.Z);

    /// <summary>The upright rotation that faces a direction; no rotation for a zero direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Rotation(
            float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.Flat().Length())),
            float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)),
            0
        );

    /// <summary>The (pitch, yaw, roll) of a rotation, each from -180 to 180.</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var looksStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
        return Vector3.RadiansToDegrees(
            looksStraightUpOrDown
                ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
        );
    }

    /// <summary>The same vector at height 0.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 NormalizedOrZero(this Vector3 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;
}
