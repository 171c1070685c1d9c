/*
 * Plays a whole game through the Player helper and checks the treehouse as data, as scene nodes
 * and as something a child can use. Most tests stage a treehouse or a granted site, start work
 * with Build, Decorate or the site's own sheet, then finish it, cancel it or cut it short with
 * ComeBack, which restarts the game from its save. Build and Decorate return once the child is at
 * work, so a test must call FinishWork itself to see the piece stand. Layout, Saved, Stock and
 * SpotsTaken turn state into values that can be compared before and after. Nodes fetched before a
 * ComeBack belong to the earlier session, so they are fetched again after it.
 */
using System.Globalization;
using Perchoir.gameplay;

namespace Perchoir.Tests;

/// <summary>The treehouse as a whole: what a restart leaves of it, what its site and entrance let through, and what a load survives.</summary>
public sealed class TreehouseTests
{
    private const string FloorDecoration = "table_01";
    private const string WallDecoration = "lampe_mur_01";

    /// <summary>
    /// Ends with a first kitchen on floor 3, ready to be upgraded. The workbench is not listed
    /// because a new treehouse already holds one, along with its Cabanon.
    /// </summary>
    private static readonly Meubles[] UpToTheKitchenUpgrades =
    [
        Meubles.Echelle,
        Meubles.SalleJeu,
        Meubles.Echelle2,
        Meubles.Escalier,
        Meubles.SalleRepos,
        Meubles.Cuisine,
        Meubles.Coffre3,
    ];

    [Fact]
    public void A_restart_gives_back_the_treehouse_that_was_left()
    {
        using var player = Player.InTreehouse(Meubles.Echelle, Meubles.SalleJeu);
        // These four go through the real build path, one finished before the next starts, while
        // the two above are staged. Echelle2 has to come before Cuisine, since the kitchen lands
        // on the third floor that this ladder opens.
        foreach (var kind in (Meubles[])[Meubles.Echelle2, Meubles.Cuisine, Meubles.Coffre, Meubles.Etabli2DureeMoins])
            Build(player, kind).FinishWork();
        Assert.Equal((3, Meubles.Cuisine), (player.Treehouse.getDebloquerEtage(), player.Treehouse.Cuisine?.id));
        // Placing the same decoration twice and another once tells the two lists below apart: the
        // treehouse record holds 3 placed decorations, while listeDecorations holds 2 entries.
        Decorate(player, FloorDecoration, 'r').FinishWork();
        Decorate(player, FloorDecoration, 'r').FinishWork();
        Decorate(player, WallDecoration, 'v', floor: 2);
        Assert.Equal(2, player.Child.Construction!.Get<MeubleUtilisable>()!.EtagePorteur!.etage);
        // Finished while the camera shows another floor than the one that holds it.
        player.Treehouse.mettreAJourHUDCabane(1);
        player.WaitForFloor(1).FinishWork();
        // Both views are taken before the restart because each catches what the other misses:
        // Saved compares the data, Layout the scene rebuilt from it.
        var (layout, saved) = (Layout(player), Saved(player));
        var record = player.Game.donnees.cabanes.GetCabane(TreehouseSteps.Clearing)!;
        // Assert.Single matches on part of the id, so it would fail if the upgrade had been added
        // beside the plain workbench instead of taking over its entry.
        var workbench = Assert.Single(record.Meubles, piece => piece.Id.Contains(nameof(Meubles.Etabli)));
        Assert.Equal(
            (nameof(Meubles.Etabli2DureeMoins), 1, 2),
            (workbench.Id, workbench.Etage, workbench.MeubleEffets.Count)
        );
        Assert.Equal(3, record.GetMeuble(nameof(Meubles.Cuisine))!.Etage);
        Assert.Equal(3, record.DecorationMeubles.Count);
        Assert.Equal(2, player.Game.donnees.listeDecorations.Count);

        player.ComeBack();

        Assert.Equal(saved, Saved(player));
        Assert.Equal(layout, Layout(player));
        // A second restart catches a load that looks right but changes what the next load will
        // read.
        Assert.Equal(layout, Layout(player.ComeBack()));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_decoration_cut_by_a_restart_or_a_cancel_is_refunded_and_frees_the_child_and_its_spot(
        bool restarts,
        bool paidInSweets
    )
    {
        using var player = Player.InTreehouse().WithSweets(5);
        var spotsBefore = SpotsTaken(player);
        Decorate(player, FloorDecoration, 'b', skip: paidInSweets);
        // Decorate hands over the 4 wood in both cases. Paying in sweets leaves the wood and takes
        // one sweet, giving (4, 4); paying in wood gives (0, 5). After the refund both cases must
        // meet at (4, 5).
        Assert.Equal(paidInSweets ? (4, 4) : (0, 5), (player.Holds(Items.bois), player.Sweets));

        if (restarts)
            player.ComeBack();
        else
            player.Child.annulerActiviter();
        // Removal can wait for the end of a frame, so nodes and spots are counted only after
        // frames have passed.
        player.Frames(2);

        Assert.Equal((4, 5), (player.Holds(Items.bois), player.Sweets));
        Assert.Equal((null, typeof(Idle)), (player.Child.Activiter, player.Child.EtatCourant?.GetType()));
        Assert.Equal(spotsBefore, SpotsTaken(player));
        // A decoration is named by a string and has no kind of its own in Meubles, so a leftover
        // one is looked for under Aucun.
        Assert.DoesNotContain(player.Treehouse.Node.GetAllBelow<MeubleUtilisable>(), piece =>
            piece.id == Meubles.Aucun
        );
        Assert.Empty(player.Game.donnees.cabanes.GetCabane(TreehouseSteps.Clearing)!.DecorationMeubles);
        // Decorating once more shows that the child and the spot can really be used again; the
        // record goes from no entry to one.
        Decorate(player, FloorDecoration, 'b').FinishWork();
        Assert.Single(player.Game.donnees.cabanes.GetCabane(TreehouseSteps.Clearing)!.DecorationMeubles);
    }

    [Theory]
    [InlineData(Meubles.Etabli2DureeMoins, Meubles.Etabli)]
    [InlineData(Meubles.Cuisine3DureeMoins, Meubles.Cuisine)]
    public void A_cancelled_upgrade_puts_back_the_piece_that_it_was_to_replace(Meubles upgrade, Meubles kind)
    {
        using var player = Player.InTreehouse(UpToTheKitchenUpgrades);
        var old = player.Piece(kind);
        var saved = Saved(player);
        Build(player, upgrade).Wait(1);
        // During the work the old piece is switched off but not destroyed, which is what lets a
        // cancel bring it back.
        Assert.False(old.Node.Active);

        player.Child.annulerActiviter();
        player.Frames(2);

        Assert.True(old.Node.Active && old.assetMeuble.Active);
        // Compared by reference: the very same object must return, and the treehouse's own
        // property and getMeubleOrigine must both point to it, not to a copy or to the abandoned
        // upgrade.
        Assert.Same(old, kind == Meubles.Etabli ? player.Treehouse.Etabli : player.Treehouse.Cuisine);
        Assert.Same(old, player.Treehouse.getMeubleOrigine(upgrade));
        Assert.Equal(saved, Saved(player));
        // Build gives exactly the listed price, so holding Qte of each item afterwards means a
        // full refund. This relies on the player holding none of those items beforehand.
        Assert.All(player.Game.getMeubleById(upgrade.ToString())!.ListPrice, stack =>
            Assert.Equal(stack.Qte, player.Holds(Enum.Parse<Items>(stack.item.Id)))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_during_the_treehouse_build_refunds_it_on_the_way_and_finishes_it_at_work(bool begun)
    {
        using var player = WithGrantedSite();
        var site = Site(player)!;
        foreach (var stack in site.Cab!.listPrice)
            player.Given(Enum.Parse<Items>(stack.item.Id), stack.Qte);
        // Taken after the price is handed over and before it is paid, so an equal stock later on
        // means that everything came back.
        var before = Stock(player);
        site.go(player.Child);
        var sheet = Assert.IsType<UI.PopupFicheConstruction>(player.Wait(0.5).Game.popupManager.getPopupAfficher());
        player.Press(sheet.btnConstruire).Wait(0.5);
        // Half a second after the button the child is still walking. Only the begun case waits for
        // the Construction state, and that state decides which of the two outcomes below applies.
        if (begun)
            player.WaitUntil(() => player.Child.EtatCourant is Construction);

        player.ComeBack();

        if (!begun)
        {
            // With the work not begun, the restart drops the job: the stock is whole again, the
            // site can be used and the child stands idle.
            Assert.Equal((before, true), (Stock(player), Site(player)!.Node.Active));
            Assert.IsType<Idle>(player.Child.EtatCourant);
            return;
        }
        // With the work begun, the child must come back already building, without a new order or a
        // second payment, so that FinishWork can complete the same job.
        Assert.IsType<Construction>(player.Child.EtatCourant);
        player.FinishWork();
        Assert.Equal(1, player.Treehouse.getDebloquerEtage());
        Assert.Equal(
            [Meubles.Etabli, Meubles.Cabanon],
            player.Treehouse.getListeMeubleCabane().Select(piece => piece.id)
        );
        Assert.Single(player.Game.lieuManager.getListeCabanePortail());
        var record = player.Game.donnees.cabanes.GetCabane(TreehouseSteps.Clearing)!;
        // The first interior lies at X 500, in the record as in the scene, and the next one
        // created must get 1000. If the loaded treehouse were not counted, the new interior would
        // land on top of it.
        Assert.Equal((500f, 500f, 2), (record.XCabanePosition, player.Treehouse.Node.Position.X, record.Meubles.Count));
        Assert.Equal(1000f, player.Game.lieuManager.creerCabaneInterieur("1").Node.Position.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ladder_opens_the_floor_above_even_across_a_restart_and_leaves_no_dust(bool restarts)
    {
        using var player = Player.InTreehouse();
        Build(player, Meubles.Echelle);
        // Checked while the work runs, so that the absence of dust at the end means it was removed
        // and not that there was none to begin with.
        Assert.True(HasDust(player));
        if (restarts)
            player.ComeBack();
        player.FinishWork().Frames(2);

        // One ladder piece yields two Echelle halves, one on each floor that it joins.
        var halves = player.Treehouse.Node.GetAllBelow<Echelle>();
        Assert.Equal([1, 2], halves.Select(half => half.EtagePorteur!.etage).Order());
        // A half's etage is the floor it stands on and getEtageIndex the floor it leads to: the
        // half on 1 gives 2, the half on 2 gives 1.
        Assert.Equal([2, 1], halves.OrderBy(half => half.etage).Select(half => half.getEtageIndex()));
        Assert.Equal((2, 2), (player.Treehouse.getDebloquerEtage(), SavedFloors(player)));
        var entrance = player.Treehouse.EntrerCabane!;
        // The entrance's outside look is picked by the number of open floors, so with two floors
        // open it is the asset at index 2.
        Assert.Equal(2, Array.IndexOf(entrance.etagesAssets, entrance.assetPortailCabane));
        Assert.Equal((0f, 6f), Link(player));
        Assert.False(HasDust(player));

        player.ComeBack();
        // The link that loading creates has width 1, where the one made by the finished build had
        // 0; the cost is 6 either way.
        Assert.Equal((1f, 6f), Link(player));
        Assert.Equal((2, 2), (player.Treehouse.getDebloquerEtage(), SavedFloors(player)));

        // Inactive nodes are searched too, so dust that was merely hidden would still be found.
        static bool HasDust(Player player) =>
            player.Treehouse.Node.SelfAndDescendants(includeInactive: true).Any(node => node.Name == "Dust");

        static int SavedFloors(Player player) => player.Game.donnees.cabanes.GetCabane(TreehouseSteps.Clearing)!.Etage;

        // The var pattern matches any value and serves only to name the link, so the default
        // branch is not reached. A missing link makes the lookup fail instead.
        static (float, float) Link(Player player) =>
            player.Game.conteneurLien.Child($"LienCabane{TreehouseSteps.Clearing}Echelle1-2")!.Require<NavLink>()
                is var link
                ? (link.Width, link.Cost)
                : default;
    }

    [Fact]
    public void A_ladder_takes_a_child_each_way_and_the_camera_follows_only_the_selected_one()
    {
        using var player = Player.InTreehouse(Staging.Sandbox with { Companions = [Enfants.Alix] }, [Meubles.Echelle]);
        var (avatar, alix) = (player.Child, player.ChildNamed(Enfants.Alix));
        // Sorted by floor, so halves[0] is the lower end and halves[1] the upper one.
        var halves = player.Treehouse.Node.GetAllBelow<Echelle>().OrderBy(half => half.etage).ToList();

        halves[0].Run(alix);
        player.Wait(1);
        // Alix has gone up, but the avatar is the selected child, so both the avatar and the
        // camera stay on floor 1.
        Assert.Equal((2, 1, 1), (alix.EtageActif, avatar.EtageActif, player.Game.cameraManager.EtageIndex));

        halves[0].Run(avatar);
        player.WaitForFloor(2);
        Assert.Equal(2, avatar.EtageActif);
        // Height is dropped with Flat, and the child only has to stand within one unit of the
        // other half's arrival point.
        Assert.True(Vector3.Distance(avatar.Node.Position.Flat(), halves[1].spawnEntree.Position.Flat()) < 1);

        halves[1].Run(avatar);
        player.WaitForFloor(1);
        Assert.Equal(1, avatar.EtageActif);
    }

    [Fact]
    public void A_restart_on_the_way_to_a_new_piece_refunds_it_and_frees_its_spot()
    {
        using var player = Player.InTreehouse().Given(Items.bois, 4).Given(Items.feraille);
        var spotsBefore = SpotsTaken(player);
        // The workbench is called directly because Build returns only when work has begun, and
        // this test needs the child still on the way.
        player.Treehouse.Etabli!.MeubleAConstruire(
            player.Game.getMeubleById(nameof(Meubles.Coffre))!,
            player.Child.Id,
            false
        );
        if (player.Child.EtatCourant is EditionConstruction)
            player.Child.confirmationConstruction(Reponse.Oui, null);
        // The price is taken as soon as the piece is ordered, before any work, so a restart at
        // this point has something to give back.
        Assert.Equal((0, 0), (player.Holds(Items.bois), player.Holds(Items.feraille)));

        player.ComeBack();

        Assert.Equal((4, 1), (player.Holds(Items.bois), player.Holds(Items.feraille)));
        Assert.Equal(spotsBefore, SpotsTaken(player));
        // The search includes inactive nodes, so a hidden, half-placed chest would fail the test
        // as well.
        Assert.DoesNotContain(player.Treehouse.Node.GetAllBelow<MeubleUtilisable>(true), piece =>
            piece.id == Meubles.Coffre
        );
        Assert.Null(player.Child.Construction);
        Build(player, Meubles.Coffre).FinishWork();
        // The finished chest takes exactly one spot more than at the start. A spot still held by
        // the dropped order would make the count one too high.
        Assert.Equal(spotsBefore + 1, SpotsTaken(player));
    }

    [Fact]
    public void A_replaced_piece_is_no_longer_handed_out_in_the_frame_that_its_upgrade_stands()
    {
        using var player = Player.InTreehouse(Meubles.Echelle);
        var old = player.Piece(Meubles.Etabli);
        Build(player, Meubles.Etabli2DureeMoins);

        // Heard in the frame that finishes the build, while the old piece still waits for the end of the frame.
        MeubleUtilisable? seen = null;
        // The handler looks the workbench up only on the ETABLI action and otherwise keeps what it
        // saw before. If that action is not raised, seen stays null and the assertion on its id
        // fails.
        player.Child.onFaitAction += (action, _, _) =>
            seen = action == EnumTypeAction.ETABLI ? player.Treehouse.getMeubleType<Etabli>() : seen;
        player.FinishWork();

        Assert.Equal(Meubles.Etabli2DureeMoins, seen?.id);
        Assert.DoesNotContain(old, player.Treehouse.getListeMeubleCabane());
    }

    [Fact]
    public void The_site_opens_no_second_sheet_while_its_builder_is_on_the_way()
    {
        using var player = WithGrantedSite();
        var site = Site(player)!;
        // Twice the price, so that a second order could be paid for. Otherwise a lack of items
        // might be what keeps the stock unchanged.
        foreach (var stack in site.Cab!.listPrice)
            player.Given(Enum.Parse<Items>(stack.item.Id), stack.Qte * 2);

        site.go(player.Child);
        var sheet = Assert.IsType<UI.PopupFicheConstruction>(player.Wait(0.5).Game.popupManager.getPopupAfficher());
        player.Press(sheet.btnConstruire).Wait(1);
        // Read after the first payment; any second charge would show as a difference from this.
        var paid = Stock(player);
        Assert.NotNull(player.Child.Construction);

        site.go(player.Child);
        player.Wait(0.5);

        Assert.Null(player.Game.popupManager.getPopupAfficher());
        Assert.Equal(paid, Stock(player));
    }

    [Fact]
    public void A_built_entrance_opens_no_job_popup_for_a_child_who_builds_something_else()
    {
        using var player = Player.InTreehouse();
        // Returns with the child at work on the ladder, the state in which the entrance is then
        // used.
        Build(player, Meubles.Echelle);

        player.Treehouse.EntrerCabane!.go(player.Child);
        player.Wait(0.5);

        Assert.Null(player.Game.popupManager.getPopupAfficher());
        // Beyond showing no popup, using the entrance must not pull the child away from the
        // ladder.
        Assert.IsType<Construction>(player.Child.EtatCourant);
    }

    [Fact]
    public void The_player_builds_the_treehouse_and_goes_in_by_taps_alone()
    {
        using var player = WithGrantedSite();
        foreach (var stack in Site(player)!.Cab!.listPrice)
            player.Given(Enum.Parse<Items>(stack.item.Id), stack.Qte);
        // The site can only be tapped where the camera is, so the player crosses to the clearing
        // unless already there.
        if (player.Game.cameraManager.Lieu?.id != TreehouseSteps.Clearing)
            player.CrossTo(TreehouseSteps.Clearing);

        // Site and entrance are reached by node name through Find, in place of the direct go calls
        // of the other tests.
        player.Find(TreehouseNodes.SiteName).Wait(0.5);
        var sheet = Assert.IsType<UI.PopupFicheConstruction>(player.Game.popupManager.getPopupAfficher());
        player.Press(sheet.btnConstruire).WaitUntil(() => player.Child.EtatCourant is Construction).FinishWork();
        player.Find(TreehouseNodes.EntranceName).WaitForFloor(1);

        Assert.Same(player.Treehouse, player.Child.LieuActuel);
        Assert.Equal(1, player.Child.EtageActif);
    }

    [Fact]
    public void A_site_granted_by_a_mission_is_there_again_after_a_restart_and_so_is_the_treehouse_built_on_it()
    {
        using var player = WithGrantedSite().WithSweets(1);
        // The first restart comes before anything is built, so the site has to come from the saved
        // grant alone.
        Assert.NotNull(Site(player.ComeBack()));

        var site = Site(player)!;
        site.go(player.Child);
        var sheet = Assert.IsType<UI.PopupFicheConstruction>(player.Wait(0.5).Game.popupManager.getPopupAfficher());
        // Skipping is paid with the sweet given above and needs a confirmation. No FinishWork
        // follows: the test just waits until the treehouse exists.
        player
            .Press(sheet.btnSkip)
            .Wait(0.5)
            .Press("Oui")
            .WaitUntil(() => player.Game.lieuManager.getCabaneLieuById(TreehouseSteps.Clearing) is not null);
        player.ComeBack();

        Assert.NotNull(player.Treehouse.EntrerCabane);
        // The used site stays in the scene but inactive. The count below includes inactive nodes,
        // so a second site made by the restart would be noticed.
        Assert.False(Site(player)!.Node.Active);
        Assert.Single(
            player.Place(TreehouseSteps.Clearing).Node.GetAllBelow<ConstructionCabane>(includeInactive: true)
        );
    }

    [Fact]
    public void A_record_that_names_an_unknown_decoration_or_floor_loses_only_that_entry_and_keeps_its_floors_in_range()
    {
        using var player = Player.InTreehouse();
        var record = player.Game.donnees.cabanes.GetCabane(TreehouseSteps.Clearing)!;
        // Each bad entry has one thing wrong: an unknown decoration id, then a known decoration on
        // floor 9, then a chest on floor 7. The last chest is valid and must survive them.
        record.setDecoration(new Donnees.DonneeDecorationMeuble("disparue", 0, 0, 0, Quaternion.Identity, 'b', 1));
        record.setDecoration(new Donnees.DonneeDecorationMeuble(FloorDecoration, 0, 0, 0, Quaternion.Identity, 'b', 9));
        record.setMeuble(new Donnees.DonneesMeuble(nameof(Meubles.Coffre), 0, 0, Quaternion.Identity, 7, default));
        record.setMeuble(new Donnees.DonneesMeuble(nameof(Meubles.Coffre), 1, 0, Quaternion.Identity, 1, default));

        // The count can only be raised one floor at a time.
        while (record.Etage < 9)
            record.Etage++;

        player.ComeBack();

        var entrance = player.Treehouse.EntrerCabane!;
        // The saved count of 9 is brought down to 5, and the entrance's look must follow the
        // reduced count, since it is used as an index into etagesAssets.
        Assert.Equal(
            (5, 5),
            (player.Treehouse.getDebloquerEtage(), Array.IndexOf(entrance.etagesAssets, entrance.assetPortailCabane))
        );
        var pieces = player.Treehouse.Node.GetAllBelow<MeubleUtilisable>();
        // Both sides are sorted, so only the set of pieces matters. A decoration that got through
        // would add an extra id and break the match.
        Assert.Equal(
            new[] { Meubles.Etabli, Meubles.Cabanon, Meubles.Coffre }.Order(),
            pieces.Select(piece => piece.id).Order()
        );
    }

    [Fact]
    public void A_locked_treehouse_lets_nobody_in_but_lets_those_inside_out()
    {
        using var player = Player.InTreehouse(Staging.Sandbox with { Companions = [Enfants.Alix] }, []);
        var (inside, outside) = (player.ChildNamed(Enfants.Alix), player.ChildNamed(Enfants.Avatar));
        var entrance = player.Treehouse.EntrerCabane!;
        // Alix stays inside while the avatar is moved out to the clearing, which puts one child on
        // each side of the lock.
        outside.teleporterEnfant(player.Place(TreehouseSteps.Clearing).entree.Position);
        player.Wait(1);
        // Taken as seconds, 600 is ten minutes, so the 11 minutes that pass further down reach
        // beyond the end of the lock.
        player.Game.lieuManager.bloquerCabane(outside, duree: 600);
        Assert.True(entrance.isBloquer && entrance.cadenas.Active);

        player.WaitForFloor(0).Find(TreehouseNodes.EntranceName).Wait(4);
        Assert.Equal(TreehouseSteps.Clearing, outside.LieuActuel?.id);
        // The child did walk up to the entrance, so still being in the clearing is a refusal and
        // not a walk that has yet to end.
        Assert.True(Vector3.Distance(outside.Node.Position, entrance.positionUtilisation.Position) < 2);

        // The way out is used while the lock still holds, so it must not depend on isBloquer.
        player.Treehouse.portail.Run(inside);
        player.Wait(1);
        Assert.Equal(TreehouseSteps.Clearing, inside.LieuActuel?.id);

        player.LetPass(TimeSpan.FromMinutes(11)).Frames(2);
        Assert.False(entrance.isBloquer || entrance.cadenas.Active);
        // The same tap that was refused before now leads in, which shows that the lock alone was
        // in the way.
        player.Find(TreehouseNodes.EntranceName).WaitForFloor(1);
        Assert.Same(player.Treehouse, outside.LieuActuel);
    }

    [Fact]
    public void A_floor_button_shows_the_middle_of_a_floor_where_the_child_is_not_and_the_child_where_it_is()
    {
        using var player = Player.InTreehouse(Meubles.Echelle, Meubles.Echelle2);
        var (camera, floors) = (player.Game.cameraManager, player.Treehouse.etages);
        // Noted while the camera rests on the child, as the position that it must return to when
        // the child's own floor is shown again.
        var onTheChild = camera.Position;

        player.Press("3").WaitForFloor(3);
        // The button is labelled from 1 and the array starts at 0, so button 3 means floors[2].
        // The child is not there, so the camera takes the floor's own camera point.
        Assert.True(Vector3.Distance(floors[2].spawnCamera.Position.Flat(), camera.Position.Flat()) < 1);

        player.Press("1").WaitForFloor(1);
        Assert.True(Vector3.Distance(onTheChild, camera.Position) < 0.1f);
    }

    [Fact]
    public void A_lock_outlasts_a_restart_and_still_lifts_when_its_time_is_up()
    {
        using var player = Player.InTreehouse(Staging.Sandbox with { Companions = [Enfants.Alix] }, []);
        var outside = player.ChildNamed(Enfants.Avatar);
        outside.teleporterEnfant(player.Place(TreehouseSteps.Clearing).entree.Position);
        player.Wait(1);
        player.Game.lieuManager.bloquerCabane(outside, duree: 600);

        // The 5 minutes spent away count toward the lock but do not end it. The 6 that follow make
        // 11, past its ten.
        player.ComeBack(TimeSpan.FromMinutes(5));
        var entrance = player.Treehouse.EntrerCabane!;
        Assert.True(entrance.isBloquer && entrance.cadenas.Active);
        Assert.True(player.Game.donnees.cabanes.GetCabane(TreehouseSteps.Clearing)!.IsConfisquer);

        player.LetPass(TimeSpan.FromMinutes(6)).Frames(2);
        Assert.False(entrance.isBloquer || entrance.cadenas.Active);
        // One more restart shows that the lifting was saved too, not just applied to the running
        // scene.
        Assert.False(player.ComeBack().Treehouse.EntrerCabane!.isBloquer);
    }

    [Fact]
    public void A_kitchen_is_saved_on_the_floor_it_stands_on_and_an_older_file_with_its_level_there_still_loads_it()
    {
        using var player = Player.InTreehouse(UpToTheKitchenUpgrades);
        // A table may give the first kitchen another level than the floor it stands on.
        player.Game.getMeubleById(nameof(Meubles.Cuisine))!.Etage = 4;
        Build(player, Meubles.Cuisine3Ration).FinishWork();
        var record = player.Game.donnees.cabanes.GetCabane(TreehouseSteps.Clearing)!;
        // The record must name floor 3, where the piece stands, even though the first kitchen's
        // table entry now says 4.
        Assert.Equal(3, record.GetMeuble(nameof(Meubles.Cuisine3Ration))!.Etage);

        // As a file that wrote levels for floors would have it.
        record.GetMeuble(nameof(Meubles.Cuisine3Ration))!.Etage = 4;
        Assert.Single(record.Meubles, piece => piece.Id.Contains(nameof(Meubles.Etabli))).Etage = 2;
        player.ComeBack();

        // Both pieces must stand where they belong despite the altered records: the workbench on 1
        // although its entry says 2, the kitchen on 3 although its entry says 4.
        Assert.Equal(
            (1, 3),
            (player.Treehouse.Etabli!.EtagePorteur!.etage, player.Treehouse.Cuisine!.EtagePorteur!.etage)
        );
        Assert.Equal(Meubles.Cuisine3Ration, player.Treehouse.Cuisine!.id);
    }

    /// <summary>A game whose one mission grants the clearing its site once the avatar is selected.</summary>
    private static Player WithGrantedSite() =>
        Player
            .WithMissions(
                """
                - id: clairiere
                  listeObjectif: [{ id: me, typeAction: PERSONNAGE_SELECTIONNER, enfantConcerner: [Avatar] }]
                  idCabaneDebloquer: "2"

                """
            )
            .OrDispose(player =>
            {
                // Tapping the avatar meets the mission's only objective. Sheets are read before
                // the tap so that none is in its way, and again after it for those that the
                // mission brings up.
                player.ReadSheets().Tap(player.ChildNamed(Enfants.Avatar).Node).ReadSheets();
                Assert.NotNull(Site(player));
            });

    /// <summary>
    /// Inactive nodes are included because a site is switched off, not removed, once its treehouse
    /// stands.
    /// </summary>
    private static ConstructionCabane? Site(Player player) =>
        player.Place(TreehouseSteps.Clearing).Node.GetBelow<ConstructionCabane>(includeInactive: true);

    /// <param name="floor">The floor to put it on, the first free spot when null.</param>
    private static Player Decorate(Player player, string id, char colour, int? floor = null, bool skip = false)
    {
        // The ingredients are given even when skip is set, which is why a decoration paid in
        // sweets leaves them in the stock.
        var decoration = player.Game.getDecorationParId(id)!;
        foreach (var stack in decoration.necessite)
            player.Given(stack.item, stack.qte);
        player.Child.selectBuildSpotDecoration(decoration, colour, doitSkip: skip);
        // Floors count from 1 and etages from 0, so floor 2 looks for the spot nearest to
        // etages[1]'s entry. The floor is ignored if the child is not choosing a spot at this
        // moment.
        if (floor is { } number && player.Child.EtatCourant is EditionConstruction editing)
            editing.getPointPlusProche(player.Treehouse.etages[number - 1].entree.Position).positionnerMeuble();
        player.Child.confirmationConstruction(Reponse.Oui, null);
        return player.WaitUntil(() => player.Child.EtatCourant is Construction);
    }

    private static Player Build(Player player, Meubles kind)
    {
        var piece = player.Game.getMeubleById(kind.ToString())!;
        // Exactly the price is given, so after the order nothing is left over that could be
        // mistaken for a refund.
        foreach (var stack in piece.ListPrice)
            player.Given(Enum.Parse<Items>(stack.item.Id), stack.Qte);
        player.Treehouse.Etabli!.MeubleAConstruire(piece, player.Child.Id, false);
        // Where there is a choice of spot, the first one offered.
        if (player.Child.EtatCourant is EditionConstruction)
            player.Child.confirmationConstruction(Reponse.Oui, null);
        return player.WaitUntil(() => player.Child.EtatCourant is Construction);
    }

    /// <summary>What a player sees of the treehouse, and what its pieces and spots are wired to.</summary>
    private static List<string> Layout(Player player)
    {
        var house = player.Treehouse;
        var entrance = house.EntrerCabane!;
        // Each group is sorted by itself, so the order of nodes in the scene does not matter.
        // Taken spots are listed from inactive floors too, and "abane" matches link names whether
        // they spell it with a capital or a small c.
        List<string> seen =
        [
            $"floors {house.getDebloquerEtage()}, look {Array.IndexOf(entrance.etagesAssets, entrance.assetPortailCabane)}",
            $"workbench {house.Etabli?.id}, kitchen {house.Cuisine?.id}, play room {house.SaleDeJeu?.id}, shed {house.Cabanon?.id}",
            .. house.Node.GetAllBelow<MeubleUtilisable>().Select(Describe).Order(),
            .. house
                .Node.GetAllBelow<PlacementPointMeubles>(includeInactive: true)
                .Where(spot => spot.IsMeuble)
                .Select(spot => $"taken {Round(spot.Node.Position)}")
                .Order(),
            .. house
                .getListeMeubleCabane()
                .Where(piece => piece.id != Meubles.Aucun)
                .Select(piece => $"listed {piece.id}")
                .Order(),
            .. player
                .Game.conteneurLien.Children.Select(link => $"link {link.Name}")
                .Where(name => name.Contains("abane"))
                .Order(),
        ];
        return seen;

        // A dash stands for a missing texture or spot, so losing either in a restart shows up as a
        // changed line instead of an exception.
        static string Describe(MeubleUtilisable piece) =>
            $"{piece.Node.Name} {piece.id} on {piece.EtagePorteur?.etage} at {Round(piece.Node.Position)}"
            + $" {Round(piece.Node.Rotation)} paint {Paint(piece.Node.GetBelow<MeshView>(true)?.Material.Texture)}"
            + $" built {piece.assetMeuble.Active} spot {(piece.pointMeuble is { } spot ? Round(spot.Node.Position) : "-")}";
    }

    /// <summary>
    /// Size and middle pixel serve as a cheap fingerprint of the texture: enough to notice a lost
    /// colour, without comparing every pixel.
    /// </summary>
    private static string Paint(Texture? texture) =>
        texture is null ? "-" : $"{texture.Width}x{texture.Height} {texture[texture.Width / 2, texture.Height / 2]}";

    private static string Saved(Player player) =>
        RecordJson.Write(player.Game.donnees.cabanes)
        + RecordJson.Write(player.Game.donnees.listeDecorations)
        + player.Game.donnees.inventaire.EspaceMaxInventaire;

    /// <summary>
    /// Three decimals absorb tiny float differences, so 1.23441 and 1.23439 both read 1.234. The
    /// invariant culture keeps the text the same on every machine.
    /// </summary>
    private static string Round(Vector3 v) =>
        string.Create(CultureInfo.InvariantCulture, $"({v.X:F3} {v.Y:F3} {v.Z:F3})");

    private static string Round(Quaternion q) =>
        string.Create(CultureInfo.InvariantCulture, $"({q.X:F3} {q.Y:F3} {q.Z:F3} {q.W:F3})");

    /// <summary>
    /// Spots on floors not currently shown count as well, so the result does not depend on where
    /// the camera is.
    /// </summary>
    private static int SpotsTaken(Player player) =>
        player.Treehouse.Node.GetAllBelow<PlacementPointMeubles>(includeInactive: true).Count(spot => spot.IsMeuble);

    /// <summary>
    /// Gives text such as "bois:4,feraille:1" in inventory order, so two stocks are equal only if
    /// that order is the same too.
    /// </summary>
    private static string Stock(Player player) =>
        string.Join(",", player.Game.getInventaire().Select(stack => $"{stack.item.Id}:{stack.Qte}"));
}
