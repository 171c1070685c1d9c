namespace Perchoir.gameplay;

/// <summary>A child's trip. It outlives the agent's path, which every teleport drops.</summary>
public sealed class Deplacement : Component
{
    private Position? arrivee;

    public Position? getArrivee() => arrivee;

    public void setArrivee(Position position) => arrivee = position;
}
