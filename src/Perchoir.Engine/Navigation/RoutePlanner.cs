using System.Runtime.InteropServices;

namespace Perchoir.Engine;

/// <summary>How far a path gets.</summary>
public enum PathStatus
{
    Complete,

    /// <summary>The destination cannot be reached: the path ends as near to it as it can.</summary>
    Partial,

    /// <summary>There is no ground under the agent.</summary>
    Invalid,
}

/// <summary>A corner of a path. One with a link is that link's far end, which is not walked to.</summary>
internal readonly record struct Waypoint(Vector3 Point, NavLink? Link = null);

/// <summary>Plans paths: first which links to take, by straight distances, then the way across each region.</summary>
internal sealed class RoutePlanner(NavigationWorld world)
{
    // Wide enough that a destination in a building or out on the water means the ground beside it.
    private const float DestinationSnapDistance = 10;

    private readonly GridSearch search = new();

    // The start, then both ends of each link that has ground at both.
    private readonly List<Stop> stops = [];
    private int stopsVersion = -1;

    /// <summary>Plans a path and, given a list, writes its corners there, the last one first.</summary>
    /// <returns>The status, and the target snapped to the ground.</returns>
    public (PathStatus Status, Vector3 Destination) Plan(
        NavSpot start,
        Vector3 target,
        bool useLinks,
        List<Waypoint>? path
    )
    {
        var goal = world.Locate(target, DestinationSnapDistance);
        RateStops(start, useLinks);
        var (last, end) = BestArrival(goal, goal?.Point ?? target.OnGround());
        if (path is not null)
            Trace(last, end.Point, path);
        return (end == goal ? PathStatus.Complete : PathStatus.Partial, (goal ?? end).Point.InWorld());
    }

    /// <summary>Drops the link ends of a world that has changed, which could belong to a scene that is gone.</summary>
    public void Forget() => stops.Clear();

    private void ListStops()
    {
        stopsVersion = world.Version;
        stops.Clear();
        stops.Add(default);
        foreach (var link in world.Links)
            if (world.Locate(link.Start) is { } start && world.Locate(link.End) is { } end)
            {
                stops.Add(new Stop(start, link, OtherEnd: stops.Count + 1));
                stops.Add(new Stop(end, link, OtherEnd: stops.Count - 1));
            }
    }

    /// <summary>Works out what it costs to come out of each link end (Dijkstra's algorithm).</summary>
    private void RateStops(NavSpot start, bool useLinks)
    {
        if (stopsVersion != world.Version)
            ListStops();
        var all = CollectionsMarshal.AsSpan(stops);
        foreach (ref var stop in all)
            (stop.Cost, stop.IsDone) = (float.PositiveInfinity, false);
        (all[0].Spot, all[0].Cost) = (start, 0);

        while (useLinks && CheapestOpenStop() is { } here)
        {
            all[here].IsDone = true;
            foreach (var entry in all[1..])
            {
                if (!entry.Spot.SharesRegionWith(all[here].Spot))
                    continue;
                ref var exit = ref all[entry.OtherEnd];
                var walk = entry.Spot.DistanceTo(all[here].Spot.Point);
                var cost = all[here].Cost + walk + entry.Spot.DistanceTo(exit.Spot.Point) * entry.Link!.Cost;
                if (!exit.IsDone && cost < exit.Cost)
                    (exit.Cost, exit.Previous) = (cost, here);
            }
        }
    }

    private int? CheapestOpenStop()
    {
        var (cheapest, cost) = ((int?)null, float.PositiveInfinity);
        for (var i = 0; i < stops.Count; i++)
            if (!stops[i].IsDone && stops[i].Cost < cost)
                (cheapest, cost) = (i, stops[i].Cost);
        return cheapest;
    }

    /// <summary>The stop to walk the last stretch from, and where that ends: nearest to the target, then cheapest.</summary>
    private (int Last, NavSpot End) BestArrival(NavSpot? goal, Vector2 target)
    {
        var isReachable = false;
        foreach (var stop in stops)
            isReachable |= float.IsFinite(stop.Cost) && goal?.SharesRegionWith(stop.Spot) == true;

        var best = (Last: 0, End: stops[0].Spot);
        var bestRank = (Gap: float.PositiveInfinity, Cost: 0f);
        for (var i = 0; i < stops.Count; i++)
        {
            var (spot, cost) = (stops[i].Spot, stops[i].Cost);
            if (!float.IsFinite(cost) || (isReachable && !spot.SharesRegionWith(goal!.Value)))
                continue;
            var nearest = isReachable ? goal : spot.Grid.Regions.Nearest(target, bestRank.Gap + 1, spot.Region);
            if (nearest is not { } end)
                continue;
            var rank = (end.DistanceTo(target), cost + spot.DistanceTo(end.Point));
            if (rank.CompareTo(bestRank) < 0)
                (best, bestRank) = ((i, end), rank);
        }
        return best;
    }

    private void Trace(int last, Vector2 end, List<Waypoint> path)
    {
        while (true)
        {
            var stop = stops[last];
            var corners = search.Between(stop.Spot.Grid, stop.Spot.Point, end);
            for (var i = corners.Count - 1; i > 0; i--)
                path.Add(new Waypoint(corners[i].InWorld()));
            if (stop.Link is null)
                return;
            path.Add(new Waypoint(stop.Spot.Point.InWorld(), stop.Link));
            (last, end) = (stop.Previous, stops[stop.OtherEnd].Spot.Point);
        }
    }

    private record struct Stop(NavSpot Spot, NavLink? Link, int OtherEnd)
    {
        public float Cost { get; set; }

        /// <summary>The stop from which one walks to this link's other end.</summary>
        public int Previous { get; set; }

        public bool IsDone { get; set; }
    }
}
