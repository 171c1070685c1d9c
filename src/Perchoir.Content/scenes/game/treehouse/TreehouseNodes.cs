namespace Perchoir.Content;

/// <summary>The treehouse from outside: the bare tree, the site that a mission stakes out round it, and the entrance.</summary>
public static class TreehouseNodes
{
    public const string SiteName = "PointConstructionCabane";
    public const string EntranceName = "EntreeCabane";

    private const string BareTreeName = "BareTree";

    /// <summary>The rules stretch the site's marker almost two and a half times.</summary>
    private const float MarkerWidth = 1.2f;

    public static readonly Template Entrance = new(EntranceName, node =>
    {
        TakeOverTree(node);
        // The first look is empty: it shows during the build, and the scaffolding comes with a tree of its own.
        Node[] looks =
        [
            node.AddChild("Floors0"),
            .. Enumerable
                .Range(1, TreehouseExterior.Floors)
                .Select(floors => node.AddHidden($"Floors{floors}", look => TreehouseExterior.Show(look, floors))),
        ];
        var entrance = node.Add(
            new CabanePortail
            {
                etagesAssets = looks,
                assetPortailCabane = looks[0],
                assetEnConstruction = node.AddHidden("Works", TreehouseExterior.ShowWorks),
                cadenas = node.AddHidden("Padlock", TreehouseExterior.ShowPadlock),
                entreePortail = TreehouseExterior.Arrival.AddTo(node, "From"),
                positionUtilisation = TreehouseExterior.Stand.AddTo(node, "Stand"),
                positionIcone = node.AddChild("IconPoint", TreehouseExterior.IconPoint),
            }
        );
        var badge = PortalNodes.AddBadge(node, pointing: 0, width: 1.3f);
        badge.LocalPosition = TreehouseExterior.BadgePoint;
        node.Add(new SceneryMotion((_, _) => badge.Active = entrance is { pretAUtiliser: true, isBloquer: false }));
    });

    private static readonly Template Site = new(SiteName, node =>
    {
        TakeOverTree(node);
        node.Add(
            new ConstructionCabane
            {
                cabane = Cabanes.Cabane1,
                prefabCabane = Entrance,
                assetPointCabane = node.AddChild("Look", TreehouseExterior.ShowSite),
                marqueur = MissionMarkers.RingOf(MarkerWidth),
                positionUtilisation = TreehouseExterior.Stand.AddTo(node, "Stand"),
                positionIcone = node.AddChild("IconPoint", TreehouseExterior.IconPoint),
            }
        );
    });

    /// <summary>Plants the great trees, and gives the places manager what it makes treehouses from.</summary>
    internal static void AddTo(LieuManager places, Staging staging)
    {
        (places.prefabCabane, places.prefabCabaneInterieur) = (Entrance, InteriorNodes.Interior);
        places.MeubleSpawn = SpringUp;
        foreach (var plan in Places.All)
            if (plan.BuildSite is { } site)
                Plant(places.LieuxTransform.Child(PlaceNodes.NameOf(plan.Id))!.Require<Lieu>(), site, staging);
    }

    private static void Plant(Lieu place, Spot site, Staging staging)
    {
        var doorstep = place.interactif.AddChild("Doorstep", TreehouseExterior.Doorstep(site));
        TreehouseExterior.Trunk.AddTo(doorstep, "Obstacle").Add(TreehouseExterior.Footprint.ToCollider());
        place.interactif.AddChild(BareTreeName, doorstep.LocalPosition, tree => TreehouseExterior.Show(tree, 0));
        (place.spawnPointConstructionCabane, place.prefabPointConstruction) = (doorstep, Site);
        place.cabanePointConstruction = Cabanes.Cabane1;
        if (!staging.HasMissions)
            Site.Instantiate(doorstep.Position, Quaternion.Identity, place.interactif);
    }

    /// <summary>Hides the bare tree, for which the node has a look of its own, and takes the taps on it.</summary>
    private static void TakeOverTree(Node node)
    {
        node.Parent?.Child(BareTreeName)?.Active = false;
        var trunk = TreehouseExterior.Trunk.AddTo(node, "Trunk");
        trunk.Layer = Layers.portail;
        trunk.Add(
            new CapsuleCollider
            {
                Center = Vector3.UnitY * 2,
                Radius = 2,
                Height = 7,
                IsTrigger = true,
            }
        );
    }

    /// <summary>Only the look moves: the points and colliders of what has been built are in use already.</summary>
    private static Motion SpringUp(Node built)
    {
        var (look, from) = built.Get<CabanePortail>() is { } entrance
            ? (entrance.assetPortailCabane, 0.8f)
            : (built.Require<MeubleUtilisable>().assetMeuble, 0.2f);
        return (time, _) =>
        {
            var (width, height) = (Ease.Out(1.6f * time), Ease.Spring(time));
            var scale = Vector3.Lerp(new Vector3(from), Vector3.One, new Vector3(width, height, width));
            // The last pose is held for good, and each move of a look redraws the shadows.
            if (look.LocalScale != scale)
                look.LocalScale = scale;
        };
    }

    internal static Node AddHidden(this Node parent, string name, Action<Node> show) => parent.AddChild(name, node =>
        {
            node.Active = false;
            show(node);
        });
}
