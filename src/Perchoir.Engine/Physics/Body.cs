namespace Perchoir.Engine;

/// <summary>
/// Marks something that moves. It owns the colliders on and under its node: they set off triggers, their contacts are
/// also told to this node, and they never block navigation.
/// </summary>
public sealed class Body : Component
{
    protected override void OnCreate() => Physics.RetestEverything();

    protected override void OnDestroy() => Physics.RetestEverything();
}
