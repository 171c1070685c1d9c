namespace Perchoir.Engine;

/// <summary>Adds up all that is playing, for a device to pull from its own thread.</summary>
public sealed class AudioOutput
{
    // The limiter leaves all below this untouched, and bends what is above towards full scale.
    private const float Knee = 0.8f;

    private readonly List<AudioVoice> voices = [];
    private readonly Lock gate = new();

    /// <summary>Raised for each clip that a source starts, connected or not.</summary>
    public event Action<AudioSource, AudioClip>? Played;

    /// <summary>Set by whoever calls <see cref="Mix"/>. Until then no clip is synthesised.</summary>
    public bool IsConnected { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>Writes the next mono samples, at <see cref="AudioClip.SampleRate"/>. Safe on any thread.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(buffer, IsPaused))
                    voices.RemoveAt(i);

        foreach (ref var sample in buffer)
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    internal AudioVoice? Start(AudioSource source, AudioClip clip, bool loop)
    {
        Played?.Invoke(source, clip);
        if (!IsConnected)
            return null;
        var voice = new AudioVoice(source, clip.Prepare()) { Loops = loop };
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    internal void Release(AudioSource source)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Source == source)
                    voice.Release();
    }
}
