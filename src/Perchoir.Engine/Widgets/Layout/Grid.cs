namespace Perchoir.Engine;

/// <summary>Puts children in equal cells, row by row from the top left. The cells of a row have exactly the same y.</summary>
public sealed class Grid : Arranger
{
    // A width that was measured for a number of columns must give that number back.
    private const float Slack = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 for as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;

    internal override void Arrange(Box bounds)
    {
        var room = bounds.Inset(Padding);
        var columns = ColumnsIn(room.Width);
        var block = BlockSize(columns);
        var first = room.Min + (room.Size - block) * Alignment.Fraction() + new Vector2(0, block.Y - CellSize.Y);
        for (var i = 0; i < Items.Count; i++)
        {
            // Cells from different templates would otherwise round differently.
            Items[i].AnchorMin = Items[i].AnchorMax = Align.TopLeft.Fraction();
            Items[i].Occupy(first + new Vector2(i % columns, -(i / columns)) * Pitch, CellSize, bounds);
        }
    }

    private protected override float InnerWidth() => BlockSize(Columns > 0 ? Columns : Math.Max(Items.Count, 1)).X;

    private protected override float InnerHeight(float width) => BlockSize(ColumnsIn(width)).Y;

    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + Slack) / Pitch.X));

    private Vector2 BlockSize(int columns) =>
        Items.Count == 0
            ? Vector2.Zero
            : new Vector2(Math.Min(columns, Items.Count), (Items.Count + columns - 1) / columns) * Pitch - Spacing;
}
