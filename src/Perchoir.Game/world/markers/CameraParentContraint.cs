namespace Perchoir;

/// <summary>Keeps its node turned like the camera, with the node's own first rotation as an offset.</summary>
public sealed class CameraParentContraint : Component
{
    protected override void OnStart() =>
        Node.Add(new ParentConstraint { Source = Camera.Main?.Node, RotationOffset = Node.LocalRotation });
}
