namespace Perchoir;

/// <summary>A marker that vanishes when a child reaches it.</summary>
public sealed class Direction : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Layers.Enfants.Has(other.Node.Layer))
            Node.Active = false;
    }
}
