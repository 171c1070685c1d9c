namespace Perchoir.Content;

/// <summary>A clip in the making. On a loop, whatever runs past the end comes round to the start, so there is no seam.</summary>
internal sealed class Tape(float[] samples, bool loops, int seed)
{
    private const float Ceiling = 0.85f;
    private const float LoudnessWindow = 0.25f;

    public float Length => (float)samples.Length / Wave.Rate;

    /// <summary>Seeded, so that a clip is the same on every run.</summary>
    public Random Random { get; } = new(seed);

    public void Add(double time, float[] sound, float gain = 1)
    {
        var at = Wave.Count(time);
        for (var done = 0; done < sound.Length && (loops || at < samples.Length); )
        {
            at %= samples.Length;
            var count = Math.Min(sound.Length - done, samples.Length - at);
            var i = 0;
            for (var width = Vector<float>.Count; i + width <= count; i += width)
                (new Vector<float>(samples, at + i) + new Vector<float>(sound, done + i) * gain).CopyTo(
                    samples,
                    at + i
                );
            for (; i < count; i++)
                samples[at + i] += sound[done + i] * gain;
            (at, done) = (at + count, done + count);
        }
    }

    /// <summary>Lays an unbroken noise under a whole loop, blending its two ends.</summary>
    public void Bed(float gain, Func<float, float> sample)
    {
        var overlap = Wave.Rate;
        var bed = Wave.Of(Length + 1, sample, attack: 0, release: 0);
        for (var i = 0; i < overlap; i++)
        {
            // Noises add up by power, not by level.
            var fade = float.SinPi(0.5f * i / overlap);
            bed[i] *= fade;
            bed[^(i + 1)] *= fade;
        }
        Add(0, bed, gain);
    }

    /// <summary>Spreads sounds over the tape, one somewhere in each equal stretch, some near and some far.</summary>
    public void Scatter(int count, float gain, Func<Random, float[]> make)
    {
        for (var i = 0; i < count; i++)
            Add((i + Random.NextDouble()) * Length / count, make(Random), gain * Random.Between(0.4f, 1));
    }

    /// <summary>Adds the room, then brings the loudest moment to a level in decibels, short of clipping.</summary>
    public void Finish(float room, float loudness)
    {
        if (room > 0)
            Add(0, Reverb.Of(samples, loops), room);
        if (!loops)
            samples.Faded(0.002f, Math.Min(Length / 4, 1));
        samples.Scaled(Math.Min(MathF.Pow(10, loudness / 20) / LoudestLevel(), Ceiling / samples.Peak()));
    }

    private float LoudestLevel()
    {
        var window = Math.Min(Wave.Count(LoudnessWindow), samples.Length);
        double energy = 0,
            most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            if (energy > most)
                most = energy;
        }
        return (float)Math.Sqrt(most / window);
    }
}
