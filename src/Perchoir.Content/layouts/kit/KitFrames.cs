namespace Perchoir.Content;

/// <summary>What a layout's root becomes: a popup's sheet, a full page, or a bare screen over the world.</summary>
public static class KitFrames
{
    public const float PageTitleTop = 24;

    private const string Dim = "Outside";

    // A little low, since the title and the close button stand out above the board.
    private const float SheetDrop = 16;

    /// <summary>Makes the root a popup: a board that springs open over a dimmed window. Returns the board.</summary>
    public static Node Sheet(Node root, float width, params Node?[] children)
    {
        var dim = Shield().Named(Dim).Tinted(Theme.Dusk);
        var board = Board(children).Wide(width).At(Align.Center, y: -SheetDrop);
        board.Add(new ClearOfHeader(-SheetDrop));
        board.Child(nameof(Title))?.Rect.MaxSize = new Vector2(width - 130, float.PositiveInfinity);
        root.Add<Canvas>();
        Transitions.ForPopup(root.With(dim, board), board, dim);
        return board;
    }

    /// <summary>Makes a button of all that lies around a sheet.</summary>
    public static Node Outside(this Node sheet, out Button button)
    {
        button = sheet.Parent!.Child(Dim)!.Add(new Button { DisabledTint = Color.White });
        return sheet;
    }

    /// <summary>Hands out a sheet's animator, for a popup that waits for its exit before it answers.</summary>
    public static Node Animated(this Node sheet, out Animator animator)
    {
        animator = sheet.Parent!.Require<Animator>();
        return sheet;
    }

    /// <summary>Makes the root a screen that hides nothing, on which the children place themselves.</summary>
    public static Node Screen(Node root, params Node?[] children)
    {
        root.Add(new Canvas { SortingOrder = Theme.ScreenOrder });
        return root.With(children);
    }

    /// <summary>
    /// Makes the root a screen with a backdrop and transitions. A title, a back button and a corner make its header;
    /// the other children form a column, which is returned. Without a backdrop the world shows through, dimmed.
    /// </summary>
    public static Node Page(Node root, Sprite? backdrop, params Node?[] children)
    {
        var scenery = Shield().Named("Backdrop").Tinted(backdrop is null ? Theme.Dusk : Color.White);
        scenery.Require<Image>().Sprite = backdrop;
        var page = Column(children)
            .Named(nameof(Page))
            .Padded(new Insets(48, 156, 48, 36))
            .Spaced(28)
            .Between(0.5f, 0, 0.5f, 1, new Insets(-Canvas.ReferenceSize.X / 2, 0));
        page.Child(nameof(Title))?.At(Align.Top, y: PageTitleTop);
        Transitions.ForScreen(Screen(root, scenery, page), page);
        return page;
    }

    /// <summary>A row in the top right corner of a page, for counters.</summary>
    public static Node Corner(params Node?[] children) => Row(children).Tall(96).At(Align.TopRight, 48, 26);
}
