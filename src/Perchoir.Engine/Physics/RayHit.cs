namespace Perchoir.Engine;

/// <summary>Where a ray first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Body? Body => Collider.Body;

    /// <summary>The collider's own node, which may lie under the body's.</summary>
    public Node Node => Collider.Node;
}
