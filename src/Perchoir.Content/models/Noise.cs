namespace Perchoir.Content;

/// <summary>Irregularity that is the same on every run and leaves the game's dice alone.</summary>
public static class Noise
{
    /// <summary>From -1 to 1, unrelated from one whole number to the next.</summary>
    public static float Signed(int a, int b = 0, int c = 0)
    {
        var hash = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + (uint)c * 0xC2B2AE3D + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash ^ hash >> 15) / (float)int.MaxValue - 1;
    }

    /// <summary>From -1 to 1, in gentle hills about one unit wide.</summary>
    public static float Rolling(Vector2 point, int seed = 0)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var t = point - new Vector2(x, y);
        t = t * t * (new Vector2(3) - 2 * t);
        return float.Lerp(
            float.Lerp(Signed(x, y, seed), Signed(x + 1, y, seed), t.X),
            float.Lerp(Signed(x, y + 1, seed), Signed(x + 1, y + 1, seed), t.X),
            t.Y
        );
    }

    /// <summary>A shift of up to 1 along each axis, the same for points within a millimetre or so.</summary>
    public static Vector3 Offset(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 997);
        var key = (int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791;
        return new Vector3(Signed(key, seed, 1), Signed(key, seed, 2), Signed(key, seed, 3));
    }
}
