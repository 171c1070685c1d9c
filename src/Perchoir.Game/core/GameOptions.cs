namespace Perchoir;

/// <summary>How the game was launched.</summary>
public sealed record GameOptions
{
    /// <summary>Set whenever the game's content is installed on a stage.</summary>
    public static GameOptions Current { get; set; } = new();

    /// <summary>Lets the developers' shortcut keys work.</summary>
    public bool DevKeys { get; init; }
}
