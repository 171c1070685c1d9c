namespace Perchoir.gameplay;

/// <summary>
/// On a movement zone, the part of it that the view keeps clear of the bars whenever the game itself aims it, at a
/// child or at the zone's middle. The player's drag still reaches the whole zone.
/// </summary>
public sealed class Cadre : Component
{
    /// <summary>Half the width and half the height, about the zone's middle, in the zone's plane.</summary>
    public Vector2 demiTaille;
}
