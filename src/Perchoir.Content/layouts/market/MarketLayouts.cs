/*
 * Lays out two screens: a market with the bag and the stall on either side of the keeper, and a
 * bag page with the child beside the items. Install registers one builder for each screen id, and
 * the builder fills the screen's fields through out arguments as it creates the parts. Both pages
 * share Purse for the money in the corner and Shelves for a header above a grid.
 */
namespace Perchoir.Content;

/// <summary>Cosme's market and the player's bag.</summary>
public static class MarketLayouts
{
    private const float MarketCellSide = 130;

    /// <summary>
    /// The side must equal the one given to both grids in Market, or the cells would not fit their
    /// places.
    /// </summary>
    private static readonly Template MarketCell = new(nameof(MarketCell), root =>
        SharedParts.AsCell(root, MarketCellSide)
    );

    public static void Install()
    {
        Layouts.Add<EcranMarcher>(UI.UI.idUI.MARCHER, Market);
        Layouts.Add<EcranInventaire>(UI.UI.idUI.INVENTAIRE, Bag);
    }

    private static void Market(Node root, EcranMarcher screen)
    {
        screen.element = MarketCell;
        var bag = Shelves(
            Row(
                Portrait(out screen.portrait, 96),
                Labelled(Heading("ecraninventaire.titre"), Caption("ecranmarcher.vendre")),
                Chip(Pictures.Bag, out screen.espaceInventaire)
            ),
            ScrollGrid(out screen.conteneurInventaire, MarketCellSide, MarketCellSide).Named("Bag")
        );
        var stall = Shelves(
            Row(
                Picture(Pictures.Market, 96),
                Labelled(
                    Heading("ecranmarcher.etal"),
                    Caption("ecranmarcher.nombre", out screen.textNombreItemMarcher)
                ),
                Column(
                        Caption("ecranmarcher.arrivage").FontSize(23),
                        Chip(Pictures.Hourglass, out screen.textTimerNouveauxItem).Wide(250)
                    )
                    .Spaced(-4)
                    .Wide(250)
            ),
            ScrollGrid(out screen.conteneurMarcher, MarketCellSide, MarketCellSide).Named("Stall")
        );
        // The column is as wide as the picture of Cosme, 310. The spacer comes first to take up
        // the slack above him, so that he stands at the bottom.
        var keeper = Column(
            Spacer(),
            Bubble(Paragraph("ecranmarcher.boniment").FontSize(28)),
            Picture(Cast.Cosme.FullLength()).Sized(310, 465),
            Button("ecranmarcher.colis", Tone.Gold, Pictures.Gift, out screen.btnRecupererPaquet)
        );
        // The purse's coin image is not needed here and is discarded. The plus button is added on
        // this page rather than in Purse, because the bag uses Purse without it.
        Page(
            root,
            Backdrops.Meadow,
            BackButton(out screen.btnExterieur),
            Title("ecranmarcher.titre"),
            Purse(screen, out _)
                .With(
                    RoundButton(Glyphs.Plus, Tone.Premium, out screen.btnAcheterSuperMonaire, 72).Named("Confiserie")
                ),
            Row(bag, keeper.Spaced(8).Wide(310), stall).Flex()
        );
    }

    private static void Bag(Node root, EcranInventaire screen)
    {
        (screen.element, screen.elementAjoutItem) = (SharedParts.CellTemplate, FlyingIcons.Endurance);
        var child = Board(
            Portrait(out screen.iconePortrait, 280),
            Row(Picture(Pictures.Endurance, 64), SharedParts.Gauge(Crayons.Green, out screen.bareEndurance)).Spaced(6),
            Inset(Row(Showcase(out screen.iconeEquiper, 140), Paragraph("ecraninventaire.enmain").FontSize(30))),
            Spacer(),
            Button("ecraninventaire.marche", Tone.Go, Pictures.Market, out screen.btnMarcher).Greyed()
        );
        // The item in hand starts hidden. This has to follow the Board call, whose Showcase
        // assigns the field.
        screen.iconeEquiper.Node.Hidden();
        var items = Shelves(
            Row(
                Labelled(Heading("ecraninventaire.contenu"), Caption("ecraninventaire.aide")),
                Chip(Pictures.Bag, out screen.textEspaceUtiliser)
            ),
            ScrollGrid(out screen.conteneurInventaire)
        );
        Page(
            root,
            Backdrops.Meadow,
            BackButton(out screen.btnRetour),
            Title("ecraninventaire.titre"),
            Purse(screen, out screen.iconePiece),
            Row(child.Wide(470), items).Flex()
        );
    }

    /// <summary>
    /// Takes the type that both screens share and fills its three money labels. The coin image goes
    /// back to the caller, as the bag screen keeps it in iconePiece.
    /// </summary>
    private static Node Purse(EcranItems screen, out Image coin)
    {
        // This chip is made without a picture in order to get hold of its image, so the sprite is
        // set afterwards.
        var coins = Chip(out coin, out screen.textPieces);
        coin.Sprite = Pictures.Coins;
        return Corner(
                coins,
                Chip(ItemIcons.Of(nameof(Items.plan)), out screen.textPlan),
                Chip(Pictures.Sweets, out screen.textSuperMonaie)
            )
            .Spaced(10);
    }

    /// <summary>
    /// The fixed header height of 100 lets the two grids of the market start level, whatever their
    /// headers hold.
    /// </summary>
    private static Node Shelves(Node header, Node grid) =>
        Board(header.Spaced(14).Tall(100), grid).Padded(new Insets(40, 36, 40, 42)).Spaced(14);

    private static Node Labelled(Node heading, Node caption) => Column(heading, caption).Spaced(0).Aligned(Align.Left);
}
