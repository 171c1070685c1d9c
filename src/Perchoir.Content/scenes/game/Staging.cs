namespace Perchoir.Content;

/// <summary>What the game scene is built with. Players get <see cref="Story"/>; the others are for trying one thing at a time.</summary>
public sealed record Staging
{
    public static readonly Staging Story = new();

    /// <summary>The world with nothing going on in it.</summary>
    public static readonly Staging Sandbox = new() { HasMissions = false, HasAdults = false };

    /// <summary>Without missions and their events, nothing would release the brambles: they can be explored at once.</summary>
    public bool HasMissions { get; init; } = true;

    /// <summary>A table of missions to play in place of the story.</summary>
    public YamlFile? Missions { get; init; }

    public bool HasAdults { get; init; } = true;

    /// <summary>Those who start in the band, beside the avatar.</summary>
    public IReadOnlyList<Enfants> Companions { get; init; } = [];

    /// <summary>The ids of locked places that start open.</summary>
    public IReadOnlyList<string> OpenPlaces { get; init; } = [];
}
