/*
 * Each test opens the market or the inventory by its HUD shortcut, finds cells by item id and
 * presses them. Popup replies are mostly raised directly with invokerRetourPopup, so the screens
 * are tested against answers that the popups' own fields would not let through. Results are read
 * from the bag, the stock of marcherCosme and the text on screen. A couple of frames must pass
 * after a reply before the effects are checked.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>The market and the inventory, played through their cells and their popups.</summary>
public sealed class MarketTests : IDisposable
{
    private const string Rod = nameof(Items.pecherx1);
    private const string Wood = nameof(Items.bois);

    private readonly Player player = Player.InVillage();

    public void Dispose() => player.Dispose();

    private GameManager Game => player.Game;

    private Donnees.Inventaire Bag => Game.donnees.inventaire;

    /// <summary>
    /// Coins are an ordinary item in the bag, so trades change this count like any other.
    /// </summary>
    private int Coins => Game.itemManager.combienItemPosseder(nameof(Items.monaie));

    /// <summary>
    /// Three are held: selling 4, 0, -1 or a word must change nothing, while 2 leaves 1.
    /// </summary>
    [Theory]
    [InlineData("4", 3)]
    [InlineData("0", 3)]
    [InlineData("-1", 3)]
    [InlineData("trois", 3)]
    [InlineData("2", 1)]
    public void A_sale_takes_no_more_than_is_held_whatever_the_answer(string answer, int woodLeft)
    {
        Give(Wood, 3);
        var (coins, stock) = (Coins, StockOf(Wood));
        var market = OpenMarket();

        player.Press(CellsOf(market.conteneurInventaire, Wood).Single().btnItem);
        // Bypasses the sale popup's checks on typing; the market itself has to reject a bad
        // quantity.
        Assert.IsType<PopupEchangeVente>(player.TopPopup).invokerRetourPopup(answer);
        player.Frames(2);

        var sold = 3 - woodLeft;
        Assert.Equal(woodLeft, Game.itemManager.combienItemPosseder(Wood));
        // Coins and stock must move by the same number sold, so a refused sale leaves both as they
        // were.
        Assert.Equal(coins + sold * Comptoir(Wood), Coins);
        Assert.Equal(stock + sold, StockOf(Wood));
    }

    [Fact]
    public void Each_cell_trades_its_own_stack_of_an_item()
    {
        // Two stacks share an id and differ in QteUtilisation, 8 and 3, so matching by id alone
        // could take the wrong one.
        Bag.Ajouter(new Donnees.Item(Rod, 0, 4, 1, 8, 8));
        Bag.Ajouter(new Donnees.Item(Rod, 0, 4, 1, 3, 8));
        var market = OpenMarket();

        var worn = CellsOf(market.conteneurInventaire, Rod).Single(cell => cell.Item!.item.QteUtilisation == 3);
        player.Press(worn.btnItem);
        Assert.IsType<PopupEchangeVente>(player.TopPopup).invokerRetourPopup("1");
        player.Frames(2);

        // The stack of 8 stays in the bag, and the one of 3 reaches the market with its wear
        // intact.
        Assert.Equal([8], Bag.GetItems().Where(stack => stack.Id == Rod).Select(stack => stack.QteUtilisation));
        Assert.Contains(Game.donnees.marcherCosme.GetItems(), stack => stack is { Id: Rod, QteUtilisation: 3, Qte: 1 });
    }

    [Fact]
    public void A_restock_while_the_market_is_open_redraws_it_and_nothing_vanished_can_be_bought()
    {
        // Coins are given so that an empty purse cannot be the reason why the purchase below
        // fails.
        Give(nameof(Items.monaie), 500);
        // Worn, as only a player could have sold it: the day's stock has none.
        Game.donnees.marcherCosme.Ajouter(new Donnees.Item(Rod, 0, 4, 2, 3, 8));
        // One hour ahead, so the timer shows 59 minutes and some seconds once the screen is open.
        Game.donnees.marcherCosme.HeureDeReinitialisation = Horloge.Maintenant + 3600;
        var market = OpenMarket();
        Assert.StartsWith("00:59:", market.textTimerNouveauxItem.Text);
        var coins = Coins;
        player.Press(WornRods(market).Single().btnItem);
        var offer = Assert.IsType<PopupEchangeAchat>(player.TopPopup);

        // The reset is moved to a second away and two seconds pass, so the offer still open now
        // concerns a stack that the restock has removed.
        Game.donnees.marcherCosme.HeureDeReinitialisation = Horloge.Maintenant + 1;
        player.Wait(2);
        offer.invokerRetourPopup("1");
        player.Wait(1);

        Assert.Equal(coins, Coins);
        Assert.Equal(0, Game.itemManager.combienItemPosseder(Rod));
        Assert.Empty(WornRods(market));
        // The restock must have set the next reset about a day ahead.
        Assert.StartsWith("23:59:", market.textTimerNouveauxItem.Text);
    }

    [Fact]
    public void Without_a_selected_child_items_can_be_looked_at_and_the_screens_still_lead_back()
    {
        Give(nameof(Items.endurancex1), 2);
        // With nobody selected there is no child to take the item, so even a yes must leave both
        // in the bag.
        Game.enfantManager.deselctionnerEnfant();
        var inventory = OpenInventory();

        player.Press(CellsOf(inventory.conteneurInventaire, nameof(Items.endurancex1)).Single().btnItem);
        Assert.IsType<PopupFicheArticle>(player.TopPopup).invokerRetourPopup(Reponse.Oui);
        player.Frames(2);
        Assert.Equal(2, Game.itemManager.combienItemPosseder(nameof(Items.endurancex1)));

        player.Press(inventory.btnRetour).WaitForHud();
        Assert.IsType<HUDTerrain>(Game.uiManager.uiCourrant);
        var market = OpenMarket();
        player.Press(market.btnExterieur).WaitForHud();
    }

    [Fact]
    public void Using_or_equipping_an_item_shows_the_new_space_and_what_is_held()
    {
        Give(nameof(Items.endurancex1), 2);
        Bag.Ajouter(new Donnees.Item(Rod, 0, 4, 1, 8, 8));
        var inventory = OpenInventory();
        // Kept as text to check that the display itself is redrawn after use, not only the data.
        var space = inventory.textEspaceUtiliser.Text;

        Use(inventory, nameof(Items.endurancex1));
        Assert.NotEqual(space, inventory.textEspaceUtiliser.Text);
        Assert.Equal(1, Game.itemManager.combienItemPosseder(nameof(Items.endurancex1)));

        // The icon must be hidden before the rod is equipped, or the later check would prove
        // nothing.
        Assert.False(inventory.iconeEquiper.Node.Active);
        Use(inventory, Rod);
        Assert.Equal(Rod, player.Child.getItemEquiper()?.Id);
        Assert.True(inventory.iconeEquiper.Node.Active);
        Assert.Same(player.Child.getItemEquiper()!.Icone, inventory.iconeEquiper.Sprite);
    }

    private static List<ElementCanvasItem> WornRods(EcranMarcher market) =>
        CellsOf(market.conteneurMarcher, Rod).FindAll(cell => cell.Item!.item.QteUtilisation == 3);

    private void Use(EcranInventaire inventory, string id)
    {
        // Takes the first matching cell, which is enough as these tests hold one stack per id.
        player.Press(CellsOf(inventory.conteneurInventaire, id).First().btnItem);
        Assert.IsType<PopupFicheArticle>(player.TopPopup).invokerRetourPopup(Reponse.Oui);
        player.Frames(2);
    }

    private void Give(string id, int qte) => Game.ajouterAInventaire([new ItemQuantite(Game.getItemParId(id)!, qte)]);

    private int StockOf(string id) =>
        Game.donnees.marcherCosme.GetItems().Where(stack => stack.Id == id).Sum(stack => stack.Qte);

    /// <summary>
    /// Sale values may have a fraction, which the market drops for each unit: 2.5 would count as 2,
    /// before multiplying by the quantity.
    /// </summary>
    private int Comptoir(string id) => (int)MathF.Floor(Game.getItemParId(id)!.ValeurVente);

    private EcranMarcher OpenMarket() => Open<EcranMarcher>("Marche");

    private EcranInventaire OpenInventory() => Open<EcranInventaire>("Inventaire");

    /// <summary>
    /// Waits for the screen of type T to become current, then gives it three frames to fill its
    /// cells.
    /// </summary>
    private T Open<T>(string shortcut)
        where T : UI.UI
    {
        player.Press(shortcut).WaitUntil(() => Game.uiManager.uiCourrant is T).Frames(3);
        return (T)Game.uiManager.uiCourrant!;
    }

    /// <summary>
    /// A redraw can leave removed cells in the tree for a while. Those no longer existing or
    /// renamed to Retire are skipped, so that Single finds just the live one.
    /// </summary>
    private static List<ElementCanvasItem> CellsOf(Node grid, string id) =>
        [
            .. grid.GetAllBelow<ElementCanvasItem>()
                .Where(cell => cell.Item?.item.Id == id && cell.Node.Exists() && cell.Node.Name != NodeNames.Retire),
        ];
}
