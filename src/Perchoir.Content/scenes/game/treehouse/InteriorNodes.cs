/*
 * Builds the inside of a treehouse from the floor plans. AddTo makes the shared shell and, through
 * AddFloor, each floor with its content, entrance, camera box and placement points. The Interior
 * template calls it first, then adds to the ground floor what the player's own treehouse needs:
 * the workbench and shed spots, and the exit. Placement points and tap walls share one hidden node
 * on each floor, so they appear and vanish together.
 */
namespace Perchoir.Content;

/// <summary>The inside of a treehouse: five floors side by side, their placement points, and the way out.</summary>
public static class InteriorNodes
{
    public const string ExitName = "SortieCabane";

    /// <summary>
    /// The floor runs from Edge to Wall along both x and z. With an Edge of -4 and a Wall of 6, the
    /// side would be 10 and Middle would lie at 1.
    /// </summary>
    private const float FloorSide = FloorPlan.Wall - FloorPlan.Edge;

    /// <summary>From the edge of the hatch to where a child who was sent in from afar arrives, clear of the trigger.</summary>
    private const float ExitClearance = 1.125f;

    internal static readonly Template Interior = new("Cabane", node =>
    {
        var interior = AddTo(node, new CabaneLieu());
        var ground = interior.etages[0].Node;
        interior.positionEtabli = FloorPlan.Workbench.AddTo(ground, "WorkbenchSpot");
        interior.positionCabanon = FloorPlan.Shed.AddTo(ground, "ShedSpot");
        // The first plan must have an exit, or this throws.
        interior.portail = AddExit(interior.etages[0], FloorPlan.All[0].Exit!.Value);
        (interior.marqueurEtabli, interior.marqueurEtabliIcone) = (MissionMarkers.Pin, MissionMarkers.RingOf(3.4f));
    });

    /// <summary>Makes a node into an interior with bare floors and no way out: the player's, or a friend's.</summary>
    public static T AddTo<T>(Node node, T interior)
        where T : CabaneLieu
    {
        // The box is to hold all the floors, which takes a first floor at the origin and a last
        // one at the far, positive end. With a last origin of x = 80 and an extent of 10, the
        // centre is 40 and the size 90, so it spans -5 to 85.
        var lastOrigin = FloorPlan.All[^1].Origin;
        node.Add(
            new BoxCollider
            {
                Center = lastOrigin / 2,
                Size = lastOrigin + FloorPlan.Extent,
                IsTrigger = true,
            }
        );
        node.Add<NavSurface>();
        interior.interactif = node.AddChild("Interactif");
        // The floors hang from interactif, which must therefore be set already; the interior then
        // borrows the first floor's entrance and camera box.
        interior.etages = [.. FloorPlan.All.Select(plan => AddFloor(interior.interactif, plan))];
        (interior.entree, interior.spawnCamera) = (interior.etages[0].entree, interior.etages[0].spawnCamera);
        return node.Add(interior);
    }

    private static Etage AddFloor(Node parent, FloorPlan plan)
    {
        var node = parent.AddChild($"Etage{plan.Number}", plan.Origin);
        node.Add(new BoxCollider { Size = FloorPlan.Extent, IsTrigger = true });

        var content = node.AddChild("Interactif");
        plan.Show(content);
        plan.Lay(content);
        // AddTapGround puts its slab on the path layer and at the origin, so both are replaced
        // here. Middle has no height, which keeps the top of the slab at y = 0.
        var ground = PlaceNodes.AddTapGround(content, FloorSide, FloorSide);
        (ground.Layer, ground.LocalPosition) = (Layers.lieuCabane, Middle);

        var points = node.AddHidden("Points", AddTapWalls);
        return node.Add(
            new Etage
            {
                etage = plan.Number,
                interactif = content,
                entree = plan.Entry.AddTo(node, "Entree"),
                spawnCamera = PlaceNodes.AddCameraBox(
                    node,
                    FloorPlan.CameraZone,
                    FloorPlan.Focus,
                    FloorPlan.CameraFrame
                ),
                ParentPointConstruction = points,
                placementsObjets = [.. AddPoints(points, plan)],
            }
        );
    }

    private static Vector3 Middle => new Vector3(1, 0, 1) * (FloorPlan.Wall + FloorPlan.Edge) / 2;

    /// <summary>
    /// Runs lazily: the nodes come into being as AddFloor spreads the result into a list, and going
    /// through it a second time would add them all again. The list keeps this order: ordinary
    /// points, the ladder if the plan has one, floor decorations, wall decorations.
    /// </summary>
    private static IEnumerable<Node> AddPoints(Node parent, FloorPlan plan)
    {
        foreach (var spot in plan.Ordinary)
            yield return Add(spot, new());
        if (plan.Ladder is { } ladder)
            yield return Add(ladder, new() { Echelle = plan.LadderKind });
        foreach (var spot in plan.FloorDecorations)
            yield return Add(spot, new() { IsDecoration = true });
        foreach (var spot in plan.WallDecorations)
            yield return Add(spot, new() { IsDecoration = true, IsDecorationMur = true });

        // A wall point carries both decoration flags, so the wall is tested first: its icon sits
        // at 0.6, not at the 1.4 of a floor decoration.
        Node Add(Spot spot, PlacementPointMeubles point) => spot.AddTo(parent, "Point", node =>
            {
                // High enough not to hide what is tried on the point.
                var height =
                    point.IsDecorationMur ? 0.6f
                    : point.IsDecoration ? 1.4f
                    : 2.25f;
                point.positionIcone = node.AddChild("IconPoint", Vector3.UnitY * height);
                // The ring lies flat on the ground, so a point on a wall goes without.
                if (!point.IsDecorationMur)
                    WorldSprites.LayFlat(node, "Ring", WorldSprites.TapRing, width: point.IsDecoration ? 1.2f : 1.7f);
                node.Add(point);
            });
    }

    /// <summary>Only while something is being placed: at other times a tap on a wall orders nothing.</summary>
    private static void AddTapWalls(Node parent)
    {
        foreach (var across in new[] { Vector3.UnitX, Vector3.UnitZ })
        {
            // Half a side from the middle brings each wall to the Wall coordinate of its axis. The
            // subtraction below thins the box to 0.1 along that axis and leaves the full side
            // along the other.
            var wall = parent.AddChild("TapWall", Middle + across * FloorSide / 2);
            wall.Layer = Layers.lieuCabane;
            wall.Add(
                new BoxCollider
                {
                    Center = Vector3.UnitY * FloorPlan.WallHeight / 2,
                    Size = new Vector3(FloorSide, FloorPlan.WallHeight, FloorSide) - across * (FloorSide - 0.1f),
                    IsTrigger = true,
                }
            );
        }
    }

    private static LieuPortail AddExit(Etage floor, Spot edge)
    {
        // The node stands in front of the edge, on the side that the edge faces, and keeps its
        // rotation. Positions under it are then measured along its own z axis.
        var ahead = Vector3.Transform(Vector3.UnitZ * ExitClearance, edge.Rotation);
        var node = (edge with { Position = edge.Position + ahead }).AddTo(floor.interactif, ExitName);
        // Leads back past the edge by the ladder's setback. The trigger reaches 1 forward from
        // there, so it ends 0.125 plus the setback behind the node, and a child who arrives at the
        // node does not stand in it.
        var hatch = -Vector3.UnitZ * (ExitClearance + FurnitureModel.LadderSetback);
        node.Layer = Layers.portail;
        node.Add(
            new BoxCollider
            {
                Center = hatch + Vector3.UnitY / 2,
                Size = new Vector3(1.6f, 1, 2),
                IsTrigger = true,
            }
        );
        var badge = PortalNodes.AddBadge(node, pointing: 180, width: 1.1f);
        // Replaces the height that AddBadge gave, since the badge belongs over the hatch and not
        // over the point of arrival.
        badge.LocalPosition = hatch + Vector3.UnitY * 1.6f;
        return node.Add(
            new LieuPortail
            {
                entreePortail = floor.entree,
                positionUtilisation = edge.AddWithin(node, floor.interactif, "Stand"),
                positionIcone = badge,
            }
        );
    }
}
