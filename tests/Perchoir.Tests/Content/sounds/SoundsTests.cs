namespace Perchoir.Tests;

public class SoundsTests
{
    private const int Millisecond = AudioClip.SampleRate / 1000;

    // A clip that reaches this was clamped on its way to whole numbers.
    private const double FullScale = 0.95;

    // A limiter holds the wave flat against its ceiling; even a low hum at its crest repeats a value only a few times.
    private const int MostEqualSamples = 6;

    private const double QuietestRms = 0.01;

    // Sixty decibels down, over a twentieth of a second, is dead air.
    private const double Dead = 0.001;
    private const int DeadWindow = 50 * Millisecond;
    private const double LongestDeadSeconds = 0.75;

    // A single play starts and ends quieter than the first, and stays under the second over its first millisecond.
    private const double Silence = 0.005;
    private const double FirstMillisecond = 0.1;

    // Around a loop's seam, how far on each side its own steps and bends are measured.
    private const int SeamReach = 10 * Millisecond;

    // Rounding to whole numbers may make the seam a step sharper than an equal one beside it.
    private const double Rounding = 1.0 / short.MaxValue;

    public static TheoryData<string> Paths => [.. Sounds.All.Select(sound => sound.Path)];

    [Theory, MemberData(nameof(Paths))]
    public async Task A_sound_is_clean_loud_enough_and_eases_in_or_round(string path)
    {
        // Every case renders all the clips at once and keeps them, so the suite pays for that a single time.
        await Task.WhenAll(Sounds.All.Select(sound => sound.Clip.Prepare()));
        var sound = Sounds.All.Single(sound => sound.Path == path);
        var samples = Array.ConvertAll(await sound.Clip.Prepare(), value => (double)value / short.MaxValue);

        Assert.Empty(Faults(samples, sound.Loops));
    }

    [Fact]
    public void The_music_of_the_places_loops_and_lasts_a_minute_or_more()
    {
        var clips = Tables.Load().sons;
        var tunes = Sounds.All.Where(sound => sound.Path == clips.musiqueTerrain || sound.Path == clips.musiqueCabane);

        Assert.Equal([true, true], tunes.Select(tune => tune.Loops && tune.Clip.Length >= 60));
    }

    [Fact]
    public void The_checks_hear_a_clip_a_limiter_a_gap_a_hard_start_and_a_seam()
    {
        // 200 Hz for 3 s: a whole number of turns, so that it already loops cleanly.
        var tone = Enumerable
            .Range(0, 3 * AudioClip.SampleRate)
            .Select(i => 0.5 * Math.Sin(i * Math.Tau / 160))
            .ToArray();
        var gapped = Eased(tone);
        Array.Clear(gapped, AudioClip.SampleRate, AudioClip.SampleRate);

        Assert.Empty(Faults(Eased(tone), loops: false));
        Assert.Empty(Faults(tone, loops: true));
        Assert.Multiple(
            () => Assert.Contains("clips", Faults(Eased(tone, gain: 2), loops: false)),
            () =>
                Assert.Contains(
                    "is limited",
                    Faults(Eased([.. tone.Select(v => Math.Clamp(2 * v, -0.8, 0.8))]), false)
                ),
            () => Assert.Contains("is too quiet", Faults(Eased(tone, gain: 0.01), loops: false)),
            () => Assert.Contains(Faults(gapped, loops: false), fault => fault.StartsWith("goes dead")),
            () => Assert.Contains("starts abruptly", Faults(tone[30..], loops: false)),
            () => Assert.Contains("is cut off", Faults(Eased(tone)[..^(20 * Millisecond)], loops: false)),
            // A quarter turn short, it jumps; half a turn short, it meets itself at nought but going back.
            () => Assert.Contains("clicks where it loops", Faults(tone[..^40], loops: true)),
            () => Assert.Contains("clicks where it loops", Faults(tone[..^80], loops: true))
        );
    }

    private static IEnumerable<string> Faults(double[] samples, bool loops)
    {
        var peak = samples.Max(Math.Abs);
        if (peak >= FullScale)
            yield return "clips";
        else if (LongestFlatTop(samples, peak / 2) > MostEqualSamples)
            yield return "is limited";
        if (Rms(samples) < QuietestRms)
            yield return "is too quiet";
        if (LongestDeadStretch(samples, loops) is var dead and > LongestDeadSeconds)
            yield return FormattableString.Invariant($"goes dead for {dead:0.00} s");

        if (loops)
        {
            // A click is a jump or a bend across the seam sharper than any just around it.
            var (before, after) = (samples[^SeamReach..], samples[..SeamReach]);
            double[] across = [.. before[^2..], .. after[..2]];
            if (
                Math.Abs(after[0] - before[^1]) > Math.Max(Steps(before).Max(), Steps(after).Max()) + Rounding
                || Bends(across).Max() > Math.Max(Bends(before).Max(), Bends(after).Max()) + Rounding
            )
                yield return "clicks where it loops";
            yield break;
        }
        // One that does not loop starts from silence and ends in it, or the speaker jumps.
        if (Math.Abs(samples[0]) > Silence || samples[..Millisecond].Max(Math.Abs) > FirstMillisecond)
            yield return "starts abruptly";
        if (samples[^(5 * Millisecond)..].Max(Math.Abs) > Silence)
            yield return "is cut off";
    }

    /// <summary>The longest run of one same value, among those this loud or louder.</summary>
    private static int LongestFlatTop(double[] samples, double loud)
    {
        var (longest, run) = (1, 1);
        for (var i = 1; i < samples.Length; i++)
            (longest, run) =
                samples[i] == samples[i - 1] && Math.Abs(samples[i]) >= loud
                    ? (Math.Max(longest, run + 1), run + 1)
                    : (longest, 1);
        return longest;
    }

    private static double Rms(ReadOnlySpan<double> samples)
    {
        var energy = 0.0;
        foreach (var value in samples)
            energy += value * value;
        return Math.Sqrt(energy / samples.Length);
    }

    /// <summary>In seconds. A loop's silence may run on round its seam; a single play's may trail after its end.</summary>
    private static double LongestDeadStretch(double[] samples, bool loops)
    {
        var dead = samples.Chunk(DeadWindow).Select(window => Rms(window) < Dead).ToArray();
        if (!loops)
            dead = [.. dead.SkipWhile(quiet => quiet).Reverse().SkipWhile(quiet => quiet)];
        else if (dead.All(quiet => quiet))
            return samples.Length / (double)AudioClip.SampleRate;
        var (longest, run) = (0, 0);
        foreach (var quiet in loops ? [.. dead, .. dead] : dead)
            (longest, run) = quiet ? (Math.Max(longest, run + 1), run + 1) : (longest, 0);
        return Math.Min(longest, dead.Length) * DeadWindow / (double)AudioClip.SampleRate;
    }

    private static double[] Steps(double[] samples) =>
        [.. Enumerable.Range(1, samples.Length - 1).Select(i => Math.Abs(samples[i] - samples[i - 1]))];

    private static double[] Bends(double[] samples) =>
        [
            .. Enumerable
                .Range(2, samples.Length - 2)
                .Select(i => Math.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2])),
        ];

    /// <summary>A copy, brought in and out over a tenth of a second.</summary>
    private static double[] Eased(double[] samples, double gain = 1)
    {
        var (eased, ramp) = (Array.ConvertAll(samples, value => value * gain), 100 * Millisecond);
        for (var i = 0; i < ramp; i++)
        {
            var fade = (1 - Math.Cos(Math.PI * i / ramp)) / 2;
            eased[i] *= fade;
            eased[^(i + 1)] *= fade;
        }
        return eased;
    }
}
