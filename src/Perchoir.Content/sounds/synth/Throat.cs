namespace Perchoir.Content;

/// <summary>A cartoon voice: a buzz and some breath, through the resonances of a mouth.</summary>
/// <param name="Hertz">The speaking pitch.</param>
/// <param name="Smallness">How much higher the mouth resonates than a man's.</param>
internal sealed record Throat(float Hertz, float Smallness)
{
    private const float BreathSeconds = 0.05f;

    /// <summary>A syllable that opens on a breath and glides from one vowel to another.</summary>
    /// <param name="tune">The pitch at the start, the middle and the end, as multiples of the speaking pitch.</param>
    public float[] Say(float seconds, Vector3 from, Vector3 to, Vector3 tune)
    {
        var buzz = Wave.Oscillator(Hertz * tune.Y, [.. Enumerable.Range(1, 40).Select(n => 1 / MathF.Pow(n, 0.9f))]);
        Filter first = new(from.X, 5),
            second = new(from.Y, 10),
            third = new(from.Z, 12);
        var (random, waver) = (new Random(1), new Filter(25));
        return Wave.Of(
            seconds,
            t =>
            {
                var progress = t / seconds;
                var pitch = float.Lerp(progress < 0.5f ? tune.X : tune.Z, tune.Y, float.SinPi(progress));
                var unsteady = 1 + 0.012f * Wave.Sine(6, t) + 0.25f * waver.Low(random.Noise());
                var voiced = Maths.Clamp01(2 * t / BreathSeconds - 1);
                var air = buzz(Hertz * pitch * unsteady) * voiced + random.Noise() * (0.6f - 0.52f * voiced);
                var mouth = Vector3.Lerp(from, to, progress) * Smallness;
                // Neighbouring resonances are opposite in phase where they meet.
                return first.Tune(mouth.X).Band(air)
                    - 1.1f * second.Tune(mouth.Y).Band(air)
                    + 0.6f * third.Tune(mouth.Z).Band(air);
            },
            attack: 0.025f,
            release: seconds / 3
        );
    }
}
