namespace Perchoir;

/// <summary>Marks a node whose children are the points of a path. It does nothing in the running game.</summary>
public sealed class IndicateurChemin : Component
{
    /// <summary>The red balls by which a developer's view of the scene shows the points.</summary>
    public IEnumerable<(Vector3 Center, float Radius, Color Color)> Marks =>
        Node.Children.Select(point => (point.Position, 0.3f, new Color(1, 0, 0)));
}
