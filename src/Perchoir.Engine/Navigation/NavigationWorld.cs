namespace Perchoir.Engine;

/// <summary>All the surfaces, links and agents of the scene.</summary>
public sealed class NavigationWorld
{
    /// <summary>How far an agent, a warp or a link's end looks for ground.</summary>
    public const float SnapDistance = 4;

    private readonly List<NavSurface> surfaces = [];
    private readonly List<NavLink> links = [];

    internal NavigationWorld() => Planner = new RoutePlanner(this);

    /// <summary>Grows with each change to a surface or a link.</summary>
    internal int Version { get; private set; }

    internal IReadOnlyList<NavLink> Links => links;

    internal Roster<NavAgent> Agents { get; } = new();

    internal RoutePlanner Planner { get; }

    /// <summary>The walkable point nearest to a position, or null when there is none within the distance.</summary>
    public Vector3? NearestGround(Vector3 position, float within = SnapDistance) =>
        Locate(position, within)?.Point.InWorld();

    public bool IsWalkable(Vector3 position) => NearestGround(position, NavGrid.CellSize) == position.Flat();

    internal NavSpot? Locate(Vector3 position, float within = SnapDistance)
    {
        NavSpot? nearest = null;
        foreach (var surface in surfaces)
            if (surface.Grid.Regions.Nearest(position.OnGround(), within) is { } spot)
                (nearest, within) = (spot, spot.DistanceTo(position.OnGround()));
        return nearest;
    }

    internal void Add(NavSurface surface) => SetListed(surfaces, surface, true);

    internal void Remove(NavSurface surface) => SetListed(surfaces, surface, false);

    internal void Add(NavLink link) => SetListed(links, link, true);

    internal void Remove(NavLink link) => SetListed(links, link, false);

    internal void NoteChange()
    {
        Version++;
        Planner.Forget();
    }

    internal void MoveAgents(float seconds)
    {
        foreach (var agent in Agents)
            agent.Advance(seconds);
    }

    private void SetListed<T>(List<T> list, T member, bool listed)
    {
        if (listed)
            list.Add(member);
        else
            list.Remove(member);
        NoteChange();
    }
}
