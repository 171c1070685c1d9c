namespace Perchoir;

/// <summary>Keeps its node turned towards the camera.</summary>
public sealed class SpriteVerCamera : Component
{
    protected override void OnFrame()
    {
        if (GameManager.InstanceOrNull is { } game)
            Node.LookAt(game.cameraManager.Node.Position);
    }
}
