namespace Perchoir.Engine;

/// <summary>The three clocks: the calendar, the game time that frames add up, and the real time since the start.</summary>
public sealed class FrameClock(TimeProvider time)
{
    /// <summary>The length of a physics step: there are 50 to the second.</summary>
    public const float Step = 0.02f;

    // After a stall the game loses time rather than replay a burst of physics steps.
    private const float LongestFrame = 0.25f;

    private readonly long startedAt = time.GetTimestamp();
    private double lastFrameAt;
    private double unstepped;

    public DateTimeOffset UtcNow => time.GetUtcNow();

    /// <summary>Seconds since the stage started, pauses included.</summary>
    public double RealTime => time.GetElapsedTime(startedAt).TotalSeconds;

    /// <summary>The sum of all frame durations, in seconds.</summary>
    public double GameTime { get; private set; }

    /// <summary>The duration of this frame, in seconds.</summary>
    public float Delta { get; private set; }

    public long Frame { get; private set; }

    internal void BeginFrame()
    {
        var now = RealTime;
        Delta = (float)Math.Clamp(now - lastFrameAt, 0, LongestFrame);
        lastFrameAt = now;
        GameTime += Delta;
        unstepped += Delta;
        Frame++;
    }

    /// <summary>Forgets the time since the last frame, which a pause or a load took and nobody played.</summary>
    internal void SkipIdleTime() => lastFrameAt = RealTime;

    internal void OweOneStep() => unstepped = Math.Max(unstepped, Step);

    internal bool TakeStep()
    {
        if (unstepped < Step)
            return false;
        unstepped -= Step;
        return true;
    }
}
