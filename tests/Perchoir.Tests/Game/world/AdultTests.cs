/*
 * Plays out meetings between children and the adults who walk their rounds: being noticed, chased,
 * caught, scolded and let go. A typical test brings a child near an adult or has it caught
 * outright, answers the popup with Accept or Pay, and then compares goods, place and state with
 * those from before. Post fixes an adult to one spot where sight lines matter. BothGoOn ends many
 * of the tests by showing that the child still obeys a tap and the adult is back on its round.
 */
namespace Perchoir.Tests;

public sealed class AdultTests
{
    /// <summary>
    /// Keys of the popup's two answers: Accept takes the penalty, while Pay spends one superMonnaie
    /// and keeps the other goods.
    /// </summary>
    private const string Accept = "capturemessage.accepter";
    private const string Pay = "capturemessage.payer";

    [Fact]
    public void Walking_up_to_the_beadle_earns_a_warning_that_costs_nothing_and_cannot_be_bought_off()
    {
        using var player = Player.AmongAdults().Given(Items.superMonnaie).Given(Items.bois, 4);
        var (beadle, home) = (player.Adult("village"), player.Child.Node.Position);

        player.LookAt(beadle.Node.Position).TapGround(beadle.Node.Position + Vector3.UnitX);
        player.WaitUntil(() => beadle.EtatCourant is Poursuit);
        Assert.NotNull(beadle.ObjetIcone);
        Assert.False(player.CanPress("Fiche"));
        player.WaitUntil(() => player.Scolding is not null).Wait(0.4);

        Assert.True(player.Sees("M. Grondin"));
        // The player does hold a superMonnaie, so Pay is closed because of this adult and not for
        // lack of means.
        Assert.False(player.CanPress(Pay) || player.Sees("Retenue"));
        player.Press(Accept);
        Assert.Equal((1, 4), (player.Game.getSuperMonaie().Qte, player.Holds(Items.bois)));
        // Accepting brings the child back to where it stood before it walked up to the beadle.
        Assert.True(Vector3.Distance(home, player.Child.Node.Position) < 0.5f);
        Assert.True(player.CanPress("Fiche"));
        BothGoOn(player, beadle);
    }

    [Fact]
    public void A_confiscation_takes_what_the_popup_shows_and_spares_what_missions_need()
    {
        using var player = Player.AmongAdults();
        player.Given(Items.bois, 9).Given(Items.fruit, 9).Given(Items.paille, 9).Given(Items.m101A).Given(Items.plan);
        var captain = player.Adult("port");

        var taken = player.CaughtBy(captain).Wait(0.4).Scolding!.ListeItemConfisquer;
        Assert.False(player.CanPress(Pay));
        player.Press(Accept).Frames(2);

        // Two kinds lose 3 of their 9 each, so the three ordinary kinds drop from 27 to 21. That
        // total also shows that neither stack came from m101A or plan.
        Assert.Equal([3, 3], taken.Select(stack => stack.Qte));
        Assert.All(taken, stack => Assert.Equal(6, player.Holds(Enum.Parse<Items>(stack.item.Id))));
        Assert.Equal(21, player.Holds(Items.bois) + player.Holds(Items.fruit) + player.Holds(Items.paille));
        Assert.Equal("1", player.Child.LieuActuel!.id);
        BothGoOn(player, captain);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gamekeeper_locks_the_treehouse_for_a_while(bool restarts)
    {
        using var player = Player.AmongAdults().WithTreehouse().Given(Items.bois, 8);

        player.CaughtBy(player.Adult("foret")).Press(Accept);
        Assert.Equal((6, true), (player.Holds(Items.bois), IsLocked()));
        BothGoOn(player, player.Adult("foret"));
        // Ten seconds away is shorter than the lock, so the gate must still be shut after the
        // restart; the two minutes that follow outlast it.
        if (restarts)
            player.ComeBack(TimeSpan.FromSeconds(10));

        Assert.True(IsLocked());
        player.LetPass(TimeSpan.FromMinutes(2)).Frames(2);
        Assert.False(IsLocked());

        // Looks the portal up afresh at each call, so the answer does not rest on a node from
        // before ComeBack, and finds it even while it is inactive.
        bool IsLocked() => player.Place("2").Node.GetBelow<CabanePortail>(includeInactive: true)!.isBloquer;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_detained_child_takes_no_order_until_it_is_let_go_in_the_village(bool hasFriend, bool restarts)
    {
        using var player = hasFriend ? Player.AmongAdults(Enfants.Alix) : Player.AmongAdults();
        player.CaughtBy(player.Adult("riviere")).Wait(0.4);
        Assert.True(player.Sees("60 secondes"));
        player.Press(Accept).Wait(1);
        if (restarts)
            player.ComeBack(TimeSpan.FromSeconds(10)).Wait(1);

        // Fetched by name after the possible restart, because player.Child may be the friend by
        // now.
        var (child, corner) = (player.ChildNamed(Enfants.Avatar), player.Place("7").entree.Position);
        // With a friend the selection passes to Alix. Alone, the detained child gets an order to
        // walk 3 units off, and must still be within 0.5 of the corner afterwards.
        if (hasFriend)
            Assert.Equal(Enfants.Alix, player.Child.Id);
        else
            player.TapGround(corner + new Vector3(3, 0, 0));
        player.Wait(1);
        Assert.IsType<Prisonnier>(child.EtatCourant);
        Assert.True(Vector3.Distance(corner, child.Node.Position) < 0.5f);

        player.LetPass(TimeSpan.FromMinutes(1)).Wait(1);
        Assert.Equal((true, "1"), (child.EstDisponible, child.LieuActuel!.id));
        // Tapping the freed child selects it again, which matters when Alix had taken over;
        // BothGoOn then moves the child that was detained.
        BothGoOn(player.Tap(child.Node), player.Adult("riviere"));
        Assert.Same(child, player.Child);
    }

    [Theory]
    [InlineData("port")]
    [InlineData("foret")]
    [InlineData("riviere")]
    public void A_sweet_frees_the_child_where_it_stands_and_leaves_it_time_to_get_away(string post)
    {
        using var player = Player.AmongAdults().Given(Items.superMonnaie, 2).Given(Items.bois, 8);
        var adult = player.Adult(post);
        // Noted after the catch, so the exact comparison below shows that paying does not move the
        // child.
        var spot = player.CaughtBy(adult).Child.Node.Position;

        // Four seconds beside the adult give it time to start a new chase, which the null
        // EnfantPoursuivit below rules out.
        player.Press(Pay).Wait(4);

        Assert.Equal((1, 8), (player.Game.getSuperMonaie().Qte, player.Holds(Items.bois)));
        Assert.Equal((spot, true), (player.Child.Node.Position, player.Child.EstDisponible));
        Assert.Null(adult.EnfantPoursuivit);
        // The stop farthest from the catch gives the child a long way to go in each of the three
        // places, so covering more than 1 unit within a second depends only on its being free to
        // leave.
        player.TapGround(adult.pointsChemin.MaxBy(point => Vector3.Distance(point.Position, spot))!.Position);
        player.WaitUntil(() => Vector3.Distance(spot, player.Child.Node.Position) > 1, withinSeconds: 1);
    }

    [Fact]
    public void One_sweet_does_not_pay_for_two_catches()
    {
        using var player = Player.AmongAdults(Enfants.Alix).Given(Items.superMonnaie).Given(Items.bois, 8);
        // Both catches are set up by hand and reported back to back, without a chase, so that two
        // scoldings are pending while there is a single superMonnaie.
        var (captain, farmer) = (player.Adult("port"), player.Adult("ferme"));
        (captain.EnfantPoursuivit, farmer.EnfantPoursuivit) = (player.Child, player.ChildNamed(Enfants.Alix));
        player.Game.adulteManager.attraperEnfant(captain);
        player.Game.adulteManager.attraperEnfant(farmer);

        player.Press(Pay).Press(Pay);

        // The first catch uses up the superMonnaie; the second takes its penalty in goods, 2 of
        // the 8 bois.
        Assert.Equal((0, 6), (player.Game.getSuperMonaie().Qte, player.Holds(Items.bois)));
    }

    [Fact]
    public void Two_adults_at_one_catch_scold_the_child_once()
    {
        using var player = Player.AmongAdults().During(Evenements.M03);
        var (beadle, baker) = (player.Adult("village"), player.Adult("foire"));
        // The child stands 2 units before the beadle and the baker 3 units beyond it, facing back,
        // so that both adults have it in view at once.
        player.Wait(1).StandBefore(beadle, 2);
        baker.Agent.Warp(player.Child.Node.Position + beadle.Node.Forward * 3);
        baker.Node.LookAt(player.Child.Node.Position);

        player.WaitUntil(() => player.Scolding is not null, withinSeconds: 10);
        // The baker is still chasing when the popup opens, which is the case at risk: he must drop
        // the chase rather than scold again within the 4 seconds after Accept.
        Assert.True(baker is { EtatCourant: Poursuit, EstEnAttrapeEnfant: false });
        player.Press(Accept).Wait(4);

        Assert.Null(player.Scolding);
        Assert.False(player.Child.EnPoursuite || player.Child.EstAttraper);
        BothGoOn(player, baker);
    }

    [Fact]
    public void Reading_about_a_confiscated_item_does_not_offer_ways_out_that_were_closed()
    {
        using var player = Player.AmongAdults().Given(Items.bois, 8);
        var popup = player.CaughtBy(player.Adult("port")).Scolding!;

        // Pressing the item closes the popup in favour of the item's own page; leaving that page
        // has to bring back the same popup object.
        player.Press("bois").WaitUntil(() => player.Scolding is null).Press("commun.continuer");
        player.WaitUntil(() => player.Scolding == popup, withinSeconds: 1);

        // Coming back must not switch on the two answers that this player, who holds only bois,
        // could not use.
        Assert.False(popup.btnArticle.Interactable || popup.btnSuperMonaie.Interactable);
        Assert.True(player.CanPress(Accept));
    }

    /// <summary>
    /// In map coordinates the beadle stands at (-13.6, -1). The first spot is 3.7 straight ahead of
    /// him with the well between; the second is 1.7 to the side and about 3.4 away, clear of it.
    /// </summary>
    [Theory]
    [InlineData(-13.6, 2.7, false)]
    [InlineData(-11.9, 2, true)]
    public void The_well_hides_a_child_who_is_within_the_cone(double x, double y, bool isSeen)
    {
        using var player = Player.AmongAdults(Enfants.Alix);
        var beadle = player.Adult("village");
        Post(beadle, MapSpace.Spot((-13.6, -1), turn: 180));

        // Alix is moved and not the selected child, since an adult can also hear the selected one
        // and would then notice it without seeing it.
        player.Wait(0.6).ChildNamed(Enfants.Alix).teleporterEnfant(MapSpace.Position((x, y)));
        player.Wait(0.5);

        Assert.Equal(isSeen, beadle.EtatCourant is Poursuit);
    }

    [Fact]
    public void An_adult_hears_the_selected_child_behind_its_back_also_after_a_restart()
    {
        using var player = Player.AmongAdults().ComeBack().Wait(0.1);
        var beadle = player.Adult("village");

        // A negative distance puts the child behind the adult, outside its cone, so that hearing
        // alone can start the chase.
        player.StandBefore(beadle, -2);

        Assert.Same(player.Child, beadle.EnfantPoursuivit);
    }

    [Fact]
    public void A_stone_turns_an_adults_back_for_ten_seconds()
    {
        using var player = Player.AmongAdults();
        var beadle = player.Adult("village");
        // The stone is thrown only once the beadle is walking, so that his standing still
        // afterwards is its effect and not a pause at a stop.
        player.WaitUntil(() => beadle.Agent.Velocity != Vector3.Zero).Press("LancePierre");
        var spot = beadle.Node.Position;

        player.Wait(9);

        // The vector runs from the child to the beadle, so a dot product near 1 means that he
        // faces away from the child, to within about 8 degrees.
        Assert.True(Vector3.Dot(beadle.Node.Forward, (spot - player.Child.Node.Position).NormalizedOrZero()) > 0.99f);
        Assert.Equal(spot, beadle.Node.Position);
        Assert.NotNull(beadle.ObjetIcone);
        // This makes 10.5 seconds in all, just past the effect: the icon is gone and he has left
        // the spot.
        player.Wait(1.5);
        Assert.Null(beadle.ObjetIcone);
        Assert.NotEqual(spot, beadle.Node.Position);
    }

    [Fact]
    public void A_child_can_outrun_the_beadle_who_then_walks_on_and_can_see_it_again()
    {
        using var player = Player.AmongAdults();
        var (beadle, home) = (player.Adult("village"), player.Child.Node.Position);
        Post(beadle, MapSpace.Spot((-15, -2.4), turn: 90));
        player.Wait(0.6).StandBefore(beadle, 4.4f).WaitUntil(() => player.Child.EnPoursuite, withinSeconds: 1);

        player.TapGround(home).WaitUntil(() => beadle.EtatCourant is not Poursuit, withinSeconds: 4);

        // Giving up must also put the agent back to walking speed, or the beadle would go on with
        // his round at the pace of the chase.
        Assert.Equal(
            (false, false, beadle.vitesseMarche),
            (player.Child.EnPoursuite, player.Child.EstAttraper, beadle.Agent.Speed)
        );
        player.Wait(2).StandBefore(beadle, 4).WaitUntil(() => player.Child.EnPoursuite, withinSeconds: 1);
    }

    [Fact]
    public void Noise_draws_an_adult_off_a_chase_but_not_off_a_catch()
    {
        using var player = Player.AmongAdults(Enfants.Alix);
        var (beadle, alix) = (player.Adult("village"), player.ChildNamed(Enfants.Alix));
        player.Wait(0.6).StandBefore(beadle, 4, alix).WaitUntil(() => alix.EnPoursuite, withinSeconds: 1);

        // The selected child appears 2 units behind the beadle, and the noise alone makes him
        // leave Alix for it.
        player.StandBefore(beadle, -2);
        Assert.Equal((false, true), (alix.EnPoursuite, player.Child.EnPoursuite));

        player.WaitUntil(() => beadle.EstEnAttrapeEnfant);
        // Once the catch has begun, even a direct call to chase Alix must leave the target as it
        // is.
        beadle.poursuivreEnfant(alix);
        Assert.Same(player.Child, beadle.EnfantPoursuivit);
    }

    [Fact]
    public void A_catch_waits_for_the_open_sheet_and_ends_the_childs_harvest()
    {
        using var player = Player.AmongAdults();
        var beadle = player.Adult("village");
        player.Find("1-bois1").Press("Oui").WaitUntil(() => player.Child.EtatCourant is Recolte);
        // The open sheet holds the popup back: after 4 seconds the child counts as caught, but no
        // scolding shows until Close.
        player.Press("Lieux");
        beadle.Agent.Warp(player.Child.Node.Position + Vector3.UnitX * 2);

        player.Wait(4);
        Assert.True(player.Child.EstAttraper && player.Scolding is null);
        player.Press("Close").WaitUntil(() => player.Scolding is not null, withinSeconds: 4).Press(Accept);

        Assert.Equal((0, null), (player.Holds(Items.bois), player.Child.Activiter));
        // The harvest point has to be released as well, or it would stay taken by a job that no
        // longer exists.
        Assert.False(player.Point("1-bois1").EnUtilisation);
    }

    /// <summary>
    /// The three waits stop the game in turn during the chase, the catch and the scolding.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1.5)]
    [InlineData(4)]
    public void Quitting_during_a_chase_a_catch_or_a_scolding_leaves_nobody_stuck(double seconds)
    {
        using var player = Player.AmongAdults();
        player.StandBefore(player.Adult("village"), 2.5f).Wait(seconds).ComeBack().Wait(5);

        // Whether a popup is up after the restart depends on the moment of quitting, so it is
        // answered only if present.
        if (player.Scolding is not null)
            player.Press(Accept);
        BothGoOn(player, player.Adult("village"));
    }

    /// <summary>Makes an adult stand guard at one spot of the village.</summary>
    private static void Post(Adulte adult, Spot spot)
    {
        // A round of one stop keeps the adult from walking off. Ending any chase and setting the
        // no-catch timer to zero then lets it react to a child without delay.
        adult.setChemin([spot.AddTo(adult.LieuActuel!.Node, "Post")]);
        adult.Agent.Warp(spot.Position);
        adult.terminerPoursuite();
        adult.setTimerNePasAttraperEnfant(0);
    }

    /// <summary>
    /// Passes when the selected child gets more than 1 unit away within 2 seconds and the adult
    /// walks again within 15, which leaves it time for a pause. The tap's offset depends on the
    /// place, with one of its own for "2". The velocity pattern holds as soon as X or Z is not
    /// zero; Y is ignored.
    /// </summary>
    private static void BothGoOn(Player player, Adulte adult)
    {
        var from = player.Wait(1).Child.Node.Position;
        player
            .LookAt(from)
            .TapGround(
                from
                    + player.Child.LieuActuel!.id switch
                    {
                        "2" => MapSpace.Position((-2, -2)),
                        _ => MapSpace.Position((1.6, -0.8)),
                    }
            );
        player.WaitUntil(() => Vector3.Distance(from, player.Child.Node.Position) > 1, withinSeconds: 2);
        player.WaitUntil(() => adult is { EtatCourant: Marche, Agent.Velocity: not { X: 0, Z: 0 } }, withinSeconds: 15);
    }
}
