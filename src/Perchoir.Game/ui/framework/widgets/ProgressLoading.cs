/*
 * Adds 200 times the frame's Clock.Delta to its node's rotation every frame.
 */
namespace Perchoir;

/// <summary>The spinning busy indicator.</summary>
public sealed class ProgressLoading : Component
{
    private const float rotateSpeed = 200;

    protected override void OnFrame() => Node.Rect.Rotation += rotateSpeed * Clock.Delta;
}
