namespace Perchoir.Content;

/// <summary>Poses a piece of scenery each frame from the time in seconds. The rules never look at what it moves.</summary>
public sealed class SceneryMotion(Action<Node, float> pose) : Component
{
    protected override void OnFrame() => pose(Node, (float)Clock.GameTime);
}
