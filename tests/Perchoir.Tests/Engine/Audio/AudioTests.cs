/*
 * Plays clips through one source and checks what comes out. Two clocks are at work: rig frames
 * advance game time, while Hear pulls samples straight from the static mixer. The constructor
 * connects the speakers, and the first test disconnects them again to run on game time alone. The
 * steady clip holds one constant level, so a jump between samples comes from the mixing and not
 * from the clip.
 */
namespace Perchoir.Tests;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.3f;

    private readonly Rig rig = new();
    private readonly AudioSource source = Scenes.Root.AddChild("source").Add<AudioSource>();
    private readonly AudioClip steady = new("steady", 1, samples => Array.Fill(samples, Level));

    public AudioTests()
    {
        // The samples must be ready before a test plays the clip, or the first ones heard could be
        // missing.
        steady.Prepare().Wait();
        Speakers.IsConnected = true;
        source.Clip = steady;
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Without_a_device_clips_play_by_game_time_and_are_never_made()
    {
        Speakers.IsConnected = false;
        var made = false;
        var played = new List<string>();
        Speakers.Played += (_, clip) => played.Add(clip.Name);
        source.Clip = new AudioClip("tune", 1, _ => made = true);

        source.Play();
        rig.Seconds(0.9);
        Assert.True(source.IsPlaying);
        rig.Seconds(0.2);
        // Looping turned on after the end does not revive a clip that has already finished.
        source.Loop = true;
        Assert.False(source.IsPlaying);

        source.Play();
        rig.Seconds(2.5);
        // At 2.5 seconds the third pass is half done. It still plays to its end at 3.0, so 0.6
        // seconds more is enough to see it stop.
        source.Loop = false;
        Assert.True(source.IsPlaying);
        rig.Seconds(0.6);
        Assert.False(source.IsPlaying);

        // One entry per call to Play: the repeats of the loop add none.
        Assert.Equal(["tune", "tune"], played);
        Assert.False(made);
    }

    /// <summary>
    /// Volume is held between 0 and 1, so 2 sounds like 1 and -1 is silent. Minus 20 decibels is a
    /// tenth, which with volume 0.5 leaves a twentieth. A level that is not a number is silence.
    /// </summary>
    [Theory]
    [InlineData(2, 0, Level)]
    [InlineData(-1, 0, 0)]
    [InlineData(0.5f, -20, Level / 20)]
    [InlineData(1, float.NegativeInfinity, 0)]
    [InlineData(1, float.NaN, 0)]
    public void Volume_and_mixer_level_apply_without_a_click(float volume, float decibels, float expected)
    {
        source.Output = new AudioMixer(("music", "musicLevel")).Group("music");
        source.Play();
        Hear(0.1f);

        source.Volume = volume;
        source.Output.Mixer.SetLevel("musicLevel", decibels);

        AssertGlides(Level, expected);
    }

    [Fact]
    public void One_shots_overlap_and_the_sum_stays_within_full_scale()
    {
        source.PlayOneShot(steady);
        source.PlayOneShot(steady);
        Assert.Equal(2 * Level, Hear(0.1f)[^1], 0.001f);

        for (var i = 0; i < 4; i++)
            source.PlayOneShot(steady);
        // All six are still sounding and add up to 1.8, which has to be brought down to at most 1.
        Assert.InRange(Hear(0.1f).Max(), 0.9f, 1);
        Assert.Equal(0, Hear(1)[^1]);
    }

    [Fact]
    public void A_kept_loop_outlives_its_scene_and_fades_out_when_destroyed()
    {
        source.Loop = true;
        source.Play();
        Scenes.Keep(source.Node);
        Scenes.Register("next", _ => { });
        Scenes.Load("next");
        rig.Frames();
        Hear(0.1f);
        // Listening longer than the one-second clip crosses its seam, where a gap would show as a
        // drop.
        Assert.All(Hear(1.5f), sample => Assert.Equal(Level, sample, 0.001f));

        source.Node.Destroy();
        rig.Frames();

        Assert.False(source.IsPlaying);
        AssertGlides(Level, 0);
    }

    [Fact]
    public void A_pause_silences_a_clip_and_keeps_its_place()
    {
        source.Play();
        Hear(0.1f);

        rig.Stage.SetPaused(true);
        AssertGlides(Level, 0);
        // Twice the clip's length passes in the pause, so a clip that kept running would be over
        // by now.
        Hear(2);
        rig.Stage.SetPaused(false);
        AssertGlides(0, Level);
    }

    [Fact]
    public void A_positional_source_is_not_heard_far_off_screen()
    {
        Scenes.Root.AddChild("camera").Add<Camera>();
        source.IsPositional = true;
        source.Play();
        Hear(0.1f);

        source.Node.Position = new Vector3(50, 0, 0);
        rig.Frames();

        AssertGlides(Level, 0);
    }

    private static float[] Hear(float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        Speakers.Mix(samples);
        return samples;
    }

    private static void AssertGlides(float from, float to)
    {
        // The level before the change goes first, so that a jump at the very first new sample
        // counts too.
        float[] heard = [from, .. Hear(0.2f)];
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005f);
        Assert.Equal(to, heard[^1], 0.001f);
    }
}
