namespace Perchoir.gameplay;

/// <summary>How a tool sits in a child's hand.</summary>
public sealed class ItemEnMain : Component
{
    public Vector3 PickPosition;
    public Vector3 PickRotation;
}
