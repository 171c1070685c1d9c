namespace Perchoir.Content;

/// <summary>The parameters of characters' animators that scenes set, beyond those that the rules set.</summary>
public static class Cue
{
    /// <summary>A float: the <see cref="Content.Chore"/> that a child does while it is at work.</summary>
    public const string Chore = "chore";

    /// <summary>A bool, for a child in detention.</summary>
    public const string Sulking = "sulking";

    /// <summary>A bool.</summary>
    public const string Waving = "waving";

    /// <summary>A bool.</summary>
    public const string Cheering = "cheering";

    /// <summary>A bool that stops blinking, for a photograph.</summary>
    public const string Posing = "posing";
}
