namespace Perchoir.Engine;

/// <summary>One playing of a clip. The audio thread mixes it, and only ever reads single values that the game sets.</summary>
internal sealed class AudioVoice(AudioSource source, Task<short[]> samples)
{
    // The gain follows its target over about 8 ms: a sudden change would click, and one per frame would buzz.
    private const float Glide = 1 / (0.008f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    private int position;
    private float? gain;
    private volatile bool released;

    public AudioSource Source => source;

    public bool Loops { get; set; }

    public void Release() => released = true;

    /// <summary>Adds the next stretch of sound to the buffer. False once there is no more to come.</summary>
    public bool MixInto(Span<float> buffer, bool paused)
    {
        if (!samples.IsCompletedSuccessfully)
            return !released && !samples.IsCompleted;

        var data = samples.Result;
        var halting = released || paused;
        var target = halting ? 0 : source.Gain;
        // A loop may begin in mid-wave, so it swells in; anything else keeps its own attack.
        var level = gain ?? (Loops ? 0 : target);
        foreach (ref var sample in buffer)
        {
            if (halting && level < Inaudible)
                break;
            if (position == data.Length)
            {
                if (!Loops || position == 0)
                    return false;
                position = 0;
            }
            level += (target - level) * Glide;
            sample += level * data[position++] / short.MaxValue;
        }
        gain = level < Inaudible && target == 0 ? 0 : level;
        return !released || gain > 0;
    }
}
