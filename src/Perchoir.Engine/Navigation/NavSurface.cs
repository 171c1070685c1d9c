namespace Perchoir.Engine;

/// <summary>
/// The walkable ground under a node: its <see cref="NavGround"/> patches, less what stands in the way. There is none
/// until the first <see cref="Rebuild"/>, and it changes only then. Only links join one surface to another.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>What rises no higher is walked over.</summary>
    public const float StepHeight = 0.15f;

    /// <summary>What hangs higher is walked under.</summary>
    public const float Headroom = 1.8f;

    private readonly List<(Vector2[] Outline, bool IsHole)> patches = [];
    private readonly List<Collider> obstacles = [];

    /// <summary>How far walkers keep from obstacles. They may go right up to the edge of the ground.</summary>
    public float AgentRadius { get; set; } = 0.3f;

    internal NavGrid Grid { get; } = new();

    /// <summary>Takes in the solid colliders that are active now, at once. Agents find their way again by themselves.</summary>
    public void Rebuild()
    {
        Gather(Node);
        var extent = Bounds.Empty;
        foreach (var (outline, isHole) in patches)
            if (!isHole)
                foreach (var point in outline)
                    extent = extent.Including(point.InWorld());

        Grid.Reset(extent);
        foreach (var (outline, isHole) in patches)
            Grid.PaintPolygon(outline, open: !isHole);
        foreach (var obstacle in obstacles)
            Grid.PaintObstacle(obstacle.Shape, AgentRadius);
        Grid.Regions.Rebuild();

        patches.Clear();
        obstacles.Clear();
        Navigation.NoteChange();
    }

    protected override void OnEnable() => Navigation.Add(this);

    protected override void OnDisable() => Navigation.Remove(this);

    private void Gather(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is NavGround { Enabled: true } ground)
                patches.Add((WorldOutline(ground), ground.IsHole));
            else if (node.Components[i] is Collider collider && Blocks(collider))
                obstacles.Add(collider);
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i]);
    }

    private static Vector2[] WorldOutline(NavGround ground) =>
        [.. ground.Outline.Select(point => ground.Node.ToWorld(point.InWorld()).OnGround())];

    private static bool Blocks(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, Node.IsActiveInScene: true, Body: null }
        && collider.Bounds is { Max.Y: > StepHeight, Min.Y: < Headroom };
}
