namespace Perchoir.Engine;

/// <summary>Finds the way between two points of one region: A* over the cells, then pulled taut into a few corners.</summary>
internal sealed class GridSearch
{
    private const float Diagonal = 1.4142135f;

    // Overrating what is left makes the search head for the goal; pulling taut wins back the length that this loses.
    private const float Greed = 1.15f;
    private const int SlideSteps = 6;

    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Vector2> corners = [];
    private Visit[] visits = [];
    private int search;

    /// <summary>The corners from one point to the other, both included. The list is reused by the next call.</summary>
    public List<Vector2> Between(NavGrid grid, Vector2 from, Vector2 to)
    {
        corners.Clear();
        corners.Add(from);
        if (!grid.IsClear(from, to))
        {
            // Searching backwards leaves each cell pointing to the next one on the way.
            Explore(grid, grid.CellAt(to), grid.CellAt(from));
            FollowCells(grid, from, to);
        }
        corners.Add(to);
        PullTaut(grid);
        return corners;
    }

    private void Explore(NavGrid grid, int start, int goal)
    {
        var columns = grid.Columns;
        if (visits.Length < columns * grid.Rows)
            visits = new Visit[columns * grid.Rows];
        search++;
        frontier.Clear();
        Reach(start, from: -1, cost: 0);

        while (frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (visits[cell].IsDone)
                continue;
            visits[cell].IsDone = true;
            var cost = visits[cell].Cost;
            for (var side = -1; side <= 1; side += 2)
            {
                if (grid.IsOpen(cell + side * columns))
                    Reach(cell + side * columns, cell, cost + 1);
                if (!grid.IsOpen(cell + side))
                    continue;
                Reach(cell + side, cell, cost + 1);
                for (var ahead = cell - columns; ahead <= cell + columns; ahead += 2 * columns)
                    if (grid.IsOpen(ahead) && grid.IsOpen(ahead + side))
                        Reach(ahead + side, cell, cost + Diagonal);
            }
        }

        void Reach(int cell, int from, float cost)
        {
            ref var visit = ref visits[cell];
            if (visit.Search == search && (visit.IsDone || visit.Cost <= cost))
                return;
            (visit.Search, visit.From, visit.Cost, visit.IsDone) = (search, from, cost, false);
            var (across, along) = (
                Math.Abs(cell % columns - goal % columns),
                Math.Abs(cell / columns - goal / columns)
            );
            frontier.Enqueue(cell, cost + Greed * (Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along)));
        }
    }

    /// <summary>Keeps a corner wherever the next cell cannot be seen from the last corner.</summary>
    private void FollowCells(NavGrid grid, Vector2 from, Vector2 to)
    {
        var previous = from;
        for (var cell = grid.CellAt(from); cell >= 0; cell = visits[cell].From)
            Pass(grid.CenterOf(cell));
        Pass(to);

        void Pass(Vector2 point)
        {
            if (!grid.IsClear(corners[^1], point))
                corners.Add(previous);
            previous = point;
        }
    }

    private void PullTaut(NavGrid grid)
    {
        for (var i = corners.Count - 2; i > 0; i--)
        {
            var (before, after) = (corners[i - 1], corners[i + 1]);
            if (grid.IsClear(before, after))
                corners.RemoveAt(i);
            else
                corners[i] = Slide(Slide(corners[i], before), after);

            Vector2 Slide(Vector2 corner, Vector2 limit)
            {
                for (var step = 0; step < SlideSteps; step++)
                {
                    var middle = (corner + limit) / 2;
                    if (grid.IsClear(before, middle) && grid.IsClear(middle, after))
                        corner = middle;
                    else
                        limit = middle;
                }
                return corner;
            }
        }
    }

    private struct Visit
    {
        public int Search;
        public int From;
        public float Cost;
        public bool IsDone;
    }
}
