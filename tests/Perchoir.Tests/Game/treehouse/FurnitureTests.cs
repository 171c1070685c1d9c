/*
 * Checks what furniture orders, recipes and rooms do to the treehouse, the bag and the child,
 * largely by calling the game objects' own methods. A test stages a Player with given pieces and
 * items, places an order through the workbench or a room, then runs the game until
 * Child.EtatCourant shows the expected state. Orders do not advance the game by themselves, so
 * Frames, WaitUntil or FinishWork has to follow before results are read. Tests that call ComeBack
 * look pieces up again afterwards, and compare quantities, kinds or spot indexes instead of old
 * objects.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>Building the pieces of a treehouse and using its rooms. Orders skip the sheets.</summary>
public sealed class FurnitureTests
{
    /// <summary>
    /// Label pressed in the observatory test to end the look for a sweet; the confirmation "Oui"
    /// still has to follow it.
    /// </summary>
    private const string Finish = "Finir d'un coup";

    /// <summary>
    /// Handed to Player.InTreehouse so that the rest room already stands when the test starts,
    /// together with the ladders and the staircase listed before it.
    /// </summary>
    private static readonly Meubles[] UpToTheRestRoom =
    [
        Meubles.Echelle,
        Meubles.Echelle2,
        Meubles.Escalier,
        Meubles.SalleRepos,
    ];

    private static readonly Meubles[] UpToTheObservatory =
    [
        Meubles.Echelle,
        Meubles.Echelle2,
        Meubles.Escalier,
        Meubles.Ascenseur,
        Meubles.Observatoire,
    ];

    [Fact]
    public void A_piece_with_no_free_spot_is_refused_before_anything_is_paid()
    {
        // Given without a count adds one, so the bag starts at 4 wood and 1 iron, the pair the
        // test expects to find untouched.
        using var player = Player.InTreehouse().Given(Items.bois, 4).Given(Items.feraille);
        // Takes every furniture spot of the lowest floor but leaves the decoration spots as they
        // are, so the order must also refuse to fall back on a spot of the wrong sort.
        foreach (var spot in Spots(player.Treehouse.etages[0]).Where(spot => !spot.IsDecoration))
            spot.IsMeuble = true;

        Build(player, Meubles.Coffre);

        Assert.IsType<PopupContrainte>(player.Frames().TopPopup);
        Assert.Equal((4, 1), (player.Holds(Items.bois), player.Holds(Items.feraille)));
        // The search includes inactive nodes, so a chest created and merely hidden would fail here
        // too.
        Assert.False(player.Child.Construction.Exists() || player.Treehouse.Node.GetBelow<Coffre>(true).Exists());
    }

    [Fact]
    public void Placing_shows_only_the_free_spots_that_suit_the_piece_and_a_tap_takes_the_nearest()
    {
        using var player = Player.InTreehouse().Given(Items.bois, 4).Given(Items.feraille);
        Build(player, Meubles.Coffre);
        var shown = ShownSpots(player.Frames());
        // Assert.All passes on an empty list, so the list is first shown to hold something.
        Assert.NotEmpty(shown);
        Assert.All(shown, spot =>
            Assert.True(spot is { IsDecoration: false, IsMeuble: false, Echelle: Meubles.Aucun })
        );

        var target = shown[^1];
        // The tap lands 0.2 and 0.1 away from the spot, about 0.22 in all, so it is accepted only
        // if the choice goes to the nearest spot and not to an exact hit.
        player.TapGround(target.Node.Position + new Vector3(0.2f, 0, 0.1f));
        Assert.Same(target, player.Child.PositionSelectionner);

        player.Game.annulerEditionConstruction();
        // Cancelling must leave the full price in the bag, 4 and 1, and no chest behind, not even
        // an inactive one.
        Assert.Equal((4, 1), (player.Frames().Holds(Items.bois), player.Holds(Items.feraille)));
        Assert.False(player.Treehouse.Node.GetBelow<Coffre>(true).Exists());

        // Runs once for a wall decoration and once for a floor one, cancelling in between so that
        // the spots shown for the first do not linger into the second.
        foreach (var onWall in new[] { true, false })
        {
            var decoration = Array.Find(player.Game.gameDesign.decorations, row => row.estMurale == onWall)!;
            player.Child.selectBuildSpotDecoration(decoration, 'r', false);
            Assert.NotEmpty(ShownSpots(player.Frames()));
            Assert.All(ShownSpots(player), spot =>
                Assert.True(spot is { IsDecoration: true, IsMeuble: false } && spot.IsDecorationMur == onWall)
            );
            player.Game.annulerEditionConstruction();
        }
    }

    [Fact]
    public void A_kitchen_turned_down_for_want_of_room_is_left_free()
    {
        using var player = Player.InTreehouse(Meubles.Echelle, Meubles.Echelle2, Meubles.Cuisine).Given(Items.fruit, 3);
        // A whole bag's capacity of straw comes on top of the 3 fruit, which leaves no room for
        // what the recipe makes.
        player.Given(Items.paille, player.Game.donnees.inventaire.EspaceMaxInventaire);
        var kitchen = (Cuisine)player.Piece(Meubles.Cuisine);
        // The link to the kitchen is set by hand, so that the refusal has something to undo; a
        // link left behind would keep the kitchen taken.
        player.Child.Usable = kitchen;

        kitchen.traiterRecetteChoisi(
            player.Game.itemManager.getRecetteTotalById(nameof(Items.endurancex1))!,
            player.Child.Id,
            false,
            1
        );

        Assert.IsType<PopupManqueDespace>(player.Frames().TopPopup);
        Assert.False(kitchen.Enfant.Exists() || player.Child.Usable.Exists());
        // The refusal comes before payment: the 3 fruit are still there.
        Assert.Equal(3, player.Holds(Items.fruit));
    }

    [Fact]
    public void The_list_marks_what_stands_and_the_other_branch_of_an_upgrade_as_ruled_out()
    {
        using var player = Player.InTreehouse(Meubles.Echelle, Meubles.Etabli2DureeMoins);
        // Records are found by the enum name as text, so Meubles.Echelle asks for "Echelle".
        Meuble Record(Meubles kind) => player.Game.getMeubleById($"{kind}")!;

        // The flags are read only after the list has been shown, since this call is what the test
        // relies on to bring them up to date.
        player.Treehouse.Etabli!.afficherListeConstruction();

        Assert.True(Record(Meubles.Etabli2DureeMoins).EstConstruit && Record(Meubles.Echelle).EstConstruit);
        // One branch of the second tier stands, so its sibling is ruled out, while the third tier
        // is not.
        Assert.True(Record(Meubles.Etabli2QtePlus).NeDoitPasAvoirPresent);
        Assert.False(Record(Meubles.Etabli3).NeDoitPasAvoirPresent || Record(Meubles.Coffre).EstConstruit);
    }

    [Fact]
    public void A_ladder_built_upstairs_opens_the_floor_above_and_joins_the_two_by_a_named_link()
    {
        using var player = Player.InTreehouse(Meubles.Echelle).Given(Items.planche, 4).Given(Items.corde, 2);
        player.Given(Items.clou, 2);

        Build(player, Meubles.Echelle2);
        player.WaitUntil(() => player.Child.EtatCourant is Construction).FinishWork();

        var treehouse = player.Treehouse;
        // Floors are counted from 1 but stored from 0: with 3 floors open, the newest is
        // etages[2], and its ladder half reports floor 3.
        Assert.Equal(3, treehouse.getDebloquerEtage());
        Assert.True(player.Game.conteneurLien.Child($"LienCabane{treehouse.getId()}Echelle2-3").Exists());
        var upper = treehouse.etages[2].Node.GetAllBelow<Echelle>(true).Single(half => half.id == Meubles.Echelle2);
        Assert.Equal(3, upper.etage);
    }

    [Fact]
    public void A_cancelled_upgrade_of_the_workbench_puts_the_old_one_back_in_service()
    {
        using var player = Player.InTreehouse().Given(Items.planche, 3).Given(Items.clou, 2).Given(Items.feraille, 2);
        var old = player.Treehouse.Etabli!;

        Build(player, Meubles.Etabli2DureeMoins);
        player.WaitUntil(() => player.Child.EtatCourant is Construction);
        // The old bench is switched off during the upgrade, not destroyed, which is what lets a
        // cancel bring the same object back.
        Assert.False(old.Node.Active);

        player.Child.annulerActiviter();
        player.Frames();

        Assert.True(old.Node.Active);
        Assert.Same(old, player.Treehouse.Etabli);
        // Counts inactive benches as well, so a half-built replacement left hidden in the
        // treehouse would be caught.
        Assert.Single(player.Treehouse.Node.GetAllBelow<Etabli>(true), bench => bench.Node.Exists());
        Assert.Equal((3, 2, 2), (player.Holds(Items.planche), player.Holds(Items.clou), player.Holds(Items.feraille)));
    }

    [Fact]
    public void Three_batches_at_the_doubling_workbench_give_twice_three_times_the_outputs()
    {
        // Three batches at 2 wood each use up the 6 wood. Each makes 1 plank, which the workbench
        // doubles: 3 x 1 x 2 = 6.
        using var player = Player.InTreehouse(Meubles.Echelle, Meubles.Etabli2QtePlus).Given(Items.bois, 6);
        var recipe = player.Game.itemManager.getRecetteTotalById(nameof(Items.planche))!;

        player.Child.Preparer(recipe, false, 3);
        player.WaitUntil(() => player.Child.EtatCourant is Transformer).FinishWork();

        Assert.Equal((0, 6), (player.Holds(Items.bois), player.Holds(Items.planche)));
        // The recipe is shared data. If the doubling were written into it, the quantity would read
        // 2 here and later orders would start from the raised figure.
        Assert.Equal(1, recipe.donne[0].Qte);
    }

    [Fact]
    public void A_doubled_transformation_cut_by_a_restart_is_doubled_once()
    {
        using var player = Player.InTreehouse(Meubles.Echelle, Meubles.Etabli2QtePlus).Given(Items.bois, 6);
        player.Child.Preparer(player.Game.itemManager.getRecetteTotalById(nameof(Items.planche))!, false, 3);
        player.WaitUntil(() => player.Child.EtatCourant is Transformer);

        // The restart falls after the order and before the planks are handed over. Applying the
        // doubling again on reload would give 12 planks instead of 6.
        player.ComeBack().WaitUntil(() => player.Child.EtatCourant is Transformer).FinishWork();

        Assert.Equal((0, 6), (player.Holds(Items.bois), player.Holds(Items.planche)));
    }

    [Fact]
    public void A_chest_cut_by_a_restart_is_finished_on_its_own_spot()
    {
        using var player = Player.InTreehouse().Given(Items.bois, 4).Given(Items.feraille);
        var spots = Spots(player.Treehouse.etages[0]);
        Build(player, Meubles.Coffre);
        player.Child.confirmationConstruction(Reponse.Oui, null);
        player.WaitUntil(() => player.Child.EtatCourant is Construction);
        // The spot is kept as its index in the floor's list, because pieces and spots are looked
        // up afresh after the restart and the old object could not be compared.
        var spot = spots.IndexOf(player.Child.PositionSelectionner!);

        player.ComeBack().WaitUntil(() => player.Child.EtatCourant is Construction).FinishWork();

        var chest = player.Piece(Meubles.Coffre);
        Assert.Equal(spot, Spots(player.Treehouse.etages[0]).IndexOf(chest.pointMeuble!));
        // Exactly one taken spot means that the reload neither reserved a second one nor lost the
        // first.
        Assert.Single(Spots(player.Treehouse.etages[0]), point => point.IsMeuble);
        Assert.Equal((0, 0), (player.Holds(Items.bois), player.Holds(Items.feraille)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_look_through_the_observatory_cut_by_a_restart_brings_its_batch_once(bool finishForASweet)
    {
        using var player = Player.InTreehouse(UpToTheObservatory);
        var observatory = (Observatoire)player.Piece(Meubles.Observatoire);
        observatory.go(player.Child);
        player.Press("Oui").WaitUntil(() => player.Child.EtatCourant is Recolte, withinSeconds: 120);
        // Copies ids and quantities out before the restart, so that the promise made to the child
        // can be compared with what arrives.
        var batch = player.Child.ListeItemRecolter.Select(stack => (stack.item.Id, stack.Qte)).ToList();

        player.ComeBack().WaitUntil(() => player.Child.EtatCourant is Recolte);
        if (finishForASweet)
        {
            // The piece is fetched again because the observatory variable dates from before the
            // restart. The single sweet pays for finishing at once.
            player.Piece(Meubles.Observatoire).go(player.WithSweets(1).Child);
            player.Press(Finish).Press("Oui");
        }
        else
            player.FinishWork();

        player.WaitUntil(() => player.Child.EtatCourant is Idle).Wait(1);
        // Equality, not a minimum, is what catches a double delivery: a stack of 3 brought twice
        // would read 6.
        Assert.All(batch, stack => Assert.Equal(stack.Qte, Had(stack.Id)));
        Assert.False(player.Piece(Meubles.Observatoire).Enfant.Exists());

        // Sweets are counted apart from the bag, so a batch that contains them needs its own
        // lookup.
        int Had(string id) => id == nameof(Items.superMonnaie) ? player.Sweets : player.Holds(Enum.Parse<Items>(id));
    }

    [Fact]
    public void The_rest_room_heeds_only_answers_that_name_a_child_and_sends_a_paying_one_at_once()
    {
        using var player = Player.InTreehouse(UpToTheRestRoom).WithSweets(1);
        var (child, room) = (player.Child, (SaleDeRepos)player.Piece(Meubles.SalleRepos));
        child.setEndurance(100);

        // None of these answers is a child's id. Popups are closed after each one so that the next
        // round answers the popup opened by its own go call.
        foreach (var answer in new[] { Reponse.Terminer, Reponse.SuperMonnaie, Reponse.Non, "" })
        {
            room.go(child);
            room.retourPopup(answer, player.TopPopup!);
            player.Game.popupManager.ToutFermer();
            Assert.False(child.Usable.Exists() || room.Enfant.Exists() || child.VaSeReposer);
        }

        // A skip flag left over from before must be cleared by an answer that pays nothing, or the
        // child would rest for free.
        child.DoitSkip = true;
        room.go(child);
        room.retourPopup(child.Id.ToString(), player.TopPopup!);
        Assert.Same(room, child.Usable);
        Assert.Same(child, room.Enfant);
        Assert.False(child.DoitSkip);
        // Frees both child and room, so the paid answer below starts from an unused room.
        child.annulerActiviter();

        room.go(child);
        // A paying answer is the child's id and the sweet keyword joined by a semicolon. It spends
        // the only sweet and sets the skip flag.
        room.retourPopup($"{child.Id};{Reponse.SuperMonnaie}", player.TopPopup!);
        Assert.Same(room, child.Usable);
        Assert.Equal((true, 0), (child.DoitSkip, player.Sweets));
        player.WaitUntil(() => child.EtatCourant is Reposer, withinSeconds: 1);
        // The paid rest still enters its state, but with no time left to run.
        Assert.True(child.Activiter!.getSecondesRestant() <= 0);
    }

    [Fact]
    public void The_observatory_offers_five_minutes_of_distinct_items_and_gives_the_job_to_the_child_named()
    {
        using var player = Player.InTreehouse(Staging.Sandbox with { Companions = [Enfants.Alix] }, UpToTheObservatory);
        var observatory = (Observatoire)player.Piece(Meubles.Observatoire);
        // Enough draws for a rare item to turn up: a sweet would fill a batch alone, once in a few hundred.
        for (var draw = 0; draw < 2000; draw++)
        {
            var batch = observatory.listeItemDonnee();
            // Five minutes is 300 seconds and a batch may miss it by up to 29 either way. Ten of
            // an item that takes 30 seconds each would count for exactly 300.
            Assert.InRange(batch.Sum(stack => stack.Qte * (int)stack.item.TimeToCollecte), 271, 329);
            Assert.Equal(batch.Count, batch.DistinctBy(stack => stack.item.Id).Count());
            Assert.DoesNotContain(batch, stack => stack.item.EstSuperMonnaie);
        }

        var alix = player.ChildNamed(Enfants.Alix);
        observatory.go(player.Child);
        observatory.retourActiviter(Reponse.Terminer, player.TopPopup!);
        // Opening the popup already ties the first child to the observatory, and an answer that
        // names nobody leaves that tie alone.
        Assert.Same(player.Child, observatory.Enfant);
        observatory.retourActiviter(alix.Id.ToString(), player.TopPopup!);

        Assert.Same(observatory, alix.Usable);
        Assert.Same(alix, observatory.Enfant);
        // Handing the job to Alix must strip the first child of both the room and the list of
        // items to collect, or two children would hold the same job.
        Assert.False(player.Child.Usable.Exists());
        Assert.Empty(player.Child.ListeItemRecolter);
        player.WaitUntil(() => alix.EtatCourant is Recolte, withinSeconds: 120);
    }

    [Theory]
    [InlineData(Meubles.Etabli2DureeMoins, Meubles.Cuisine3DureeMoins)]
    [InlineData(Meubles.Etabli2QtePlus, Meubles.Cuisine3Ration)]
    public void Every_kind_can_be_built_along_either_branch_and_stands_again_after_a_restart(
        Meubles workbench,
        Meubles kitchen
    )
    {
        var order = BuildOrder.Of(workbench, kitchen);
        // Each piece is finished at once for one sweet, so the purse holds one per kind and must
        // end at exactly 0.
        using var player = Player.InTreehouse().WithSweets(order.Length);
        foreach (var kind in order)
        {
            // The workbench is read again on each turn because its own upgrades replace it along
            // the way.
            player.Treehouse.Etabli!.MeubleAConstruire(player.Game.getMeubleById($"{kind}")!, player.Child.Id, true);
            // Only a kind that stops for a choice of spot needs this confirmation; the others go
            // straight on.
            if (player.Child.EtatCourant is EditionConstruction)
                player.Child.confirmationConstruction(Reponse.Oui, null);
            // The next order waits until this piece is present, so later kinds find the earlier
            // ones standing.
            player.WaitUntil(() => player.Treehouse.getMeubleCabanePresent(kind) is not null, withinSeconds: 5);
        }

        // The kitchen's and the workbench's last tiers stand in place of all the others.
        Meubles[] standing =
        [
            Meubles.Cabanon,
            Meubles.Etabli4,
            Meubles.Cuisine5,
            .. order.Where(kind => kind != Meubles.Cuisine && Stands(kind)),
        ];
        Assert.Equal((5, 0), (player.Treehouse.getDebloquerEtage(), player.Sweets));
        Assert.Equal(standing.Order(), Kinds(player));
        // The levels that the recipes are held against are the same before a restart and after it.
        var levels = Levels(player);
        Assert.Equal((4, 5), levels);
        // ComeBack runs inside this assertion, so everything read below it comes from the reloaded
        // game.
        Assert.Equal(standing.Order(), Kinds(player.ComeBack()));
        var (bench, stove) = (player.Treehouse.Etabli!, player.Treehouse.Cuisine!);
        Assert.Equal((Meubles.Etabli4, Meubles.Cuisine5), (bench.id, stove.id));
        Assert.Equal((1, 3), (bench.EtagePorteur!.etage, stove.EtagePorteur!.etage));
        Assert.Equal(levels, Levels(player));

        (int, int) Levels(Player at) =>
            (at.Game.getMeubleById("Etabli4")!.Etage, at.Game.getMeubleById("Cuisine5")!.Etage);

        // A kind whose record carries an effect is left out of the expected list; the final bench
        // and kitchen are therefore added by name above.
        bool Stands(Meubles kind) => player.Game.getMeubleById($"{kind}")!.Effet == GameDesign.MeubleEffet.None;
    }

    [Fact]
    public void The_list_of_lessons_shows_every_level_a_child_has_even_none_or_one()
    {
        using var player = Player.InTreehouse();
        var (child, lessons) = (player.Child, player.Game.gameDesign.aprentissage);
        // Levels 0 and 1 are the edge cases in which a quantity label could be taken as not worth
        // showing.
        child.getHabiliter(lessons[0].id)!.niveau = 0;
        child.getHabiliter(lessons[1].id)!.niveau = 1;

        var popup = player.Game.popupManager.afficherPopupListeAprentissage(lessons, child);
        player.Frames();

        Assert.All(popup.conteneurApprentssage.GetAllBelow<ElementCanvasItem>(), cell =>
        {
            // The cell's name is passed as the failure message, so a hidden label can be traced to
            // its skill.
            Assert.True(cell.textQuantitier.Node.IsActiveInScene, cell.Node.Name);
            var skill = Enum.Parse<Capacitee>(cell.Node.Name);
            Assert.Equal($"{child.getHabiliter(skill)!.getNiveau()}", cell.textQuantitier.Text);
        });
    }

    /// <summary>
    /// Leaves out pieces whose id is Aucun, as decorations have, and merges repeated ids. Sorting
    /// makes the result comparable with standing.Order() whatever order the treehouse lists its
    /// pieces in.
    /// </summary>
    private static IEnumerable<Meubles> Kinds(Player player) =>
        player
            .Treehouse.getListeMeubleCabane()
            .Where(piece => piece.Node.Exists() && piece.id != Meubles.Aucun)
            .Select(piece => piece.id)
            .Distinct()
            .Order();

    /// <summary>
    /// Looks at active nodes only, so the result is what the player sees during placement; Spots
    /// also returns the hidden ones.
    /// </summary>
    private static List<PlacementPointMeubles> ShownSpots(Player player) =>
        player.Treehouse.Node.GetAllBelow<PlacementPointMeubles>();

    private static List<PlacementPointMeubles> Spots(Etage floor) =>
        floor.ParentPointConstruction.GetAllBelow<PlacementPointMeubles>(includeInactive: true);

    /// <summary>
    /// Orders with the finish-at-once argument false, so the piece costs items and work. It returns
    /// without running a frame, and the caller must advance the game.
    /// </summary>
    private static void Build(Player player, Meubles kind) =>
        player.Treehouse.Etabli!.MeubleAConstruire(player.Game.getMeubleById(kind.ToString())!, player.Child.Id, false);
}
