using System.Runtime.InteropServices;

namespace Perchoir.Engine;

/// <summary>
/// A grid's open cells as runs along its rows, each labelled with the connected region it belongs to. Knowing the
/// regions, no search is ever started for a point that it could not reach.
/// </summary>
internal sealed class NavRegions(NavGrid grid)
{
    // One square metre. A smaller pocket between obstacles would only trap whoever was snapped into it.
    private const int FewestCells = 25;

    // In cells: a snapped point stays this far inside, where rounding cannot tip it into a closed cell.
    private const float Inset = 0.05f;

    private readonly List<Run> runs = [];
    private readonly List<int> firstRunOfRow = [];

    public void Rebuild()
    {
        runs.Clear();
        firstRunOfRow.Clear();
        for (var row = 0; row < grid.Rows; row++)
        {
            firstRunOfRow.Add(runs.Count);
            AddRuns(row);
            if (row > 0)
                JoinToRowBefore(row);
        }
        firstRunOfRow.Add(runs.Count);

        var all = CollectionsMarshal.AsSpan(runs);
        foreach (ref var run in all)
        {
            run.Region = RootOf(run.Region);
            all[run.Region].RegionCells += run.End - run.Start;
        }
    }

    /// <summary>The open ground nearest to a point, within a distance of it and, if one is given, in one region.</summary>
    public NavSpot? Nearest(Vector2 point, float within, int? region = null)
    {
        var target = grid.ToCells(point);
        var (best, bestDistance) = ((NavSpot?)null, within / NavGrid.CellSize);
        if (grid.Rows == 0 || target.X < -bestDistance || target.X > grid.Columns + bestDistance)
            return null;

        var middle = (int)Math.Clamp(target.Y, 0, grid.Rows - 1);
        for (var offset = 0; offset < grid.Rows && offset - 1 < bestDistance; offset++)
        {
            Search(middle + offset);
            Search(middle - offset - 1);
        }
        return best;

        void Search(int row)
        {
            if (row < 0 || row >= grid.Rows)
                return;
            for (var i = firstRunOfRow[row]; i < firstRunOfRow[row + 1]; i++)
            {
                var run = runs[i];
                if (run.Region != (region ?? run.Region) || runs[run.Region].RegionCells < FewestCells)
                    continue;
                var (min, max) = (new Vector2(run.Start, row), new Vector2(run.End, row + 1));
                var holdsIt = target.X >= min.X && target.X < max.X && target.Y >= min.Y && target.Y < max.Y;
                var inside = Vector2.Clamp(target, min + new Vector2(Inset), max - new Vector2(Inset));
                var distance = holdsIt ? 0 : Vector2.Distance(inside, target);
                if (distance < bestDistance)
                    (best, bestDistance) = (new(grid, run.Region, holdsIt ? point : grid.FromCells(inside)), distance);
            }
        }
    }

    private void AddRuns(int row)
    {
        var cells = grid.Row(row);
        for (var end = 0; cells[end..].IndexOf(true) is >= 0 and var gap; )
        {
            var start = end + gap;
            end = start + cells[start..].IndexOf(false);
            runs.Add(new Run(start, end, Region: runs.Count));
        }
    }

    private void JoinToRowBefore(int row)
    {
        var all = CollectionsMarshal.AsSpan(runs);
        var (before, here) = (firstRunOfRow[row - 1], firstRunOfRow[row]);
        while (before < firstRunOfRow[row] && here < all.Length)
        {
            if (all[before].Start < all[here].End && all[here].Start < all[before].End)
                all[RootOf(here)].Region = RootOf(before);
            if (all[before].End < all[here].End)
                before++;
            else
                here++;
        }
    }

    // While regions are being joined, a run's label is the index of another run of its region; a root's is its own.
    private int RootOf(int run)
    {
        var all = CollectionsMarshal.AsSpan(runs);
        while (all[run].Region != run)
            run = all[run].Region = all[all[run].Region].Region;
        return run;
    }

    private record struct Run(int Start, int End, int Region, int RegionCells = 0);
}

/// <summary>A point of open ground. It holds until its surface is rebuilt.</summary>
internal readonly record struct NavSpot(NavGrid Grid, int Region, Vector2 Point)
{
    public bool SharesRegionWith(NavSpot other) => Grid == other.Grid && Region == other.Region;

    public float DistanceTo(Vector2 point) => Vector2.Distance(Point, point);
}
