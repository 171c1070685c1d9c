namespace Perchoir.Engine;

/// <summary>What a routine yields. A wait for something that has already happened does not suspend it.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double until = 0, object? subject = null) =>
        (Kind, Deadline, Subject) = (kind, until, subject);

    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>The end of this same frame, after destruction and layout.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Deadline { get; }

    internal object? Subject { get; }

    /// <summary>Seconds of game time, and one frame at least.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, Clock.GameTime + seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>The end of a routine that runs on its own.</summary>
    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(HttpExchange exchange) => Until(() => exchange.IsDone);

    public static Wait For<T>(ResourceRequest<T> request)
        where T : class => Until(() => request.IsDone);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Nested,
}
