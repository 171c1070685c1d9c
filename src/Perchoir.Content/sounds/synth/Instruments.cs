namespace Perchoir.Content;

/// <summary>Makes one note, held for some seconds. It may ring on for longer.</summary>
internal delegate float[] Instrument(float hertz, float seconds);

/// <summary>The village band.</summary>
internal static class Instruments
{
    private static readonly float[] Reed = [1, 0.62f, 0.66f, 0.3f, 0.34f, 0.16f, 0.14f, 0.07f, 0.05f, 0.03f];

    public static float[] Guitar(float hertz, float seconds)
    {
        // A string plucked a fifth of the way along; its high partials die first.
        var partials = Enumerable
            .Range(1, 12)
            .Select(n =>
                (
                    (float)n,
                    float.SinPi(n * 0.19f) / MathF.Pow(n, 1.3f),
                    0.7f / (1 + 0.0009f * hertz * n * MathF.Sqrt(n))
                )
            );
        return Wave.Struck(hertz, seconds + 0.15f, [.. partials]);
    }

    // Small speakers cannot play a bass's fundamental: the upper partials carry the line there.
    public static float[] Bass(float hertz, float seconds) =>
        Wave.Struck(
            hertz,
            seconds + 0.08f,
            (1, 1, 0.6f),
            (2, 0.75f, 0.35f),
            (3, 0.4f, 0.2f),
            (4, 0.2f, 0.12f),
            (5, 0.1f, 0.07f),
            (6, 0.05f, 0.05f)
        );

    public static float[] Marimba(float hertz, float seconds) =>
        Wave.Struck(
            hertz,
            Math.Min(seconds + 0.5f, 1),
            (1, 1, 0.1f + 50 / hertz),
            (4, 0.3f, 0.04f),
            (9.9f, 0.08f, 0.012f)
        );

    public static float[] MusicBox(float hertz, float seconds) =>
        Wave.Struck(hertz, seconds + 1.5f, (1, 1, 0.5f), (2, 0.22f, 0.3f), (3, 0.06f, 0.15f), (6.27f, 0.1f, 0.04f));

    public static float[] Flute(float hertz, float seconds)
    {
        var tone = Wave.Oscillator(hertz, 1, 0.28f, 0.14f, 0.04f, 0.02f);
        var (air, breath) = (new Random(1), new Filter(2 * hertz, 2));
        return Wave.Of(
            seconds + 0.04f,
            t =>
            {
                // A player lets the vibrato in only once the note has settled.
                var vibrato = Wave.Sine(5.2f, t) * Maths.Clamp01(3 * (t - 0.18f));
                var level = (1 + 0.08f * vibrato) / (1 + 0.35f * t);
                return tone(hertz * (1 + 0.005f * vibrato)) * level
                    + breath.Band(air.Noise()) * (0.07f + 0.35f * MathF.Exp(-t * 25));
            },
            attack: 0.035f,
            release: 0.08f
        );
    }

    public static float[] Accordion(float hertz, float seconds)
    {
        // Two reeds a hair apart make the shimmer.
        var (reed, twin) = (Wave.Oscillator(hertz, Reed), Wave.Oscillator(hertz, Reed));
        return Wave.Of(
            seconds + 0.03f,
            t => (reed(hertz) + 0.4f * twin(hertz * 1.005f)) / (1 + 0.3f * t),
            attack: 0.03f,
            release: 0.08f
        );
    }

    public static float[] Clarinet(float hertz, float seconds)
    {
        var tone = Wave.Oscillator(hertz, 1, 0.05f, 0.5f, 0.06f, 0.22f, 0.03f, 0.08f);
        return Wave.Of(seconds + 0.02f, t => tone(hertz) / (1 + 0.4f * t), attack: 0.03f, release: 0.07f);
    }

    /// <summary>A heel on floorboards: the drum kit of a kitchen party.</summary>
    public static float[] Heel() =>
        Wave.Struck(95, 0.2f, (1, 1, 0.04f), (1.9f, 0.6f, 0.025f), (3.4f, 0.4f, 0.015f), (7.3f, 0.2f, 0.008f));

    public static float[] WoodBlock(float hertz) =>
        Wave.Struck(hertz, 0.12f, (1, 1, 0.018f), (1.58f, 0.5f, 0.012f), (2.71f, 0.3f, 0.007f));

    public static float[] Brush(Random random) => Wave.Puff(random, 4500, 0.9f, attack: 0.012f, decay: 0.035f);
}
