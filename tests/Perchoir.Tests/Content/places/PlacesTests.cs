/*
 * Checks the place plans against their own scenery, against walking and against each other. The
 * theories run once per id from Ids and look the plan up again with Places.Get; the facts compare
 * the places as a set. The walking test lays a plan into a live scene and asks the navigation
 * about the spots from StandingPoints, while the view test renders the meshes through a matrix of
 * its own. The theories gather the names of failing spots in lists, so that one run reports them
 * together.
 */
namespace Perchoir.Tests;

public class PlacesTests
{
    /// <summary>
    /// Held against the ground, water and standing meshes of one place together; the beacons that
    /// the view test adds do not count.
    /// </summary>
    private const int TriangleBudget = 70_000;

    // The share of the view's height that the HUD may cover at the bottom.
    private const float HudShare = 0.15f;

    public static TheoryData<string> Ids => [.. Places.All.Select(place => place.Id)];

    [Theory, MemberData(nameof(Ids))]
    public void Every_standing_point_can_be_walked_to_from_the_entry(string id)
    {
        using var rig = new Rig();
        var plan = Places.Get(id);
        var surface = Scenes.Root.AddChild("Place").Add<NavSurface>();
        plan.Lay(surface.Node);
        // Harvests with a footprint become obstacles before the surface is built, so their own
        // standing points must be reachable with the heap in the way.
        foreach (var harvest in plan.Harvests)
            if (harvest.Model.Footprint is { } footprint)
                harvest.Spot.AddTo(surface.Node, harvest.Id).Add(footprint.ToCollider());
        var walker = plan.Entry.AddTo(Scenes.Root, "Walker").Add<NavAgent>();

        // This pass has to come before the brambles: each is put on its portal's own spot, and its
        // collider would cover the very point tested here.
        Assert.Empty(OutOfReach(plan.Portals.Select(portal => ($"portal {portal.Cardinal}", portal.Spot))));
        foreach (var portal in plan.Portals)
            portal.Spot.AddTo(surface.Node, "Bramble").Add(PortalModels.Bramble.Footprint!.Value.ToCollider());
        // Here a bramble blocks each portal at once, so no standing point may depend on a way
        // through one.
        Assert.Empty(OutOfReach(StandingPoints(plan)));

        List<string> OutOfReach(IEnumerable<(string Name, Spot Spot)> points)
        {
            // Colliders added since the last pass count only once the surface is rebuilt, and the
            // paths below start from where the walker is warped to.
            surface.Rebuild();
            walker.Warp(plan.Entry.Position);
            return
            [
                .. points
                    .Where(point =>
                        !Navigation.IsWalkable(point.Spot.Position)
                        || walker.ComputePath(point.Spot.Position) != PathStatus.Complete
                    )
                    .Select(point => point.Name),
            ];
        }
    }

    [Theory, MemberData(nameof(Ids))]
    public void Nobody_works_within_two_metres_of_where_a_portal_lets_out(string id)
    {
        var plan = Places.Get(id);
        var jobs = plan
            .Harvests.Select(harvest => (harvest.Id, harvest.Stand))
            .Concat(plan.Portals.Select(portal => (Id: $"bramble {portal.Cardinal}", portal.Stand)));

        // A distance of exactly 2 already fails. Each job is held against the exits of all the
        // portals, its own included.
        Assert.Empty(
            jobs.Where(job =>
                    plan.Portals.Any(portal => Vector3.Distance(portal.From.Position, job.Stand.Position) <= 2)
                )
                .Select(job => job.Id)
                .ToList()
        );
    }

    [Theory, MemberData(nameof(Ids))]
    public void The_scenery_is_light_fills_the_view_and_hides_nothing_that_is_tapped(string id)
    {
        const int pixelsPerMetre = 4;
        var plan = Places.Get(id);
        var (zone, looks) = (plan.CameraZone, plan.Looks);
        // Row vectors take the leftmost matrix first: move the camera to the origin, undo its
        // turn, then scale. The zone holds half extents, so a point zone.X to the side lands at
        // clip 1. A zone of 10 by 6 gives a picture of 80 by 48 pixels.
        var toClip =
            Matrix4x4.CreateTranslation(-PlacePlan.CameraPosition)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(PlacePlan.CameraRotation))
            * Matrix4x4.CreateOrthographicLeftHanded(2 * zone.X, 2 * zone.Y, 0.1f, 60);
        (string Name, Vector3 Point)[] tapped =
        [
            .. plan.Harvests.Select(harvest => (harvest.Id, harvest.Spot.Position)),
            .. plan.Portals.Select(portal => ($"portal {portal.Cardinal}", portal.Spot.Position)),
            .. plan.Children.Select(child => ($"{child.Key}", child.Value.Position)),
        ];
        // The balls and the sight check share this offset, so the check reads the pixel where a
        // ball's centre falls.
        var lift = Vector3.UnitY * 0.7f;
        var beacons = MeshBuilder.Make(m =>
            Array.ForEach(tapped, thing => m.Ball(thing.Point + lift, 0.45, Color.Black))
        );
        Mesh[] scenery = [looks.Ground, looks.Water, looks.Standing];

        var picture = SoftwarePhotographer.Capture(
            scenery.Append(beacons).Select(mesh => new DrawItem(mesh, Material.Plain, Matrix4x4.Identity, Shadow.None)),
            toClip,
            new Lighting(),
            Color.Clear,
            (int)(2 * zone.X * pixelsPerMetre),
            (int)(2 * zone.Y * pixelsPerMetre)
        );

        Assert.InRange(scenery.Sum(mesh => mesh.Indices.Length / 3), 0, TriangleBudget);
        // The background starts clear, so a pixel short of full alpha is one where the scenery
        // leaves a gap.
        Assert.DoesNotContain(picture.Pixels.ToArray().Chunk(4), pixel => pixel[3] < byte.MaxValue);
        Assert.Empty(tapped.Where(thing => !IsInSight(thing.Point + lift)).Select(thing => thing.Name).ToList());

        bool IsInSight(Vector3 point)
        {
            var clip = Vector3.Transform(point, toClip);
            // Clip space runs from -1 to 1 with Y up, the picture from 0 to 1 with Y down. A clip
            // Y of -0.8 gives 0.9, which is past 0.85 and so under the HUD.
            var (x, y) = ((1 + clip.X) / 2, (1 - clip.Y) / 2);
            // The range tests come first, so a point outside the picture is refused without a
            // pixel lookup. Scenery in front of the ball would have replaced its black.
            return x is > 0 and < 1
                && y is > 0 and < 1 - HudShare
                && picture[(int)(x * picture.Width), (int)(y * picture.Height)] == Color.Black;
        }
    }

    [Fact]
    public void Portals_pair_by_opposite_sides_and_places_lie_apart()
    {
        const int halfTurn = 4;
        foreach (var place in Places.All)
        foreach (var other in Places.All.Where(other => other.Id != place.Id))
        {
            // Half a turn is four of eight directions: side 1 is expected to face side 5, and side
            // 6 wraps round to 2.
            var there = place
                .Portals.Where(portal => portal.Target == other.Id)
                .Select(portal => ((int)portal.Cardinal + halfTurn) % (2 * halfTurn));
            // The order of the portals counts too. Two places without a portal between them
            // compare empty with empty and pass.
            Assert.Equal(
                there,
                other.Portals.Where(portal => portal.Target == place.Id).Select(portal => (int)portal.Cardinal)
            );
            Assert.False(
                Bounds.Around(place.Origin, PlacePlan.Extent).Overlaps(Bounds.Around(other.Origin, PlacePlan.Extent))
            );
        }
    }

    /// <summary>
    /// Sorting the keys matches the ascending order of GetValues. A child in two places appears
    /// twice and one left out is missing, and either breaks the equality.
    /// </summary>
    [Fact]
    public void Each_child_waits_in_exactly_one_place() =>
        Assert.Equal(
            Enum.GetValues<Enfants>().Except([Enfants.Aucun]),
            Places.All.SelectMany(place => place.Children.Keys).Order()
        );

    /// <summary>
    /// The portals' own spots are left out because the brambles stand on them when this list is
    /// used. Route spots are named by key and position, counted from 0.
    /// </summary>
    private static IEnumerable<(string, Spot)> StandingPoints(PlacePlan plan) =>
        [
            ("entry", plan.Entry),
            .. plan.Harvests.Select(harvest => (harvest.Id, harvest.Stand)),
            .. plan.Portals.Select(portal => ($"from {portal.Cardinal}", portal.From)),
            .. plan.Portals.Select(portal => ($"bramble {portal.Cardinal}", portal.Stand)),
            .. plan.Children.Select(child => ($"{child.Key}", child.Value)),
            .. plan.Markers.Select(marker => (marker.Key, marker.Value)),
            .. plan.Routes.SelectMany(route => route.Value.Select((spot, i) => ($"{route.Key} {i}", spot))),
        ];
}
