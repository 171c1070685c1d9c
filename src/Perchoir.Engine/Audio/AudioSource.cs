namespace Perchoir.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. All fall silent when it stops running.</summary>
public sealed class AudioSource : Component
{
    // In half-screens from the middle of the view.
    private const float FullyHeardWithin = 0.9f;
    private const float UnheardBeyond = 1.8f;

    private AudioVoice? voice;
    private double? startedAt;
    private double oneShotsEndAt;
    private float nearness = 1;

    /// <summary>Changing the clip stops the one that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                StopClip();
            field = value;
        }
    }

    /// <summary>Kept within 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            if (startedAt is { } start && value != field)
                startedAt = IsClipPlaying ? Clock.GameTime - (Clock.GameTime - start) % Clip!.Length : null;
            field = value;
            voice?.Loops = value;
        }
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>For what sounds from a spot in the world: it fades away as its node leaves the screen.</summary>
    public bool IsPositional { get; set; }

    /// <summary>The mixer group whose level applies, if any.</summary>
    public AudioGroup? Output { get; set; }

    /// <summary>Whether the clip or a one-shot sounds. This goes by game time, so it needs no audio device.</summary>
    public bool IsPlaying => IsClipPlaying || Clock.GameTime < oneShotsEndAt;

    internal float Gain => Volume * nearness * (Output?.Gain ?? 1);

    private bool IsClipPlaying => startedAt is { } start && (Loop || Clock.GameTime < start + Clip!.Length);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is null || !IsRunning)
            return;
        startedAt = Clock.GameTime;
        voice = Sound(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever else is playing. Null plays nothing.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is null || !IsRunning)
            return;
        oneShotsEndAt = Math.Max(oneShotsEndAt, Clock.GameTime + clip.Length);
        Sound(clip, loop: false);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        oneShotsEndAt = 0;
        Speakers.Release(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying)
            MeasureNearness();
    }

    protected override void OnDisable() => Stop();

    private AudioVoice? Sound(AudioClip clip, bool loop)
    {
        MeasureNearness();
        return Speakers.Start(this, clip, loop);
    }

    private void StopClip()
    {
        voice?.Release();
        (voice, startedAt) = (null, null);
    }

    private void MeasureNearness()
    {
        if (!IsPositional || Camera.Main is not { } camera)
            return;
        var offset = Vector2.Abs(camera.WorldToScreen(Node.Position) / Display.Size * 2 - Vector2.One);
        var distance = Math.Max(offset.X, offset.Y);
        nearness =
            distance < UnheardBeyond
                ? Maths.Clamp01((UnheardBeyond - distance) / (UnheardBeyond - FullyHeardWithin))
                : 0;
    }
}
