namespace Perchoir.Engine;

/// <summary>Curves from 0 to 1 for tweens. Each clamps its argument.</summary>
public static class Ease
{
    public static float Smooth(float t)
    {
        t = Maths.Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float In(float t) => MathF.Pow(Maths.Clamp01(t), 3);

    public static float Out(float t) => 1 - In(1 - t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float Spring(float t)
    {
        const float overshoot = 1.7f;
        t = Maths.Clamp01(t) - 1;
        return 1 + t * t * ((overshoot + 1) * t + overshoot);
    }
}
