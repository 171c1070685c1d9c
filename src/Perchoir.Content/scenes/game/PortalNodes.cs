/*
 * Builds one way from a place to another: a trigger sphere, an arrow badge and a bramble, all
 * under one node in the place's content. PlaceNodes calls Add for each portal of a plan once every
 * place has been made, since a portal holds the Lieu it leads to. The finished LieuPortail goes
 * into the place's listePortails. AddBadge also serves the treehouse's entrance and its way out,
 * which set the badge's position themselves afterwards.
 */
namespace Perchoir.Content;

/// <summary>The ways between places: a trigger, the badge that invites the player through, and the bramble that may close it.</summary>
internal static class PortalNodes
{
    private const float TriggerHeight = 0.95f;
    private const float BadgeHeight = 1.5f;
    private const float BadgeWidth = 1.9f;

    public static void Add(Lieu place, PortalSpot spot, Lieu target, Staging staging)
    {
        var node = spot.Spot.AddTo(place.interactif, $"Portail{place.id}-{target.id}");
        node.Layer = Layers.portail;
        node.Add(
            new SphereCollider
            {
                Center = Vector3.UnitY * TriggerHeight,
                Radius = PortalSpot.TriggerRadius,
                IsTrigger = true,
            }
        );

        // The yaw of From is turned half round and then taken relative to the camera's, which
        // gives an angle on screen. A From yaw equal to the camera's gives 180, an arrow that
        // points down.
        var badge = AddBadge(node, pointing: spot.From.Yaw + 180 - PlacePlan.CameraYaw);
        badge.Add(new FloatingCaption(Places.Get(spot.Target).NameKey, BadgeWidth / 2));

        // Chosen by the place ahead, not the one being left: a way to "6" takes 20 seconds and
        // yields 3 oeuf. The seconds go to the bramble, the item and its quantity to the portal.
        var (seconds, item, quantity) = HarvestYields.OfBramble(target.id);
        place.listePortails.Add(
            node.Add(
                new LieuPortail
                {
                    cardinal = spot.Cardinal,
                    target = target,
                    PastilleChangerLieu = badge,
                    entreePortail = spot.From.AddWithin(node, place.interactif, "From"),
                    positionUtilisation = node,
                    positionIcone = node,
                    RessouceObtenueBuisson = item,
                    QteObtenueBuisson = quantity,
                }
            )
        );

        var bramble = node.AddChild($"Buisson{place.id}-{target.id}");
        bramble.Layer = Layers.portail;
        PortalModels.Bramble.Show(bramble);
        // The bramble's model must have a footprint: without one, this throws while the scene is
        // being built.
        bramble.Add(PortalModels.Bramble.Footprint!.Value.ToCollider());
        bramble.Add(
            new BuissonObservatoire
            {
                positionUtilisation = spot.Stand.AddWithin(bramble, place.interactif, "Stand"),
                positionIcone = bramble.AddChild("IconPoint", Vector3.UnitY * 1.9f),
                marqueur = WorldEffects.BrambleMarker,
                icone = ActivityIcons.Of(nameof(EnumTypeActiviter.EXPLORE)),
                TempsExploration = seconds,
                DesactiverInterraction = staging.HasMissions,
            }
        );
    }

    /// <summary>The round arrow that invites the player through.</summary>
    /// <param name="pointing">In degrees, clockwise from the top of the screen.</param>
    public static Node AddBadge(Node portal, float pointing, float width = BadgeWidth)
    {
        var badge = portal.AddChild("Pastille", Vector3.UnitY * BadgeHeight);
        badge.Layer = Layers.portail;
        badge.Add(
            new SpriteView(WorldSprites.TravelBadge(pointing), Shading.Overlay) { Width = width, FacesCamera = true }
        );
        badge.Add(new SphereCollider { Radius = width / 2, IsTrigger = true });
        // Writes the scale alone, between 0.95 and 1.05, so a position that a caller sets once
        // stays as it is.
        badge.Add(new SceneryMotion((node, time) => node.LocalScale = new Vector3(1 + 0.05f * MathF.Sin(3 * time))));
        return badge;
    }
}
