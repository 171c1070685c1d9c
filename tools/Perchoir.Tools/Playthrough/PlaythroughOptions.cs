namespace Perchoir.Tools;

/// <summary>How the story is to be played through.</summary>
public sealed record PlaythroughOptions
{
    /// <summary>Where to keep a copy of the data folder after each mission, if anywhere.</summary>
    public string? Saves { get; init; }

    /// <summary>Where to write a picture after each mission; only with a real window.</summary>
    public string? Shots { get; init; }

    public bool RestartEachMission { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Stops, successfully, once this many story missions are done.</summary>
    public int? StopAfter { get; init; }
}
