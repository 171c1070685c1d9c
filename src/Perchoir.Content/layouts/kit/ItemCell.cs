/*
 * Assembles an item's tile in its constructor, which turns the given node into a button, adds the
 * layers as children and keeps the parts in read-only fields for the caller to fill, tint, show or
 * hide. Children are drawn in order: the covers for the locked, empty and on-hold looks lie over
 * the icon, while the count and the price come last and stay on top of them.
 */
namespace Perchoir.Content;

/// <summary>
/// Builds the tile of an item on a node, which gets the button, and hands out its parts. The parts follow the node's
/// size. The locked, empty and on-hold looks and the bar of uses start hidden.
/// </summary>
public sealed class ItemCell
{
    private static readonly Sprite Fold = Sprite.Drawn(nameof(Fold), new Vector2(100), canvas =>
        new Pen(canvas).Flat(Color.White, "M0 100V44Q0 0 44 0H100Z")
    );

    private static readonly UiSkin PillRim = UiSkin.Rim(Color.White, radius: 20, width: 4);
    private static readonly UiSkin PriceTag = UiSkin.Plate(Crayons.Snow, Theme.DarkWood, radius: 18, border: 3);
    private static readonly UiSkin Vacancy = UiSkin.Hollow(
        Theme.Parchment.Darker(0.05f),
        Theme.Seam,
        radius: 26,
        border: 3
    );

    public readonly Button Button;
    public readonly Image Icon;
    public readonly Image Back;
    public readonly Image Corner;
    public readonly Image Frame;

    /// <summary>Its parent is the badge.</summary>
    public readonly Label Count;
    public readonly Image CountBack;
    public readonly Image CountFrame;

    /// <summary>Its parent is the price tag.</summary>
    public readonly Label Value;
    public readonly Node Equippable;
    public readonly Node Locked;
    public readonly Node Empty;
    public readonly Node OnHold;
    public readonly Image OnHoldRing;

    /// <summary>On the root of the bar of uses.</summary>
    public readonly Image UsesBack;
    public readonly Image UsesFront;

    public ItemCell(Node root, float side = Theme.CellSide)
    {
        // Skinned has to come before Out here: Out takes the first Image from the node downwards,
        // and without a background on the row itself CountBack would be the rim inside it.
        var count = Row(
                Surface(PillRim).Tinted(Theme.Wood).Filling().Out(out CountFrame),
                Outlined(out Count).FontSize(27)
            )
            .Named("Count")
            .Skinned(Skins.Pill)
            .Tinted(Theme.Seam)
            .Out(out CountBack)
            .Padded(new Insets(13, 0));
        // The badge grows with its text, but a single digit still gets a pill 46 wide.
        count.Rect.MinSize = new Vector2(46, 0);
        var price = Row(Picture(Pictures.Coins, 30), Heading(out Value).FontSize(23))
            .Named("Value")
            .Skinned(PriceTag)
            .Spaced(4)
            .Padded(new Insets(7, 0, 11, 0));
        var hold = RingBar(Crayons.Orange, out _, out OnHoldRing)
            .With(Picture(Pictures.Hourglass).Between(0.26f, 0.26f, 0.74f, 0.74f));
        OnHoldRing.Fill = 0;

        // The bar of uses has both side anchors at 0, so its margins alone make its width: 4
        // outside the tile's left edge and 14 inside, 18 in all. The negative offsets of the count
        // and the price push them past the tile's corners.
        root.Sized(side)
            .Pressable(out Button)
            .With(
                Surface(Skins.Rounded).Tinted(Crayons.Snow).Filling(2).Out(out Back),
                Picture(Fold).Tinted(Theme.Seam).Between(0, 0.66f, 0.34f, 1, new Insets(3, 3, -3, -3)).Out(out Corner),
                Surface(Skins.Rim).Tinted(Theme.Wood).Filling().Out(out Frame),
                Picture(out Icon).Between(0.12f, 0.12f, 0.88f, 0.88f),
                UprightBar(Crayons.Green, out UsesBack, out UsesFront, 18)
                    .Between(0, 0.14f, 0, 0.64f, new Insets(-4, 0, -14, 0))
                    .Hidden(),
                Equippable = Picture(Pictures.Usable, side * 0.3f).At(Align.TopLeft, 3, 3),
                Locked = Cover(nameof(Locked), Picture(Pictures.Padlock).Between(0.26f, 0.26f, 0.74f, 0.74f)),
                Empty = Cover(nameof(Empty), null),
                OnHold = Cover(nameof(OnHold), hold.Between(0.14f, 0.14f, 0.86f, 0.86f)),
                count.Tall(44).At(Align.BottomRight, -6, -7),
                price.Tall(38).At(Align.TopRight, -6, -9)
            );
        Button.Image = Icon;
    }

    /// <summary>
    /// Reaches 1 unit beyond the tile on each side, so it covers the frame too. A null picture is
    /// left out by With, which gives the plain cover of Empty.
    /// </summary>
    private static Node Cover(string name, Node? picture) =>
        Surface(Vacancy).Named(name).Filling(-1).With(picture).Hidden();
}
