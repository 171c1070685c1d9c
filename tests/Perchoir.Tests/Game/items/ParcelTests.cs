/*
 * Collects parcels through the market's own buttons, with a bag of 3 or 5 places. Collect makes
 * the whole trip from the HUD to the market and back, and returns the difference in wood and
 * fruit, so each test can compare a trip with one short text. It expects the popup of received
 * goods, so the trip with a full bag is played by hand instead.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>Parcels collected at the market with the room the bag has: none is lost, and none blocks another.</summary>
public sealed class ParcelTests : IDisposable
{
    private readonly Player player = Player.InVillage();

    public void Dispose() => player.Dispose();

    private GameManager Game => player.Game;

    private Donnees.Inventaire Bag => Game.donnees.inventaire;

    [Fact]
    public void Sweets_take_no_room_as_a_reward_or_as_a_parcel()
    {
        // Both lots, 5 and 7 sweets, exceed the 3 places, so they would be held back if sweets
        // took room.
        Bag.EspaceMaxInventaire = 3;
        Game.itemManager.reclamerItems([new() { id = nameof(Items.superMonnaie), qte = 5 }]);
        player.Frames();
        Assert.IsType<PopupEchangeRecoiArticle>(player.TopPopup);
        Assert.Equal((5, null), (Game.donnees.SuperMonaie, Game.getPaquetMarcher()));
        player.Press("Continuer");

        Game.itemManager.ajouterPaquerMarcher([Entry(nameof(Items.superMonnaie), 7)]);
        Collect();
        Assert.Equal((12, null), (Game.donnees.SuperMonaie, Game.getPaquetMarcher()));
    }

    [Fact]
    public void A_parcel_larger_than_the_bag_gives_what_fits_keeps_the_rest_through_a_restart_then_lets_the_older_by()
    {
        Bag.EspaceMaxInventaire = 5;
        // Ada's parcel goes in first and so waits behind the newer one, which must be emptied
        // before hers is offered.
        Game.itemManager.ajouterPaquerMarcher([Entry(nameof(Items.fruit), 2)], id: 4, donneur: "Ada");
        Game.itemManager.ajouterPaquerMarcher([Entry(nameof(Items.bois), 12), Entry(nameof(Items.monaie), 3)]);
        var coins = player.Holds(Items.monaie);

        // Of 12 pieces of wood 5 fit and 7 stay in the parcel, while the 3 coins come through at
        // once because they take no room.
        Assert.Equal("5 bois, 0 fruit", Collect());
        Assert.Equal(coins + 3, player.Holds(Items.monaie));

        // A full bag takes nothing and keeps the parcel as it is.
        player.Press("Marche").WaitUntil(() => Game.uiManager.uiCourrant is EcranMarcher).Press("Colis").Frames();
        Assert.IsType<PopupManqueDespace>(player.TopPopup);
        player.Quit().Resume().WaitForHud();
        Assert.Equal(["bois 7"], Lines(Game.getPaquetMarcher()!));
        // The remainder keeps the id of its parcel, 0 for one added without an id, so it is not
        // yet Ada's number 4.
        Assert.Equal(0, Game.itemManager.recupererIdPaquetMarcher());

        var received = new List<string>();
        while (Game.getPaquetMarcher() is not null)
        {
            // Paying away the wood empties the bag before each trip. The 7 left come as 5 and 2,
            // and the 3 places then free do not draw in Ada's fruit, which has a trip of its own.
            Game.payer([Entry(nameof(Items.bois), player.Holds(Items.bois))]);
            received.Add(Collect());
        }

        Assert.Equal(["5 bois, 0 fruit", "2 bois, 0 fruit", "Ada: 0 bois, 2 fruit"], received);
    }

    /// <summary>Collects the waiting parcel through the market, and tells who gave and what came.</summary>
    private string Collect()
    {
        // Counted before the trip, so that the text tells what came and not what is held.
        var (wood, fruit) = (player.Holds(Items.bois), player.Holds(Items.fruit));
        player.Press("Marche").WaitUntil(() => Game.uiManager.uiCourrant is EcranMarcher).Press("Colis").Frames();
        var popup = Assert.IsType<PopupEchangeRecoiArticle>(player.TopPopup);
        var giver = popup.texte.PlainText.StartsWith("Ada") ? "Ada: " : "";
        // Leaving by the outside button brings the HUD back, from which the next call can press
        // the market again.
        player.Press("Continuer").Press(((EcranMarcher)Game.uiManager.uiCourrant!).btnExterieur).WaitForHud();
        return $"{giver}{player.Holds(Items.bois) - wood} bois, {player.Holds(Items.fruit) - fruit} fruit";
    }

    private static List<string> Lines(List<ItemQuantite> entries) =>
        entries.ConvertAll(entry => $"{entry.item.Id} {entry.Qte}");

    private ItemQuantite Entry(string id, int quantity) => new(Game.getItemParId(id)!, quantity);
}
