namespace Perchoir.gameplay;

/// <summary>Points to the icon of a mission marker.</summary>
public sealed class ClampIcones : Component
{
    public Node PositionIcone { get; set; } = null!;
}
