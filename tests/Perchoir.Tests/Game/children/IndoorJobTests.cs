/*
 * Follows paid indoor jobs (recipes, builds, upgrades, decorations, lessons and rests) through
 * cancelling, replacing, skipping and restarting. A test stocks the exact inputs, gives the order
 * through Craft, Build or the game's own method, ends the job early and then counts items, sweets
 * and pieces. Stock is counted after the order as well in several tests, because payment is taken
 * when the order is given and not when work starts. Many tests restart once more before the last
 * count, so that a refund has to survive in the save and not just in memory.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

/// <summary>What becomes of a paid job that is given up, replaced, skipped or cut by a restart. Orders skip the sheets.</summary>
public sealed class IndoorJobTests
{
    /// <summary>
    /// Shared starting point for the kitchen tests and for Resting. Those that need more furniture
    /// spread this list first and append their own pieces after it.
    /// </summary>
    private static readonly Meubles[] UpToTheRestRoom =
    [
        Meubles.Echelle,
        Meubles.SalleJeu,
        Meubles.Echelle2,
        Meubles.Escalier,
        Meubles.SalleRepos,
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cancelled_recipe_gives_back_every_batch_on_the_way_or_at_work(bool begun)
    {
        using var player = Player.InTreehouse().Given(Items.bois, 6);
        Craft(player.Child, Items.planche, batches: 3);
        Assert.Equal(0, player.Holds(Items.bois));
        // When work has begun, the restart comes before the cancel, so the refund has to be worked
        // out from the restored job. All three batches, 6 wood, must come back and not just the
        // one being made.
        if (begun)
            player.WaitUntil(() => player.Child.EtatCourant is Transformer).ComeBack();

        player.Child.annulerActiviter();

        Assert.Equal((6, 0), (player.Wait(3).ComeBack().Holds(Items.bois), player.Holds(Items.planche)));
    }

    [Fact]
    public void A_restart_on_the_way_refunds_every_batch_once()
    {
        using var player = Player.InTreehouse().Given(Items.bois, 6);
        Craft(player.Child, Items.planche, batches: 3);

        Assert.Equal(6, player.ComeBack().Holds(Items.bois));
        // Two more restarts must still show 6. A refund that left the job in the save would be
        // paid again each time.
        Assert.Equal(6, player.ComeBack().ComeBack().Holds(Items.bois));
    }

    [Fact]
    public void A_new_job_refunds_the_one_that_it_replaces()
    {
        using var player = Player.InTreehouse().Given(Items.bois, 2).Given(Items.paille, 2);
        Craft(player.Child, Items.planche);
        player.WaitUntil(() => player.Child.EtatCourant is Transformer);

        // The second order arrives while the first is being worked on. The 2 wood come back, no
        // plank is made, and the rope alone is finished.
        Craft(player.Child, Items.corde);
        player.WaitUntil(() => player.Child.EtatCourant is Transformer).FinishWork();

        Assert.Equal((2, 0, 1), (player.Holds(Items.bois), player.Holds(Items.planche), player.Holds(Items.corde)));
    }

    [Fact]
    public void A_skipped_recipe_is_reported_and_takes_a_sweet_in_place_of_its_inputs()
    {
        using var player = Player.InTreehouse().Given(Items.bois, 2).WithSweets(1);
        Craft(player.Child, Items.planche);
        // The listener has to be attached before the skip, because Reports records from the moment
        // it is called.
        var reports = Reports(player.WaitUntil(() => player.Child.EtatCourant is Transformer).Child);

        player.Child.skip();

        Assert.Equal([(EnumTypeAction.TRANSFORMATION, "planche")], reports);
        // The wood is given back and the plank still made, so the sweet is the whole price of the
        // skipped job.
        Assert.Equal((2, 1, 0), (player.Holds(Items.bois), player.Holds(Items.planche), player.Sweets));
    }

    [Fact]
    public void The_workbench_helps_its_worker_while_the_selected_child_is_outdoors()
    {
        using var player = Player
            .InTreehouse(
                Staging.Sandbox with
                {
                    Companions = [Enfants.Alix],
                },
                [Meubles.Echelle, Meubles.Etabli2QtePlus]
            )
            .Given(Items.bois, 2);
        var alix = player.ChildNamed(Enfants.Alix);
        Craft(alix, Items.planche);
        // Moves the selected child out of the treehouse while Alix works there. The bonus must
        // follow the worker's place: one batch gives 2 planks here, where a plain workbench gives
        // 1.
        player.Child.teleporterEnfant(player.Place("1").entree.Position);

        player.WaitUntil(() => alix.EtatCourant is Transformer).LetPass(TimeSpan.FromMinutes(1));

        Assert.Equal(("1", 2), (player.Child.LieuActuel?.id, player.Holds(Items.planche)));
    }

    [Fact]
    public void A_build_given_up_on_the_way_is_refunded_and_leaves_no_piece()
    {
        using var player = Player.InTreehouse().Given(Items.planche, 2).Given(Items.corde);
        Build(player, Meubles.Echelle);
        // Keeps hold of the piece being built, so that the check below can tell that this very
        // object is gone, besides finding no ladder in the tree.
        var piece = player.Child.Construction;

        player.Child.annulerActiviter();
        Assert.False(
            player.Frames().Treehouse.Node.GetBelow<Echelle>(includeInactive: true).Exists() || piece.Exists()
        );
        Assert.Equal((2, 1), (player.Holds(Items.planche), player.Holds(Items.corde)));

        // The second build is paid for with the refund alone, and it proves that the cancelled one
        // left its spot free. Finishing it opens floor 2.
        Build(player, Meubles.Echelle);
        player.WaitUntil(() => player.Child.EtatCourant is Construction).FinishWork();
        Assert.Equal(2, player.Treehouse.getDebloquerEtage());
    }

    [Fact]
    public void An_upgrade_of_the_kitchen_resumes_as_one_and_frees_nobody_elses_spot()
    {
        using var player = Player
            .InTreehouse([.. UpToTheRestRoom, Meubles.Cuisine, Meubles.Coffre3])
            .Given(Items.feraille, 8)
            .Given(Items.bois, 8)
            .Given(Items.clou, 4)
            .Given(Items.toile);
        // Counted before the upgrade is ordered. An upgrade takes over the old piece's spot, so
        // the number must be the same afterwards; one fewer would mean that a spot was freed under
        // another piece.
        var taken = SpotsTaken(player);
        Build(player, Meubles.Cuisine3DureeMoins);

        player.WaitUntil(() => player.Child.EtatCourant is Construction).ComeBack(TimeSpan.FromHours(1)).Wait(1);

        // Single fails if the old kitchen is still there beside the new one after the restart,
        // inactive pieces included.
        Assert.Equal(Meubles.Cuisine3DureeMoins, player.Treehouse.Node.GetAllBelow<Cuisine>(true).Single().id);
        Assert.Equal(taken, SpotsTaken(player));
    }

    [Fact]
    public void A_recipe_bought_outright_takes_a_sweet_a_batch_and_gets_the_workbench_bonus_on_every_batch()
    {
        using var player = Player
            .InTreehouse(Meubles.Echelle, Meubles.Etabli2QtePlus)
            .Given(Items.bois, 2)
            .WithSweets(4);

        player.Child.Preparer(GameManager.Instance.itemManager.getRecetteTotalById(nameof(Items.planche))!, true, 3);

        // Three batches cost 3 of the 4 sweets and leave the wood untouched. The bonus doubles
        // each batch, giving 6 planks; applied just once it would give 4.
        Assert.Equal((2, 6, 1), (player.Holds(Items.bois), player.Holds(Items.planche), player.Sweets));
        Assert.Null(player.Child.RecetteEnCours);
    }

    /// <summary>
    /// The plan's last use is the hard case: with uses at 1 it is spent by the order itself, so the
    /// refund cannot be worked out again from what the child holds. It has to come from what was
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(3, "cancel on the way")]
    [InlineData(1, "cancel on the way")]
    [InlineData(1, "restart on the way")]
    [InlineData(1, "cancel at work")]
    [InlineData(1, "skip")]
    public void A_plan_in_hand_lowers_a_build_and_an_early_end_gives_back_what_was_paid(int uses, string end)
    {
        using var player = Player
            .InTreehouse(Meubles.Echelle, Meubles.SalleJeu)
            .Given(Items.planche, 4)
            .Given(Items.corde, 2)
            .Given(Items.clou, 2)
            .Given(Items.plan)
            .WithSweets(1);
        player.Child.equiperItem(player.Game.itemManager.getItemConnu(nameof(Items.plan))!);
        player.Child.getItemEquiper()!.QteUtilisation = uses;

        Build(player, Meubles.Echelle2);
        // The lowered price is 3 planks, 2 ropes and 2 nails, which leaves 1 plank of the 4.
        Assert.Equal((1, 0, 0), (player.Holds(Items.planche), player.Holds(Items.corde), player.Holds(Items.clou)));
        // Counts as 0 whether the spent plan is still held with no uses left or is no longer
        // equipped.
        Assert.Equal(uses - 1, player.Child.getItemEquiper()?.QteUtilisation ?? 0);

        switch (end)
        {
            case "restart on the way":
                player.ComeBack();
                break;
            case "cancel on the way":
                player.Child.annulerActiviter();
                break;
            // Takes both "cancel at work" and "skip", which first need the child to have reached
            // the site.
            default:
                player.WaitUntil(() => player.Child.EtatCourant is Construction);
                if (end == "skip")
                    player.Child.skip();
                else
                    player.Child.annulerActiviter();
                break;
        }

        // Exactly the starting stock. A refund at the full price, without the plan's reduction,
        // would give more than was paid.
        Assert.Equal((4, 2, 2), (player.Holds(Items.planche), player.Holds(Items.corde), player.Holds(Items.clou)));
    }

    [Fact]
    public void A_skipped_build_gives_back_its_price_for_a_sweet_and_still_stands()
    {
        using var player = Player.InTreehouse().Given(Items.planche, 2).Given(Items.corde).WithSweets(1);
        Build(player, Meubles.Echelle);
        player.WaitUntil(() => player.Child.EtatCourant is Construction);

        player.Child.skip();
        player.Wait(1);

        // The sweet replaces the materials: both come back, and the floor check below shows that
        // the ladder was built all the same.
        Assert.Equal((2, 1, 0), (player.Holds(Items.planche), player.Holds(Items.corde), player.Sweets));
        Assert.Equal(2, player.Treehouse.getDebloquerEtage());
    }

    [Theory]
    [InlineData("cancel", 0)]
    [InlineData("skip", 1)]
    [InlineData("restart", 0)]
    public void A_decoration_is_paid_when_placed_and_any_early_end_gives_its_wood_back(string end, int decorations)
    {
        using var player = Player.InTreehouse().Given(Items.bois, 4).WithSweets(1);
        player.Child.selectBuildSpotDecoration(player.Game.gameDesign.decorations[0], 'b', false);
        // Choosing a decoration only opens the placing mode. The 4 wood are taken on the Oui that
        // follows, which also starts the work.
        Assert.IsType<EditionConstruction>(player.Child.EtatCourant);
        player.Child.confirmationConstruction(Reponse.Oui, null);
        Assert.Equal((typeof(Construction), 0), (player.Child.EtatCourant?.GetType(), player.Holds(Items.bois)));

        if (end == "cancel")
            player.Child.annulerActiviter();
        else if (end == "skip")
            player.Child.skip();
        // For the "restart" row, which matches no branch above, this ComeBack is the early end
        // itself. For the others it checks that the outcome was saved.
        player.Wait(1).ComeBack().Wait(1);

        // A skip spends the sweet and leaves one decoration; cancel and restart keep the sweet and
        // leave none. The wood comes back in all three cases.
        Assert.Equal((4, 1 - decorations), (player.Holds(Items.bois), player.Sweets));
        Assert.Equal(decorations, player.Game.donnees.cabanes.Get(player.Treehouse.getId()).DecorationMeubles.Count);
        Assert.Null(player.Child.Activiter);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_treehouse_ended_early_gives_back_what_it_cost_and_can_be_built_again(bool restarts, bool skips)
    {
        using var player = Player
            .InVillage()
            .Given(Items.bois, 6)
            .Given(Items.feuilles, 4)
            .Given(Items.plan)
            .WithSweets(1);
        // A price that a plan would lower, were it worked out again.
        player.Child.equiperItem(player.Game.itemManager.getItemConnu(nameof(Items.plan))!);
        OrderTreehouse(player);
        Assert.Equal(0, player.Holds(Items.bois));
        // After three seconds away the treehouse must still be under construction, so the cancel
        // or skip that follows acts on a restored job.
        if (restarts)
            Assert.IsType<Construction>(player.ComeBack(TimeSpan.FromSeconds(3)).Wait(1).Child.EtatCourant);

        if (skips)
            player.Child.skip();
        else
            player.Child.annulerActiviter();
        player.Wait(1).ComeBack();
        Assert.Equal((6, 4), (player.Holds(Items.bois), player.Holds(Items.feuilles)));

        if (!skips)
        {
            // A cancelled build must take its portal away again. The clearing can then be ordered
            // a second time with nothing but the refund.
            Assert.Null(player.Place(TreehouseSteps.Clearing).Node.GetBelow<CabanePortail>());
            OrderTreehouse(player).FinishWork();
        }
        Assert.NotNull(player.Game.lieuManager.getCabaneLieuById(TreehouseSteps.Clearing));
    }

    [Theory]
    [InlineData(Meubles.Cuisine3DureeMoins, Meubles.Cuisine, false)]
    [InlineData(Meubles.Etabli2QtePlus, Meubles.Etabli, true)]
    public void An_upgrade_given_up_brings_the_old_piece_back_and_its_price(Meubles upgrade, Meubles old, bool restarts)
    {
        using var player = Player.InTreehouse([.. UpToTheRestRoom, Meubles.Cuisine]);
        var price = player.Game.getMeubleById(upgrade.ToString())!.ListPrice;
        // Stocks precisely the upgrade's price, so that after the refund each amount held must
        // equal its entry in the list.
        player.Game.ajouterAInventaire(price);
        Build(player, upgrade);
        player.WaitUntil(() => player.Child.EtatCourant is Construction);
        if (restarts)
            player.ComeBack(TimeSpan.FromSeconds(5)).Wait(1);

        player.Child.annulerActiviter();
        player.Wait(2).ComeBack();

        Assert.All(price, entry => Assert.Equal(entry.Qte, player.Holds(Enums.ByName<Items>(entry.item.Id)!.Value)));
        // The upgrade's name begins with the old piece's name, so this prefix finds both. Single
        // then fails if the upgrade stays behind or if the old piece is missing.
        var family = player
            .Treehouse.Node.GetAllBelow<MeubleUtilisable>(includeInactive: true)
            .Where(piece => piece.id.ToString().StartsWith(old.ToString()));
        Assert.Equal(old, Assert.Single(family).id);
        // The treehouse keeps its own reference to its workbench and kitchen. It must point to the
        // old piece again and not to the removed upgrade.
        Assert.Equal(
            old,
            (old == Meubles.Etabli ? player.Treehouse.Etabli : (MeubleUtilisable?)player.Treehouse.Cuisine)?.id
        );
    }

    [Fact]
    public void A_lesson_refunds_only_what_was_paid_and_a_skipped_one_does_not_make_the_next_free()
    {
        using var player = Player.InTreehouse(Meubles.Echelle, Meubles.SalleJeu).WithSweets(1);
        var (child, room) = (player.Child, (SaleDeJeu)player.Piece(Meubles.SalleJeu));
        // Price and length are set on the lesson itself, so the sums below do not depend on the
        // game's own values: 12 of 20 points leaves 8.
        var lesson = player.Game.GetAprentissageParId(Capacitee.Courir)!;
        (lesson.Xp, lesson.Temps) = (12, 60);
        child.setXP(20);

        room.aprentissageChoisi(lesson, child, skip: false);
        child.annulerActiviter();
        Assert.Equal(20, child.getXp());

        room.aprentissageChoisi(lesson, child, skip: true);
        player.WaitUntil(() => child.getHabiliter(Capacitee.Courir)!.niveau == 2, withinSeconds: 2).Wait(1);
        room.aprentissageChoisi(lesson, child, skip: false);
        player.Wait(2);
        // 8 is 20 − 12. The skipped lesson took no points, having been paid with the sweet, while
        // the next one is charged in full and really under way.
        Assert.Equal((8f, typeof(Apprend)), (child.getXp(), child.EtatCourant?.GetType()));

        child.annulerActiviter();
        Assert.Equal(20, child.getXp());
    }

    [Fact]
    public void A_rest_goes_on_while_the_game_is_closed()
    {
        using var player = Resting();

        player.ComeBack(TimeSpan.FromSeconds(40));
        Assert.IsType<Reposer>(player.Child.EtatCourant);
        // The rest gives about 10 points a second: 100 + 40 × 10 = 500, with 20 points of slack
        // for the time spent restarting.
        Assert.InRange(player.Child.getEndurance(), 500, 520);

        // Another minute makes 100 s in all, more than the 90 s needed to go from 100 to 1000, so
        // the rest must end at the full value.
        player.ComeBack(TimeSpan.FromMinutes(1)).WaitUntil(() => player.Child.EtatCourant is Idle, withinSeconds: 3);
        Assert.Equal((1000f, null), (player.Child.getEndurance(), player.Child.Activiter));
    }

    [Fact]
    public void A_skipped_rest_is_reported_and_leaves_the_child_fit_to_explore()
    {
        using var player = Resting().WithSweets(1);
        var reports = Reports(player.Child);

        player.Child.skip();
        player.WaitUntil(() => player.Child.EtatCourant is Idle, withinSeconds: 3);
        Assert.Equal([(EnumTypeAction.REPOSER, "")], reports);
        Assert.Equal(1000, player.Child.getEndurance());

        player.Game.cameraManager.TeleportInstant(player.Place("1"));
        Assert.IsType<Explorer>(player.Wait(1).SetToWork("Buisson1-3").Child.EtatCourant);
    }

    /// <summary>The child has come through a portal, as it has in any real game, and must still get up three floors.</summary>
    private static Player Resting() =>
        Player
            .InTreehouse(UpToTheRestRoom)
            .OrDispose(player =>
            {
                player.Child.setEndurance(100);
                player.Child.CheminCompleter = true;
                player.Piece(Meubles.SalleRepos).go(player.Child);
                player.Press("Oui").WaitUntil(() => player.Child.EtatCourant is Reposer);
            });

    /// <summary>
    /// Orders a recipe paid with items; passing true instead of false buys it with sweets at once.
    /// </summary>
    private static void Craft(Enfant worker, Items item, int batches = 1) =>
        worker.Preparer(GameManager.Instance.itemManager.getRecetteTotalById(item.ToString())!, false, batches);

    /// <summary>
    /// Goes through the real construction sheet, unlike Build, and returns once work has begun. The
    /// site marker is looked for among inactive nodes too, and it must be back on the clearing for
    /// a second order to work.
    /// </summary>
    private static Player OrderTreehouse(Player player)
    {
        player
            .Place(TreehouseSteps.Clearing)
            .Node.GetBelow<ConstructionCabane>(includeInactive: true)!
            .go(player.Child);
        return player
            .Frames()
            .Press(Scenes.Find<PopupFicheConstruction>()!.btnConstruire)
            .WaitUntil(() => player.Child.EtatCourant is Construction);
    }

    /// <summary>
    /// The order goes through the treehouse's workbench but is given to the selected child, so the
    /// treehouse needs a workbench and the selection must be the intended builder.
    /// </summary>
    private static void Build(Player player, Meubles kind) =>
        player.Treehouse.Etabli!.MeubleAConstruire(player.Game.getMeubleById(kind.ToString())!, player.Child.Id, false);

    private static int SpotsTaken(Player player) =>
        player.Treehouse.Node.GetAllBelow<PlacementPointMeubles>(includeInactive: true).Count(spot => spot.IsMeuble);

    /// <summary>
    /// The list is returned at once and filled later by the event, so callers read it after the
    /// action they are watching. Earlier actions are not in it.
    /// </summary>
    private static List<(EnumTypeAction, string)> Reports(Enfant child)
    {
        List<(EnumTypeAction, string)> reports = [];
        child.onFaitAction += (action, _, id) => reports.Add((action, id));
        return reports;
    }
}
