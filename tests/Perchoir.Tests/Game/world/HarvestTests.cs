/*
 * Plays harvest jobs through a simulated player and checks what they pay, what they leave on the
 * child, and when the heap returns. Player helpers send a child to a point by its id, let game
 * time pass, or restart the game with ComeBack, whose argument is the time spent closed. The
 * results are then read from the bag, the child's state and the point. Because a restart rebuilds
 * the game from its save, points and children are fetched again after it rather than kept from
 * before.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class HarvestTests
{
    /// <summary>
    /// The expectations rest on the yields of these two points: the woodpile puts 3 bois in the
    /// bag, while the toad gives 3 xp to the child and puts nothing in the bag.
    /// </summary>
    private const string Woodpile = "1-bois1";
    private const string Toad = "1-xp1";

    [Fact]
    public void A_harvest_takes_its_time_fills_the_bag_and_grows_back()
    {
        using var player = Player.InVillage();
        var point = player.Point(Woodpile);
        // Ten seconds are too few for this job and 3.1 more are enough, so the two checks bracket
        // its length.
        player.SetToWork(Woodpile).LetPass(TimeSpan.FromSeconds(10));
        Assert.Equal(0, player.Holds(Items.bois));

        player.WaitUntil(() => player.Child.EtatCourant is Idle, withinSeconds: 3.1);
        Assert.Equal((3, 990f), (player.Holds(Items.bois), player.Child.getEndurance()));
        Assert.Null(point.InstanceIcone);

        // The heap is still down 18 s after the harvest and can be worked again at 20 s. The
        // second harvest then adds another 3 to the 3 already held.
        Assert.False(player.LetPass(TimeSpan.FromSeconds(18)).Point(Woodpile).EstActif);
        player.LetPass(TimeSpan.FromSeconds(2)).SetToWork(Woodpile).FinishWork();
        Assert.Equal(6, player.Holds(Items.bois));
    }

    [Fact]
    public void A_restart_on_the_way_drops_the_job_and_leaves_the_heap_to_take()
    {
        using var player = Player.InVillage();
        player.SendTo("1-paille1").Wait(0.3);

        // The three seconds after the restart would let a walk that had wrongly been resumed reach
        // the heap and show up in the bag.
        player.ComeBack(TimeSpan.FromHours(1)).Wait(3);

        Assert.Equal(0, player.Holds(Items.paille));
        Assert.Equal(2, player.SetToWork("1-paille1").FinishWork().Holds(Items.paille));
    }

    [Fact]
    public void A_harvest_goes_on_while_the_game_is_closed_and_pays_once()
    {
        using var player = Player.InVillage();
        player.SetToWork(Woodpile).ComeBack(TimeSpan.FromSeconds(5));
        Assert.IsType<Recolte>(player.Child.EtatCourant);
        // Time spent closed counts towards the job: about 12 s of work less the 5 s away leaves
        // between 5 and 7.
        Assert.InRange(player.Point(Woodpile).TimeRemaining, 5, 7);
        Assert.Equal(0, player.Holds(Items.bois));

        Assert.Equal(3, player.ComeBack(TimeSpan.FromHours(1)).Holds(Items.bois));

        // A second restart straight after the payment must not pay again, so the count stays at 3.
        Assert.Equal(3, player.ComeBack().Holds(Items.bois));
        // An hour away far exceeds the 20 s of regrowth, yet the heap is still down. Regrowth
        // therefore counts from the payment at loading, not from the moment the work would have
        // ended. A spent heap is sunk to a height of -10 and stands at 0 once it is back.
        Assert.False(player.Point(Woodpile).EstActif);
        Assert.Equal(-10, player.Point(Woodpile).Node.Position.Y);
        Assert.True(player.ComeBack(TimeSpan.FromMinutes(1)).Point(Woodpile).EstActif);
        Assert.Equal(0, player.Point(Woodpile).Node.Position.Y);
    }

    [Fact]
    public void Fishing_takes_a_rod_out_and_a_good_one_saves_time_and_wears()
    {
        // Place 3 is opened beforehand because its bramble would otherwise bar the way to the
        // fishing point.
        using var player = Player.InVillage(Staging.Sandbox with { OpenPlaces = ["3"] });
        player
            .Given(Items.pecherx1)
            .Press("Sac")
            .Press(nameof(Items.pecherx1))
            .Press("Équiper")
            .Press("Retour")
            .WaitForHud();

        player.CrossTo("3").SetToWork("3-poisson1");
        // Taken while the job runs, so that the later check asks about this same rod and sees it
        // gone once the work ends.
        var rod = player.Child.CannneAPeche;
        Assert.True(rod.Exists());
        Assert.Equal(32, player.Child.Activiter!.getDuree());

        player.FinishWork().Wait(0.2);
        Assert.Equal(3, player.Holds(Items.poisson1));
        Assert.False(rod.Exists());
        // Read after a restart, so the wear of one job has to have reached the save.
        Assert.Equal(7, player.ComeBack().Child.getItemEquiper()?.QteUtilisation);
    }

    [Fact]
    public void An_interrupted_harvest_gives_nothing_and_leaves_nothing_behind_for_the_next_job()
    {
        using var player = Player.InVillage();
        player.SetToWork(Woodpile).PressIconOf(player.Point(Woodpile)).Press("Arrêter");
        Assert.IsType<Idle>(player.Child.EtatCourant);

        // A different kind of job follows at once. If the stopped one had left its reward pending,
        // bois would appear beside the 3 feraille.
        player.SetToWork("Buisson1-3").FinishWork();

        Assert.Equal((0, 3), (player.Holds(Items.bois), player.Holds(Items.feraille)));
        Assert.True(player.Point(Woodpile).EstActif);
    }

    [Fact]
    public void A_walk_elsewhere_gives_up_the_job_that_the_child_was_going_to()
    {
        using var player = Player.InVillage();
        var start = player.Child.Node.Position;
        // Half a second is short enough for the child to be still walking when the tap on its
        // starting point calls it back.
        player.SendTo("1-fruit1").Wait(0.5).TapGround(start).WaitUntil(() => player.Child.EtatCourant is Idle);

        player.SetToWork(Woodpile).FinishWork();

        Assert.Equal((3, 0), (player.Holds(Items.bois), player.Holds(Items.fruit)));
        // The abandoned point must also let go of its child, or it would stay reserved for a job
        // that nobody does.
        Assert.True(player.Point("1-fruit1") is { EstActif: true, Enfant: null });
    }

    [Theory]
    [InlineData(Woodpile, false, 3, 0)]
    [InlineData(Woodpile, true, 3, 0)]
    [InlineData(Toad, false, 0, 3)]
    [InlineData(Toad, true, 0, 3)]
    public void One_sweet_ends_a_job_at_once_whether_or_not_it_has_begun(string id, bool begun, int wood, float xp)
    {
        // Two sweets are given so that a single charge leaves 1. Being charged twice would leave
        // 0, and not at all 2.
        using var player = Player.InVillage().Given(Items.superMonnaie, 2);
        // A job under way is reached through the icon over its point, one not yet begun by finding
        // the point itself. Both lead to the same button.
        if (begun)
            player.SetToWork(id).PressIconOf(player.Point(id));
        else
            player.Find(id);

        player.Press("Finir d'un coup").Press("Oui").ComeBack();

        Assert.Equal((wood, xp), (player.Holds(Items.bois), player.Child.getXp()));
        Assert.Equal((1, 0), (player.Game.getSuperMonaie().Qte, player.Holds(Items.xp)));
        Assert.IsType<Idle>(player.Child.EtatCourant);
        Assert.False(player.Point(id).EstActif);
    }

    [Fact]
    public void A_full_bag_refuses_the_job_and_can_be_emptied_at_the_market_before_its_button_is_unlocked()
    {
        // With 39 leaves in the bag there is no room for what the woodpile pays, so the job is
        // refused on the way and not after the work.
        using var player = Player.In(Staging.Sandbox).Given(Items.feuilles, 39);
        player.Game.enfantManager.selectionnerEnfant(Enfants.Avatar, animationFleche: false);
        Assert.False(player.Frames().CanPress(nameof(GameDesign.Bouton.Marche)));

        player.SendTo(Woodpile).Wait(0.3);

        Assert.IsType<PopupManqueDespace>(player.Game.popupManager.getPopupAfficher());
        Assert.Null(player.Child.Activiter);

        player.Press("Au marché").Frames(2);
        var market = Assert.IsType<EcranMarcher>(player.Game.uiManager.uiCourrant);
        // The cell is chosen by its item and by a node that still exists, which passes over empty
        // cells and destroyed ones.
        player.Press(
            market
                .conteneurInventaire.GetAllBelow<ElementCanvasItem>()
                .First(cell => cell.Item?.item.Id == nameof(Items.feuilles) && cell.Node.Exists())
                .btnItem
        );
        Assert.IsType<PopupEchangeVente>(player.TopPopup).invokerRetourPopup("39");
        player.Frames(2);

        Assert.Equal(0, player.Holds(Items.feuilles));
    }

    [Fact]
    public void Of_two_children_sent_to_one_heap_only_one_gathers_it()
    {
        using var player = Player.InVillage(Enfants.Alix);
        // The first child is already on its way when the view moves to Alix and she is tapped, so
        // the next order for the same heap goes to her.
        player.SendTo("1-feraille1").LookAt(player.ChildNamed(Enfants.Alix).Node.Position).Tap("Alix");

        player.SetToWork("1-feraille1").Wait(2).LetPass(TimeSpan.FromSeconds(30));

        // One harvest of this heap pays 2, so 4 would mean that both children were paid.
        Assert.Equal(2, player.Holds(Items.feraille));
        Assert.All(player.Game.getEnfantDebloquer(), child => Assert.IsType<Idle>(child.EtatCourant));
    }

    // What a heap paid for leaves in the save. The woodpile holds 3, one grows back every 4 s, and the heap is back
    // whole 20 s after its last unit.
    [Theory]
    [InlineData(3, false, 3, true)]
    [InlineData(13, false, 0, true)]
    [InlineData(40, true, 0, false)]
    public void A_heap_paid_for_comes_back_from_the_save_as_far_as_it_grew(
        int secondsAgo,
        bool active,
        int stillUsed,
        bool saved
    )
    {
        using var player = Player.InVillage();
        // At 3 s no unit has grown back, so 3 are still used. At 13 s, 13 / 4 gives 3 whole units
        // and none is used, but the heap waits for 20 s before it is active. At 40 s it is whole
        // and its record leaves the save.
        var since = Horloge.Maintenant - secondsAgo;
        player.Game.donnees.pointRecolte.Add(new Donnees.DonneesPointRecolte(Woodpile, since, since, 3, true));

        var point = player.ComeBack().Point(Woodpile);

        Assert.Equal((active, stillUsed), (point.EstActif, point.QuantitierUtiliser));
        Assert.Equal(saved, player.Game.donnees.pointRecolte.GetListe().Any(record => record.Id == Woodpile));
    }

    [Fact]
    public void A_point_that_a_mission_locked_or_unlocked_comes_back_so()
    {
        using var player = Player.InVillage();
        player.Point(Woodpile).EstMission = true;
        player.Game.pointRecolteManager.bloquerPoitsRecolte(Woodpile);

        // A day is far longer than any regrowth of this heap, so only the saved lock can keep it
        // inactive.
        var point = player.ComeBack(TimeSpan.FromDays(1)).Point(Woodpile);
        Assert.True(point is { EstDisponible: false, EstActif: false, InstanceIcone: null });

        // The flag is set on the point built by the restart, before the unlocking, just as it was
        // before the locking.
        point.EstMission = true;
        player.Game.pointRecolteManager.debloquerPointRecolte(Woodpile);
        Assert.Equal(3, player.ComeBack().SetToWork(Woodpile).FinishWork().Holds(Items.bois));
    }
}
