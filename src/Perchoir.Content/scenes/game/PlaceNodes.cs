namespace Perchoir.Content;

/// <summary>Turns the plans of the outdoor places into nodes that the rules can run.</summary>
public static class PlaceNodes
{
    /// <summary>The name of a place's node, by which the tables reach what is in it.</summary>
    public static string NameOf(string placeId) => $"Lieu{placeId}";

    public static void AddAll(Node container, Staging staging)
    {
        var places = Places.All.ToDictionary(plan => plan.Id, plan => Add(container, plan, staging));
        foreach (var plan in Places.All)
        foreach (var portal in plan.Portals)
            PortalNodes.Add(places[plan.Id], portal, places[portal.Target], staging);
    }

    /// <summary>The box within which the camera moves, looking at a point of its parent.</summary>
    /// <param name="halfSize">Half the width and half the height of all that may be shown.</param>
    /// <param name="frame">What the view keeps clear of the bars when the game aims it; none outdoors, where a place is larger than any window.</param>
    public static Node AddCameraBox(Node parent, Vector2 halfSize, Vector3 lookedAt = default, Vector2? frame = null) =>
        parent.AddChild("CameraBox", lookedAt + PlacePlan.CameraPosition, box =>
        {
            box.LocalRotation = PlacePlan.CameraRotation;
            box.Add(new BoxCollider { Size = new Vector3(halfSize, 1), IsTrigger = true });
            if (frame is { } half)
                box.Add(new Cadre { demiTaille = half });
        });

    /// <summary>A slab just under y = 0, on which a tap is an order to walk.</summary>
    public static Node AddTapGround(Node parent, float width, float depth) => parent.AddChild("TapGround", ground =>
        {
            ground.Layer = Layers.chemin;
            ground.Add(
                new BoxCollider
                {
                    Center = -Vector3.UnitY / 2,
                    Size = new Vector3(width, 1, depth),
                    IsTrigger = true,
                }
            );
        });

    private static Lieu Add(Node container, PlacePlan plan, Staging staging)
    {
        var node = container.AddChild(NameOf(plan.Id), plan.Origin);
        node.Add(new BoxCollider { Size = PlacePlan.Extent, IsTrigger = true });
        node.Add<NavSurface>();

        var content = node.AddChild("Interactif");
        plan.Show(content).Child("Water")?.Add<AnnimationEau>();
        plan.Lay(content);
        AddTapGround(content, PlacePlan.Extent.X, PlacePlan.Extent.Z);
        foreach (var harvest in plan.Harvests)
            HarvestNodes.Add(content, harvest, HarvestYields.Of(plan.Id, harvest.Item));
        Keepsakes.AddTo(content, plan);

        return node.Add(
            new Lieu
            {
                id = plan.Id,
                interactif = content,
                entree = plan.Entry.AddTo(node, "Entree"),
                spawnCamera = AddCameraBox(node, plan.CameraZone),
                ambiance = plan.Ambience,
                isBloquer = plan.IsLocked && !staging.OpenPlaces.Contains(plan.Id),
            }
        );
    }
}
