namespace Perchoir.Content;

/// <summary>The kit's rows, columns, grids, panels and scrolling lists.</summary>
public static class KitContainers
{
    private const float ScrollBarRoom = 40;
    private static readonly UiSkin ScrollHandle = UiSkin.Plate(Theme.Wood, Theme.DarkWood, radius: 11, border: 3);

    public static Node Row(params Node?[] children) => Stacked(nameof(Row), Flow.Row, children);

    public static Node Column(params Node?[] children) => Stacked(nameof(Column), Flow.Column, children);

    /// <summary>Arranges nothing: its children place themselves with <c>At</c>, <c>Filling</c> or <c>Between</c>.</summary>
    public static Node Group(params Node?[] children) => Elements.New(nameof(Group)).With(children);

    /// <summary>Pushes its neighbours apart.</summary>
    public static Node Spacer() => Space(0).Flex();

    public static Node Space(float length) => Elements.New(nameof(Space)).Sized(length);

    public static Node Divider() => Elements.New(nameof(Divider)).Skinned(Skins.Pill).Tinted(Theme.Seam).Tall(4);

    /// <summary>Equal cells, as many to a row as fit.</summary>
    public static Node Grid(float cellWidth, float cellHeight, params Node?[] children)
    {
        var node = Elements.New(nameof(Grid));
        node.Rect.FitHeight = true;
        node.Add(
            new Grid
            {
                CellSize = new Vector2(cellWidth, cellHeight),
                Spacing = new Vector2(Theme.Gap),
                Alignment = Align.Top,
            }
        );
        return node.With(children);
    }

    /// <summary>Fixes the number of cells in a grid's rows.</summary>
    public static Node InColumns(this Node grid, int count)
    {
        grid.Require<Grid>().Columns = count;
        return grid;
    }

    /// <summary>A raised white column.</summary>
    public static Node Card(params Node?[] children) =>
        Column(children).Named(nameof(Card)).Skinned(Skins.Card).Padded(new Insets(22, 16, 22, 21)).Spaced(10);

    /// <summary>A sunken column.</summary>
    public static Node Inset(params Node?[] children) =>
        Column(children).Named(nameof(Inset)).Skinned(Skins.Inset).Padded(22).Spaced(14);

    /// <summary>A small cream column that floats over the world.</summary>
    public static Node Bubble(params Node?[] children) =>
        Column(children).Named(nameof(Bubble)).Skinned(Skins.Tag).Padded(new Insets(22, 14, 22, 18)).Spaced(8);

    /// <summary>A cream column with a wooden edge, which may hold a title and a close button.</summary>
    public static Node Board(params Node?[] children)
    {
        var title = Array.Find(children, child => child?.Name == nameof(Title));
        var wood = Surface(Skins.Board).Filling(-Skins.BoardShadow);
        return Column([wood, Shield(), .. children])
            .Named(nameof(Board))
            .Padded(new Insets(52, title is null ? 48 : 84, 52, 50))
            .Spaced(26);
    }

    /// <summary>
    /// A sunken window on a column or a grid, with a scroll bar. It takes the height that a page has left, or else 420
    /// unless it is made <c>Tall</c>.
    /// </summary>
    public static Node Scroll(Node content)
    {
        content.Get<Arranger>()?.Padding = new Insets(18, 18, 4, 18);
        content.Rect.Pivot = Align.Top.Fraction();
        content.Rect.Stretch(Vector2.UnitY, Vector2.One);

        var window = Group(content).Named("Window").Filling(new Insets(2, 4, ScrollBarRoom, 3));
        var handle = Elements.New("Handle").Skinned(ScrollHandle);
        var bar = Group(handle).Named(nameof(ScrollBar)).Between(1, 0, 1, 1, new Insets(-34, 18, 12, 18));
        bar.Add(new ScrollBar { View = window.Add<ScrollView>(), Handle = handle.Rect });

        var node = Group(window, bar).Named(nameof(Scroll)).Skinned(Skins.Inset);
        node.Rect.Height = 420;
        return node;
    }

    /// <summary>A scrolling column, to be filled with rows.</summary>
    public static Node ScrollList(out Node content) => Scroll(content = Column().Spaced(14));

    /// <summary>A scrolling grid, to be filled with cells.</summary>
    public static Node ScrollGrid(
        out Node content,
        float cellWidth = Theme.CellSide,
        float cellHeight = Theme.CellSide
    ) => Scroll(content = Grid(cellWidth, cellHeight));

    /// <summary>Unseen, covers its parent and stops the pointer.</summary>
    public static Node Shield()
    {
        var node = Elements.New(nameof(Shield)).Filling();
        node.Add(new Image { Tint = Color.Clear });
        return node;
    }

    private static Node Stacked(string name, Flow flow, Node?[] children)
    {
        var node = Elements.New(name);
        node.Rect.FitHeight = true;
        node.Add(
            new Stack
            {
                Flow = flow,
                Spacing = Theme.Gap,
                Alignment = Align.Center,
                StretchesChildren = true,
            }
        );
        return node.With(children);
    }
}
