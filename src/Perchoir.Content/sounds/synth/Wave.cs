namespace Perchoir.Content;

/// <summary>The ways of making a short sound from nothing. Each starts and ends in silence, and peaks at 1.</summary>
internal static class Wave
{
    public const int Rate = AudioClip.SampleRate;

    private const float HighestPartial = 9000;
    private const int TableSize = 2048;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample in turn, by its time in seconds.</summary>
    public static float[] Of(float seconds, Func<float, float> sample, float attack = 0.004f, float release = 0.02f)
    {
        var wave = new float[Count(seconds)];
        for (var i = 0; i < wave.Length; i++)
            wave[i] = sample((float)i / Rate);
        return wave.Faded(attack, release).Normalised();
    }

    /// <summary>Something struck or plucked: pure partials that each die away, by 1/e in their decay time.</summary>
    public static float[] Struck(
        float hertz,
        float seconds,
        params ReadOnlySpan<(float Ratio, float Level, float Decay)> partials
    )
    {
        var wave = new float[Count(seconds)];
        foreach (var (ratio, level, decay) in partials)
        {
            if (hertz * ratio > HighestPartial)
                continue;
            // A two-pole resonator rings as a damped sine, for two multiplications a sample.
            var (angle, damping) = (Math.Tau * hertz * ratio / Rate, Math.Exp(-1.0 / (decay * Rate)));
            var (a, b) = (2 * damping * Math.Cos(angle), damping * damping);
            double before = 0,
                now = level * Math.Sin(angle);
            var audible = Math.Min(wave.Length, Count(9 * decay));
            for (var i = 1; i < audible; i++)
            {
                wave[i] += (float)now;
                (before, now) = (now, a * now - b * before);
            }
        }
        return wave.Faded(0.004f, Math.Min(0.12f, seconds / 3)).Normalised();
    }

    /// <summary>An endless tone with these harmonics: each call takes a pitch and gives the next sample.</summary>
    public static Func<float, float> Oscillator(float highestHertz, params ReadOnlySpan<float> harmonics)
    {
        var table = new float[TableSize];
        for (var h = 0; h < harmonics.Length && (h + 1) * highestHertz < HighestPartial; h++)
        for (var i = 0; i < TableSize; i++)
            table[i] += harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * i / TableSize);
        var phase = 0.0;
        return hertz =>
        {
            phase += hertz / Rate;
            phase -= (int)phase;
            return table[(int)(phase * TableSize)];
        };
    }

    /// <summary>A pure tone whose pitch follows a curve of its progress from 0 to 1, swelling and fading.</summary>
    public static float[] Whistle(float seconds, Func<float, float> hertz)
    {
        var phase = 0.0;
        return Of(
            seconds,
            t => (float)Math.Sin(phase += Math.Tau * hertz(t / seconds) / Rate),
            seconds * 0.3f,
            seconds * 0.6f
        );
    }

    /// <summary>A puff of noise around a pitch.</summary>
    public static float[] Puff(Random random, float hertz, float q, float attack, float decay)
    {
        var band = new Filter(hertz, q);
        return Of(
            attack + 5 * decay,
            t => band.Band(random.Noise()) * MathF.Exp(-Math.Max(0, t - attack) / decay),
            attack,
            decay
        );
    }

    public static float Sine(float hertz, float time) => MathF.Sin(MathF.Tau * hertz * time);

    public static float Noise(this Random random) => random.NextSingle() * 2 - 1;

    public static float Between(this Random random, float low, float high) =>
        float.Lerp(low, high, random.NextSingle());

    public static float[] Faded(this float[] wave, float attack, float release)
    {
        var (rise, fall) = (Math.Min(Count(attack), wave.Length), Math.Min(Count(release), wave.Length));
        for (var i = 0; i < rise; i++)
            wave[i] *= (1 - float.CosPi((float)i / rise)) / 2;
        for (var i = 0; i < fall; i++)
            wave[^(i + 1)] *= (1 - float.CosPi((float)i / fall)) / 2;
        return wave;
    }

    public static float[] Normalised(this float[] wave) => wave.Scaled(1 / wave.Peak());

    public static float Peak(this float[] wave) => Math.Max(wave.Max(), -wave.Min());

    public static float[] Scaled(this float[] wave, float gain)
    {
        for (var i = 0; i < wave.Length; i++)
            wave[i] *= gain;
        return wave;
    }
}
