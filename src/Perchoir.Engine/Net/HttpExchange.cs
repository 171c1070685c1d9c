namespace Perchoir.Engine;

/// <summary>One request and its own reply. It changes only between frames, and frees its connection by itself.</summary>
public sealed class HttpExchange
{
    private Outcome outcome = new(0, "", null);

    internal HttpExchange(Task<Outcome> transfer) => Transfer = transfer;

    public bool IsDone { get; private set; }

    /// <summary>True once a whole reply has come with a status from 200 to 299.</summary>
    public bool Succeeded => Status is >= 200 and < 300;

    /// <summary>The HTTP status; 0 without a whole reply.</summary>
    public int Status => outcome.Status;

    /// <summary>The reply's body, whatever its status.</summary>
    public string Text => outcome.Text;

    /// <summary>Why no reply came: no connection, a time-out, too long a body.</summary>
    public string? Failure => outcome.Failure;

    internal Task<Outcome> Transfer { get; }

    internal bool TryFinish()
    {
        if (Transfer.IsCompleted)
            (outcome, IsDone) = (Transfer.Result, true);
        return IsDone;
    }

    internal sealed record Outcome(int Status, string Text, string? Failure);
}
