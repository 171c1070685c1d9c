namespace Perchoir.Desktop;

/// <summary>A reason not to start that the player can do something about, and so is told in one line.</summary>
public sealed class StartFailure(string reason) : Exception(reason)
{
    /// <summary>Prints the line and gives the exit code.</summary>
    public static int Report(string reason)
    {
        Console.Error.WriteLine($"Perchoir cannot start: {reason.TrimEnd('.')}.");
        return 1;
    }
}
