namespace Perchoir.Engine;

/// <summary>A surface as square cells, open or closed. The outermost are always closed, so no walk needs a range check.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.2f;
    private const int Border = 2;

    private bool[] cells = [];
    private Vector2 origin;

    public NavGrid() => Regions = new NavRegions(this);

    public NavRegions Regions { get; }

    public int Columns { get; private set; }

    public int Rows { get; private set; }

    /// <summary>Covers an extent with closed cells.</summary>
    public void Reset(Bounds extent)
    {
        if (extent == Bounds.Empty)
            extent = default;
        origin = extent.Min.OnGround() - new Vector2(Border * CellSize);
        Columns = (int)MathF.Ceiling(extent.Size.X / CellSize) + 2 * Border;
        Rows = (int)MathF.Ceiling(extent.Size.Z / CellSize) + 2 * Border;
        if (cells.Length == Columns * Rows)
            Array.Clear(cells);
        else
            cells = new bool[Columns * Rows];
    }

    public bool IsOpen(int cell) => cells[cell];

    public Span<bool> Row(int row) => cells.AsSpan(row * Columns, Columns);

    /// <summary>A ground point measured in cells from the grid's corner.</summary>
    public Vector2 ToCells(Vector2 point) => (point - origin) / CellSize;

    public Vector2 FromCells(Vector2 inCells) => origin + inCells * CellSize;

    public int CellAt(Vector2 point)
    {
        var inCells = ToCells(point);
        return (int)inCells.Y * Columns + (int)inCells.X;
    }

    public Vector2 CenterOf(int cell) => FromCells(new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f));

    /// <summary>Whether every cell under the straight line between two points of the surface is open.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (start, end) = (ToCells(from), ToCells(to));
        var (columnsLeft, rowsLeft) = (Math.Abs((int)end.X - (int)start.X), Math.Abs((int)end.Y - (int)start.Y));
        var (columnStep, rowStep) = (end.X > start.X ? 1 : -1, end.Y > start.Y ? Columns : -Columns);

        // Shares of the line: what one cell takes, and where the next edge is crossed.
        var perCell = Vector2.One / Vector2.Abs(end - start);
        var nextColumn = (columnStep > 0 ? 1 - start.X % 1 : start.X % 1) * perCell.X;
        var nextRow = (rowStep > 0 ? 1 - start.Y % 1 : start.Y % 1) * perCell.Y;

        for (var cell = CellAt(from); cells[cell]; )
        {
            if (columnsLeft + rowsLeft == 0)
                return true;
            if (rowsLeft == 0 || (columnsLeft > 0 && nextColumn < nextRow))
                (cell, nextColumn, columnsLeft) = (cell + columnStep, nextColumn + perCell.X, columnsLeft - 1);
            else
                (cell, nextRow, rowsLeft) = (cell + rowStep, nextRow + perCell.Y, rowsLeft - 1);
        }
        return false;
    }
}
