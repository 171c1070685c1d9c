namespace Perchoir.gameplay;

/// <summary>A world position and the place in which it lies: one end of a walk.</summary>
public sealed class Position(Vector3 positions, Lieu? lieu)
{
    public Vector3 positions = positions;
    public Lieu? lieu = lieu;
}
