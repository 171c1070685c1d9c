namespace Perchoir.Tests;

public class SoundsTests
{
    private const int Millisecond = AudioClip.SampleRate / 1000;

    [Fact]
    public async Task No_clip_clips_drops_out_or_clicks()
    {
        var clips = await Task.WhenAll(Sounds.All.Select(sound => sound.Clip.Prepare()));

        Assert.Empty(
            Sounds
                .All.Zip(clips, (sound, samples) => Faults(sound, samples).Select(fault => $"{sound.Path} {fault}"))
                .SelectMany(faults => faults)
        );
    }

    [Fact]
    public void The_music_of_the_places_loops_and_lasts_a_minute_or_more()
    {
        var clips = Tables.Load().sons;
        var tunes = Sounds.All.Where(sound => sound.Path == clips.musiqueTerrain || sound.Path == clips.musiqueCabane);

        Assert.Equal([true, true], tunes.Select(tune => tune.Loops && tune.Clip.Length >= 60));
    }

    private static IEnumerable<string> Faults(Sound sound, short[] samples)
    {
        if (Peak(samples) > 0.95)
            yield return "clips";
        if (Peak(samples) < 0.05 || samples.Chunk(AudioClip.SampleRate).SkipLast(1).Any(second => Peak(second) < 0.002))
            yield return "is silent";

        if (sound.Loops)
        {
            // A click is a bend in the wave, sharper than any just around it.
            short[] seam = [.. samples[^(5 * Millisecond)..], .. samples[..(5 * Millisecond)]];
            var middle = seam.Length / 2;
            if (
                SharpestBend(seam[(middle - 2)..(middle + 2)])
                > 2 + 1.5 * Math.Max(SharpestBend(seam[..middle]), SharpestBend(seam[middle..]))
            )
                yield return "clicks where it loops";
            yield break;
        }
        if (Peak(samples[..Millisecond]) > 0.1)
            yield return "starts abruptly";
        if (Peak(samples[^(5 * Millisecond)..]) > 0.005)
            yield return "is cut off";
    }

    private static double Peak(short[] samples) => Math.Max(samples.Max(), -samples.Min()) / (double)short.MaxValue;

    private static int SharpestBend(short[] samples) =>
        Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - 2 * samples[i - 1] + samples[i - 2]));
}
