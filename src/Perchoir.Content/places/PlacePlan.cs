using Perchoir.GameDesign;

namespace Perchoir.Content;

/// <summary>
/// All that is drawn and laid out in an outdoor place, with none of its rules. Positions are relative to
/// <see cref="Origin"/>, on the world's axes. A plan is cheap; its meshes are built when they are first drawn.
/// </summary>
public sealed record PlacePlan
{
    public const float CameraYaw = 45;
    public const float CameraPitch = 35;

    /// <summary>The distance between neighbouring origins, which leaves their <see cref="Extent"/> boxes well apart.</summary>
    public const float Spacing = 80;

    private const float LensDistance = 36;

    public required string Id { get; init; }

    public required string NameKey { get; init; }

    public required Vector3 Origin { get; init; }

    public required EnumTypeAmbiance Ambience { get; init; }

    public required bool IsLocked { get; init; }

    /// <summary>The size of the camera's box: half the width and half the height of all that it may show.</summary>
    public required Vector2 CameraZone { get; init; }

    public required Spot Entry { get; init; }

    /// <summary>To be laid in order: land, then the water that cuts it, then bridges and piers.</summary>
    public required IReadOnlyList<GroundPatch> Ground { get; init; }

    public required IReadOnlyList<Obstacle> Obstacles { get; init; }

    public required IReadOnlyList<PortalSpot> Portals { get; init; }

    public required IReadOnlyList<HarvestSpot> Harvests { get; init; }

    /// <summary>Where children wait, by their name.</summary>
    public required IReadOnlyDictionary<Enfants, Spot> Children { get; init; }

    /// <summary>Closed rounds for adults, by name.</summary>
    public required IReadOnlyDictionary<string, IReadOnlyList<Spot>> Routes { get; init; }

    /// <summary>Clear ground that missions can point at or hide things on, by name.</summary>
    public required IReadOnlyDictionary<string, Spot> Markers { get; init; }

    /// <summary>The middle of the treehouse's clearing, facing the camera.</summary>
    public required Spot? BuildSite { get; init; }

    public required PlaceLooks Looks { get; init; }

    /// <summary>Where the camera's box stands so that its middle looks at the origin.</summary>
    public static Vector3 CameraPosition => Vector3.Transform(-Vector3.UnitZ * LensDistance, CameraRotation);

    public static Quaternion CameraRotation => Maths.Rotation(CameraPitch, CameraYaw, 0);

    /// <summary>The size of a box about the origin that holds the whole place, sunken harvest points included.</summary>
    public static Vector3 Extent => new(Spacing - 8, 30, Spacing - 8);

    /// <summary>Adds the terrain under a node that stands at the origin. All else that is seen hangs from the node returned.</summary>
    public Node Show(Node parent) => parent.AddChild("Terrain", Looks.Show);

    /// <summary>Adds the walkable ground and the solid obstacles under a node that stands at the origin.</summary>
    public Node Lay(Node parent) => parent.AddChild("Ground", node =>
        {
            foreach (var (outline, isHole) in Ground)
                node.Add(isHole ? NavGround.Polygon(outline).AsHole() : NavGround.Polygon(outline));
            foreach (var (spot, footprint) in Obstacles)
                spot.AddTo(node, "Obstacle", obstacle =>
                {
                    obstacle.Layer = footprint.IsCover ? Layers.obstacle : Layers.Default;
                    obstacle.Add(footprint.ToCollider());
                });
        });
}

/// <summary>A point on the ground and a heading in degrees.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Maths.Rotation(0, Yaw, 0);

    /// <summary>Adds a child at this pose within a parent.</summary>
    public Node AddTo(Node parent, string name, Action<Node>? build = null)
    {
        var rotation = Rotation;
        return parent.AddChild(name, Position, node =>
        {
            node.LocalRotation = rotation;
            build?.Invoke(node);
        });
    }

    /// <summary>Adds a child to one node, at this pose within another.</summary>
    public Node AddWithin(Node parent, Node space, string name)
    {
        var node = parent.AddChild(name);
        (node.Position, node.Rotation) = (space.ToWorld(Position), space.Rotation * Rotation);
        return node;
    }
}

/// <summary>An outline of (x, z) points where feet may go or, for a hole, may not.</summary>
public sealed record GroundPatch(Vector2[] Outline, bool IsHole);

public sealed record Obstacle(Spot Spot, Footprint Footprint);

/// <summary>A way out. Its gateposts are part of the scenery; the bramble that may close it is not.</summary>
/// <param name="Spot">The middle of the trigger and of the bramble, turned to be seen.</param>
/// <param name="From">Where a child arrives, facing into the place.</param>
/// <param name="Stand">Where a child stands to explore the bramble.</param>
public sealed record PortalSpot(EnumPointCardinaux Cardinal, string Target, Spot Spot, Spot From, Spot Stand)
{
    public const float TriggerRadius = 1.1f;
}

/// <summary>Something to gather. Its model is not part of the scenery, nor its footprint among the obstacles.</summary>
public sealed record HarvestSpot(string Id, Items Item, Spot Spot, Spot Stand)
{
    public Prop Model { get; init; } = HarvestModels.Of(Item);

    public bool IsFishing => Item == Items.poisson1;
}
