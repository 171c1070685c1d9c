namespace Perchoir.Content;

/// <summary>The buttons of things to make, each named by its product's id, and the marks that the lists switch on them.</summary>
internal static class ProductTiles
{
    public const string ReadyMark = "Pret";
    public const string BuiltMark = "Construit";
    public const string LockMark = "Cadenas";

    private const float MarkSize = 58;

    // A picture is rasterised once for each sprite, so the grey ones are kept from one opening to the next.
    private static readonly Dictionary<Sprite, Sprite> Greys = [];

    /// <summary>A picture over a name.</summary>
    public static Node Upright(string id, string? title, Sprite? icon) =>
        Tile(
            id,
            Picture(icon).Filling(new Insets(6, 8, 6, 68)),
            Paragraph(title).FontSize(23).Between(0, 0, 1, 0, new Insets(5, -68, 5, 10))
        );

    /// <summary>A picture beside a name and the ingredients.</summary>
    public static Node Recipe(GameDesign.Recette recipe) =>
        Tile(
            recipe.id,
            Picture(recipe.icone, 120).At(Align.Left, 14, 2),
            Column(
                    Heading(recipe.titre).FontSize(28),
                    Row([.. recipe.necessite.Select(Ingredient)]).Spaced(8).Aligned(Align.Left)
                )
                .Spaced(8)
                .Aligned(Align.Left)
                .Filling(new Insets(146, 10, 12, 14))
        );

    /// <summary>Shows that all the materials are at hand.</summary>
    public static Node Ready(string activity) =>
        SharedParts
            .RingGauge(Crayons.Lime, out _, MarkSize)
            .Named(ReadyMark)
            .With(Picture(ActivityIcons.Of(activity)).Between(0.17f, 0.17f, 0.83f, 0.83f));

    public static Node Built() => Picture(Pictures.Done, MarkSize - 6).Named(BuiltMark);

    public static Node Locked() => Picture(Pictures.Padlock, MarkSize).Named(LockMark).Hidden();

    public static Node Marked(this Node tile, params Node[] marks) =>
        tile.With([.. marks.Select(mark => mark.At(Align.TopRight, -6, -8))]);

    private static Node Ingredient(GameDesign.ItemQuantite line) =>
        Picture(ItemIcons.Of(line.item.ToString()), 58)
            .With(Outlined().FontSize(25).Saying($"{line.qte}").At(Align.BottomRight, -4, -8));

    private static Node Tile(string id, Node picture, Node words)
    {
        var tile = Group(picture, words).Named(id).Skinned(Skins.Card).Pressable(out var button);
        button.Image = picture.Require<Image>();
        if (button.Image.Sprite is { } icon)
            button.DisabledSprite = Greys.TryGetValue(icon, out var grey) ? grey : Greys[icon] = icon.Greyed();
        return tile;
    }
}
