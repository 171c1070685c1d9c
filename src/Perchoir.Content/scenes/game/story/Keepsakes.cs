namespace Perchoir.Content;

/// <summary>Where each mission item lies. It appears when a mission asks for it, and is found once.</summary>
public static class Keepsakes
{
    /// <summary>From the named spot, on which the child stands, to the thing itself: a step to the right on screen.</summary>
    private static readonly Vector3 Aside = new(0.75f, 0, -0.75f);

    private static readonly Dictionary<Items, (string Place, string Spot)> Table = new()
    {
        [Items.m101A] = ("1", "fountain"),
        [Items.m101B] = ("1", "pond"),
        [Items.m102A] = ("2", "orchard"),
        [Items.m102B] = ("2", "picnic"),
        [Items.m103A] = ("3", "beach"),
        [Items.m103B] = ("3", "lighthouse"),
        [Items.m104A] = ("4", "maples"),
        [Items.m104B] = ("4", "pool"),
        [Items.m105A] = ("5", "waterfall"),
        [Items.m105B] = ("4", "hollowOak"),
        [Items.m106A] = ("6", "pumpkins"),
        [Items.m106B] = ("6", "haystack"),
        [Items.m107A] = ("5", "reeds"),
        [Items.m107B] = ("5", "mill"),
        [Items.m108A] = ("3", "nets"),
        [Items.m108B] = ("3", "quay"),
        [Items.m109A] = ("2", "pond"),
        [Items.m109B] = ("4", "mushrooms"),
        [Items.m110A] = ("6", "windmill"),
        [Items.m110B] = ("5", "campfire"),
        [Items.m1111A] = ("1", "church"),
        [Items.m111B] = ("1", "bakery"),
    };

    public static string? PointOf(Items item) => Table.TryGetValue(item, out var at) ? $"{at.Place}-{item}" : null;

    /// <param name="content">The place's <c>interactif</c>.</param>
    public static void AddTo(Node content, PlacePlan plan)
    {
        foreach (var (item, (_, name)) in Table.Where(entry => entry.Value.Place == plan.Id))
        {
            var stand = plan.Markers[name] with { Yaw = Maths.Facing(Aside).Angles().Y };
            var lies = new Spot(stand.Position + Aside, PlacePlan.CameraYaw + 180);
            var point = HarvestNodes.Add(
                content,
                new HarvestSpot(PointOf(item)!, item, lies, stand),
                new HarvestYield(1, 0)
            );
            (point.EstMission, point.UtilisationUnique, point.EstDisponible) = (true, true, false);
        }
    }
}
