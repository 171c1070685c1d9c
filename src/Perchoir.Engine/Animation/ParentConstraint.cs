namespace Perchoir.Engine;

/// <summary>Keeps a node turned like another one, wherever each of them stands.</summary>
public sealed class ParentConstraint : Component
{
    public Node? Source { get; set; }

    public Quaternion RotationOffset { get; set; } = Quaternion.Identity;

    protected override void OnLateFrame()
    {
        if (Source.Exists())
            Node.Rotation = Source.Rotation * RotationOffset;
    }
}
