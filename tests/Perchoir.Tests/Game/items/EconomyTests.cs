/*
 * Follows goods through a village game: the bag and its room, the market's stock and parcels,
 * confiscations, rewards and payments. Tests set up the saved data or give items, act through
 * ItemManager, TransactionManager or the clock, then compare the contents as short lines of id and
 * quantity. Saved stacks and live entries are different types, built by the Stack and Entry
 * helpers. A new game starts with 100 coins, which therefore appear in the bag's listings.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class EconomyTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one gets its own village and
    /// disposes of it.
    /// </summary>
    private readonly Player player = Player.InVillage();

    private ItemManager Manager => player.Game.itemManager;

    private TransactionManager Till => player.Game.transactionManager;

    private Donnees.Donnees Saved => player.Game.donnees;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Room_is_taken_by_what_shows_in_the_bag_and_by_what_running_jobs_have_bound()
    {
        Saved.inventaire.EspaceMaxInventaire = 20;
        player.Given(Items.bois, 12).Given(Items.xp, 500);
        // The job binds 5 places: 2 fruit to come and the 3 nails in its last list. The 9 xp take
        // none.
        Saved.enfants.Add("Alix", 1).Activiter = new(
            "job",
            0,
            60,
            "RECOLTE",
            default,
            [Stack("fruit", 2), Stack("xp", 9)],
            "1",
            [Stack("clou", 3)]
        );

        Assert.Equal((12, 5), (player.Game.evaluerEspaceUtiliserInventaire(), Manager.evaluerEspaceReserver()));
        // 12 in the bag, 5 bound and 3 more make exactly 20, which still fits; one more straw
        // makes 21 and is refused.
        Assert.True(Manager.verifierSiPlaceInventaire([Entry("oeuf", 2), Entry("paille", 1)]));
        Assert.False(Manager.verifierSiPlaceInventaire([Entry("oeuf", 2), Entry("paille", 2)]));

        // The bag now holds 62 for 20 places, yet coins are accepted because they take no room.
        player.Given(Items.bois, 50);
        Assert.True(Manager.verifierSiPlaceInventaire([Entry("monaie", 99)]));
    }

    [Fact]
    public void A_harvest_holds_its_room_once_on_the_way_and_at_work()
    {
        player.SendTo("1-bois1").Wait(0.3);
        Assert.IsType<EnDeplacement>(player.Child.EtatCourant);
        // Measured during the walk and again at work: the 3 places are held from departure, and
        // starting the job must not add another 3.
        var onTheWay = Manager.evaluerEspaceReserver();

        player.WaitUntil(() => player.Child.EtatCourant is EtatTravail);

        Assert.Equal((3, 3), (onTheWay, Manager.evaluerEspaceReserver()));
    }

    [Fact]
    public void The_market_replaces_its_whole_stock_a_day_after_the_last_restock()
    {
        var fresh = Lines(player.Game.getMarcher());
        Assert.Contains("bois 10", fresh);
        Saved.marcherCosme.Retirer(0, 1);
        // Toads mark the altered stock: they are still there after 23 hours and gone once the
        // market restocks.
        Saved.marcherCosme.Ajouter(Stack("crapeau", 4));

        player.ComeBack(TimeSpan.FromHours(23));
        Assert.Contains("crapeau 4", Lines(player.Game.getMarcher()));

        player.ComeBack(TimeSpan.FromDays(3));
        Assert.Equal(fresh, Lines(player.Game.getMarcher()));
        // The next day counts from the restock found on return, so nearly all of its 86400 seconds
        // remain; the margin of 5 covers the time the test itself takes.
        Assert.InRange(player.Game.getTempRestantAvantRechargeMarcher(), 86395, 86400);
    }

    [Fact]
    public void Parcels_come_newest_first_and_an_empty_or_unknown_one_hides_nothing()
    {
        Manager.ajouterPaquerMarcher([Entry("bois", 2)]);
        Saved.inventaire.Paquet = new([]);
        // Assigning Paquet does not discard the parcels already waiting: the wood added first is
        // still delivered at the end.
        Saved.inventaire.Paquet = new([Stack("licorne", 1)]);
        Manager.ajouterPaquerMarcher([Entry("fruit", 3), Entry("oeuf", -4)], id: 7);
        Manager.ajouterPaquerMarcher([], id: 8);

        // Parcel 8 is newer but empty, so it is passed over and 7 comes first, without its
        // negative eggs.
        Assert.Equal(7, Manager.recupererIdPaquetMarcher());
        Assert.Equal(["fruit 3"], Lines(Manager.recupererUnPaquetAuMarcher()!));
        Manager.utiliserPaquetAuMarcher();
        Manager.utiliserPaquetAuMarcher();

        Assert.Equal((3, 2), (player.Holds(Items.fruit), player.Holds(Items.bois)));
        Assert.Null(Saved.inventaire.Paquet);
    }

    [Fact]
    public void Confiscations_that_end_together_come_back_as_one_parcel()
    {
        foreach (var (id, seconds) in new[] { ("bois", 30), ("clou", 90), ("fruit", 60) })
            Saved.itemConfisquer.Add(new(id, Stack(id, 2), Horloge.Maintenant, seconds));
        // The two 99s fill the duration and the strength, to show that neither saved value is
        // brought back.
        Saved.itemConfisquer.Add(new("fronde", new("fronde", 99, 99, 1, 4, 10), Horloge.Maintenant, 45));

        player.LetPass(TimeSpan.FromSeconds(60));

        // After 60 seconds the terms of 30, 45 and 60 are over, the last one just reached. The
        // lines follow the order of the confiscations, not of their ends: the fruit at 60 precedes
        // the slingshot at 45.
        Assert.Equal(["bois 2", "fruit 2", "fronde 1"], Lines(player.Game.getPaquetMarcher()!));
        Assert.Equal("clou", Assert.Single(Saved.itemConfisquer.items).Id);
        // A tool comes back as worn as it was taken, but with its usual strength.
        var tool = Saved.inventaire.Paquet!.items.Single(stack => stack.Id == "fronde");
        Assert.Equal((4, 0, 5), (tool.QteUtilisation, tool.Duree, tool.Puissance));
    }

    [Fact]
    public void A_reward_leaves_out_what_is_negative_or_unknown()
    {
        player.Given(Items.bois, 5);

        Manager.reclamerItems([
            new() { id = "bois", qte = -9 },
            new() { id = "licorne", qte = 1 },
            new() { id = "fruit", qte = 2 },
        ]);

        // Wood stays at 5: the negative line is dropped, not subtracted, and the unknown one does
        // not stop the fruit after it.
        Assert.Equal((5, 2), (player.Holds(Items.bois), player.Holds(Items.fruit)));
        Assert.Contains(player.Rig.Log.Warnings, warning => warning.Contains("licorne"));
    }

    [Fact]
    public void Sweets_are_a_balance_and_a_price_is_paid_from_stacks_with_the_same_wear()
    {
        var worn = Entry("fronde", 1);
        // One use fewer is enough to set this slingshot apart from a new one when a price is
        // compared with the bag.
        worn.item.QteUtilisation--;
        Till.Credited([Entry("superMonnaie", 5), Entry("bois", 3), Entry("bois", 4), worn]);
        // The two lots of wood merge into one line of 7, and the sweets are missing because they
        // go to the balance.
        Assert.Equal(["monaie 100", "bois 7", "fronde 1"], Lines(player.Game.getInventaire()));

        Assert.True(Till.peuPayer([Entry("superMonnaie", 5), Entry("bois", 7), worn]));
        // Each entry fails for its own reason: one sweet too many, one piece of wood too many, and
        // an unworn slingshot where only a worn one is held.
        Assert.DoesNotContain([Entry("superMonnaie", 6), Entry("bois", 8), Entry("fronde", 1)], entry =>
            Till.peuPayer([entry])
        );

        // A missing nail is logged but does not cancel the payment: the sweets go from 5 to 4, the
        // wood from 7 to 5, and the worn slingshot leaves the bag.
        Till.Pay([Entry("superMonnaie", 1), Entry("clou", 1), Entry("bois", 2), worn]);
        Assert.Equal(["joueur n'a pas de clou"], player.Rig.Log.TakeErrors());
        Assert.Equal(["monaie 100", "bois 5"], Lines(player.Game.getInventaire()));
        Assert.Equal(4, Till.SuperMonaie);
    }

    /// <summary>
    /// With 2 wood and 1 nail a batch, 7 wood allow 3 whole batches. 500 of each would allow 250,
    /// but the answer stops at 99, and without nails it is 0.
    /// </summary>
    [Theory]
    [InlineData(7, 10, 3)]
    [InlineData(500, 500, 99)]
    [InlineData(7, 0, 0)]
    public void The_scarcest_ingredient_bounds_the_batches(int wood, int nails, int batches)
    {
        player.Given(Items.bois, wood).Given(Items.clou, nails);

        Assert.Equal(batches, Till.quandtiterMax([Entry("bois", 2), Entry("clou", 1)]));
    }

    private static List<string> Lines(List<ItemQuantite> entries) =>
        entries.ConvertAll(entry => $"{entry.item.Id} {entry.Qte}");

    private static Donnees.Item Stack(string id, int quantity) => new(id, 0, 0, quantity, 0, 0);

    /// <summary>
    /// The id must be one the catalogue knows, since the lookup's result is used without a null
    /// check.
    /// </summary>
    private ItemQuantite Entry(string id, int quantity) => new(Manager.getItemParId(id)!, quantity);
}
