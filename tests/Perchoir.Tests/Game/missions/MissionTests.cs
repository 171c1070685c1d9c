/*
 * Plays missions, written as small YAML tables, in a running game and checks when they start,
 * complete, pay out and survive a restart. Most tests get their player from Playing, which puts
 * the table behind Opening and taps the avatar, so that "first" completes and "next" begins. A
 * test then acts as a player would, by giving items, tapping the ground or pressing, or reports an
 * action straight to missionManager. ReadSheets goes between an act and its check wherever a
 * mission sheet stands in the way; leaving it out is how some tests hold a mission finished but
 * not yet closed.
 */
namespace Perchoir.Tests;

public sealed class MissionTests
{
    /// <summary>Every table begins by selecting the avatar, and goes on with a mission named "next".</summary>
    private const string Opening = """
        - id: first
          listeObjectif: [{ id: me, typeAction: PERSONNAGE_SELECTIONNER, enfantConcerner: [Avatar] }]
          idMissionSuivante: [next]

        """;

    /// <summary>
    /// The restart falls between the two objectives, so the second can show up only if the
    /// completion of the first was saved and read back.
    /// </summary>
    [Fact]
    public void Ordered_objectives_show_one_at_a_time_and_keep_their_progress_over_a_restart()
    {
        using var player = Playing(
            """
            - id: next
              objectifOrdoner: true
              listeObjectif:
                - { id: there, objectif: zones/1/garden }
                - { id: wood, idRessource: bois, total: 3, pointsRecolte: [1-bois1] }
            """
        );
        var garden = Resources.Require<Template>("zones/1/garden").Specimen.Position;
        // "wood" comes second in an ordered mission, so its point must carry no marker while the
        // arrow still leads to the garden.
        Assert.Null(player.Point("1-bois1").verifierSiMarqueur());
        Assert.Equal(garden.Flat(), Arrow(player)!.Position.Flat());

        player.LookAt(garden).TapGround(garden).WaitUntil(() => player.Mission("next").ListeObjectif[0].EstCompleter);
        player.ComeBack().ReadSheets();

        // The garden marker must not return with the restart. Finding it here would mean that the
        // finished objective had been opened again.
        Assert.Null(Scenes.Find<Marqueur>());
        Assert.NotNull(player.Point("1-bois1").verifierSiMarqueur());
        Assert.Same(player.Point("1-bois1").Node, Arrow(player));
        // The wait ends at exactly 3, the objective's total, so this one harvest has to complete
        // the mission.
        player.Find("1-bois1").Press("Oui").WaitUntil(() => player.Holds(Items.bois) == 3).ReadSheets();
        Assert.True(player.Mission("next").EstCompleter);
        Assert.Empty(player.Place("1").ListeObjectifsPresent);
    }

    /// <summary>
    /// Gives one mission nearly every kind of gain at once, and restarts after its end so that a
    /// gain handed out again on loading would show in the totals.
    /// </summary>
    [Fact]
    public void A_completed_mission_takes_its_price_and_grants_everything_once()
    {
        using var player = Playing(
            """
            - id: next
              listeObjectif: [{ id: wood, idRessource: bois, total: 3, doitPayer: true }]
              bonus: { corde: 2 }
              xpBonus: 7
              reputationBonus: 2
              enduranceBonus: 200
              enfantDebloquer: [Alix]
              idPersonnageSelectionnerFin: Alix
              idLieuDebloquer: ["3"]
              idCabaneDebloquer: "2"
              paquetMarcher: { clou: 4 }
              activerBuisson: true
            """
        );
        // Read while the avatar is still the selected child and before the mission ends, because
        // the check below is relative to this level.
        var reputation = player.Child.getHabiliter(Capacitee.Reputation)!.getNiveau();
        // A known start for the endurance check: 500 and the bonus of 200 must make 700.
        player.Child.setEndurance(500);

        player.Given(Items.bois, 5).ReadSheets();
        Assert.Equal(Enfants.Alix, player.Child.Id);
        // This restart tests the "once". A second grant would leave 4 corde, 14 xp and 900
        // endurance.
        player.ComeBack().ReadSheets();

        // The avatar has to be looked up by name, since idPersonnageSelectionnerFin has made Alix
        // the current child; the bonuses belong to the avatar, who was selected when the mission
        // ended.
        var avatar = player.ChildNamed(Enfants.Avatar);
        // Of the 5 bois given, the price takes 3 and leaves 2.
        Assert.Equal((2, 2), (player.Holds(Items.bois), player.Holds(Items.corde)));
        Assert.Equal(
            (7f, 700f, reputation + 2),
            (avatar.getXp(), avatar.getEndurance(), avatar.getHabiliter(Capacitee.Reputation)!.getNiveau())
        );
        Assert.True(player.ChildNamed(Enfants.Alix).EstDisponible);
        Assert.False(player.Place("3").isBloquer);
        Assert.False(player.Place("1").getPortail("O")!.BuissonObservatoire!.DesactiverInterraction);
        // Single also fails if the parcel holds more than the one line of clou.
        Assert.Equal(4, player.Game.getPaquetMarcher()!.Single().Qte);
        Assert.NotNull(player.Place("2").interactif.GetBelow<ConstructionCabane>());
    }

    /// <summary>
    /// Covers the gap between an objective being filled and its price being taken: the goods can be
    /// spent elsewhere while the end sheet is still unread.
    /// </summary>
    [Fact]
    public void A_mission_whose_price_was_spent_after_it_finished_gives_nothing_and_goes_on()
    {
        using var player = Playing(
            """
            - id: next
              listeObjectif: [{ id: wood, idRessource: bois, total: 3, doitPayer: true }]
              bonus: { corde: 1 }
            """
        );
        // Frames instead of ReadSheets: the game gets time to see the 3 bois, but the sheet is not
        // read, so the price has not been taken yet.
        player.Given(Items.bois, 3).Frames(3);

        player.Game.payer([new ItemQuantite(player.Game.getItemParId("bois")!, 3)]);
        player.ReadSheets();

        // The mission must fall back to running, with its objective active and counted from 0
        // again, rather than complete unpaid.
        Assert.True(
            player.Mission("next") is { EstEnCour: true, ListeObjectif: [{ EstActiver: true, progression: 0 }] }
        );
        Assert.Equal(0, player.Holds(Items.corde));
        // Another 3 bois complete it properly, and the single corde shows that the first attempt
        // paid nothing.
        Assert.Equal(1, player.Given(Items.bois, 3).ReadSheets().Holds(Items.corde));
    }

    /// <summary>
    /// Each row is one start condition, added as the last line of the mission. A new row also needs
    /// its own branch below to fulfil it, or it falls into the last one, which unlocks Odile.
    /// </summary>
    [Theory]
    [InlineData("requis: { clou: 2 }")]
    [InlineData("reputationRequis: 9")]
    [InlineData("enfantDoitEtreDebloquer: [Odile]")]
    [InlineData("endroitPourDebuter: zones/1/garden")]
    public void A_mission_waits_for_its_start_condition_across_a_restart(string condition)
    {
        // The doubled braces come out as single YAML braces, and the two spaces before the
        // condition make it a key of the same mission.
        using var player = Playing(
            $"- id: next\n  listeObjectif: [{{ id: egg, idRessource: oeuf, total: 1 }}]\n  {condition}"
        );
        // This clou falls short of the 2 that requis asks for, so that row must still wait
        // afterwards; the other rows do not depend on it.
        player.ComeBack().ReadSheets().Given(Items.clou);
        Assert.True(player.Mission("next") is { EnAttente: true, EstEnCour: false });

        // The row with endroitPourDebuter is recognised by the marker it puts in the scene, the
        // others by the start of their text. "reputationRequis" does not begin with "requis", so
        // the order of these branches does no harm.
        if (Scenes.Find<Marqueur>() is { } zone)
            player.LookAt(zone.Node.Position).TapGround(zone.Node.Position);
        else if (condition.StartsWith("requis"))
            player.Given(Items.clou);
        else if (condition.StartsWith("reputation"))
            player.Child.getHabiliter(Capacitee.Reputation)!.augmenterNiveau(9);
        else
            player.Game.enfantManager.DebloquerEnfants([Enfants.Odile]);

        player.WaitUntil(() => player.Mission("next") is { EnAttente: false, EstEnCour: true }).ReadSheets();
        // A start zone's marker has to go once the mission runs.
        Assert.Null(Scenes.Find<Marqueur>());
    }

    /// <summary>
    /// Filling the objectives is not enough when EmplacementFinMission is set: the mission stays
    /// open until a child reaches that place.
    /// </summary>
    [Fact]
    public void A_mission_with_an_end_zone_ends_when_a_child_gets_there()
    {
        using var player = Playing(
            "- { id: next, EmplacementFinMission: zones/1/garden, listeObjectif: [{ id: egg, idRessource: oeuf, total: 1 }] }"
        );
        player.Given(Items.oeuf).ReadSheets();
        Assert.False(player.Mission("next").EstCompleter);

        var end = player.Mission("next").EmplacementFinMission!.Node.Position;
        // The arrival shows itself by a popup opening, so the wait is for that, and ReadSheets
        // then goes through it to complete the mission.
        player.LookAt(end).TapGround(end).WaitUntil(() => !player.Game.popupManager.aucunPopupOuvert).ReadSheets();

        Assert.True(player.Mission("next").EstCompleter);
    }

    /// <summary>
    /// With DoitResterDansDestination the objective follows where the child stands, so it can go
    /// from done back to not done as long as the mission runs.
    /// </summary>
    [Fact]
    public void A_zone_to_stay_in_is_undone_when_the_child_walks_out_and_done_again_when_it_comes_back()
    {
        using var player = Playing(
            """
            - id: next
              listeObjectif:
                - { id: stay, objectif: zones/1/garden, DoitResterDansDestination: true }
                - { id: egg, idRessource: oeuf, total: 1 }
            """
        );
        // Held once for the whole test, which works because there is no restart here to rebuild
        // the mission.
        var stay = player.Mission("next").ListeObjectif[0];
        var garden = Resources.Require<Template>("zones/1/garden").Specimen.Position;
        // Far enough from the garden, at 8 units along z, to count as having left the zone.
        var away = garden + new Vector3(0, 0, -8);

        player.LookAt(garden).TapGround(garden).WaitUntil(() => stay.EstCompleter);
        // The marker outlasts the first arrival because the zone still matters until the whole
        // mission ends.
        Assert.NotNull(Scenes.Find<Marqueur>());
        player.TapGround(away).WaitUntil(() => !stay.EstCompleter);
        // The egg comes while the child is outside. That fills the other objective, but the
        // mission may not end with "stay" undone.
        player.Given(Items.oeuf).ReadSheets();
        Assert.False(player.Mission("next").EstCompleter);

        player.LookAt(garden).TapGround(garden).WaitUntil(() => stay.EstCompleter).ReadSheets();

        Assert.True(player.Mission("next").EstCompleter);
        Assert.Null(Scenes.Find<Marqueur>());
    }

    /// <summary>
    /// The rows pair an objective with a reported action. "FRONDE" against fronde shows that case
    /// is ignored, "1S" is the place '1' joined to the direction S, and the false rows report
    /// something that must not count, such as marteau for an objective that names fronde.
    /// </summary>
    [Theory]
    [InlineData("typeAction: EQUIPER", EnumTypeAction.EQUIPER, "marteau", true)]
    [InlineData("typeAction: EQUIPER, item: fronde", EnumTypeAction.EQUIPER, "FRONDE", true)]
    [InlineData("typeAction: EQUIPER, item: fronde", EnumTypeAction.EQUIPER, "marteau", false)]
    [InlineData(
        "typeAction: DECOUVERTE, lieuPortailADebloquer: '1', directionADebloquer: S",
        EnumTypeAction.DECOUVERTE,
        "1S",
        true
    )]
    [InlineData("typeAction: BOUTON_HUD, bouton: Lieux", EnumTypeAction.INVENTAIRE, "Lieux", false)]
    [InlineData("typeAction: ETABLI, meuble: Coffre", EnumTypeAction.ETABLI, "Coffre", true)]
    [InlineData(
        "typeAction: SALE_DE_JEU, capacitee: Construire, item: bois",
        EnumTypeAction.SALE_DE_JEU,
        "bois",
        false
    )]
    public void An_action_counts_whether_it_comes_before_or_after_its_mission(
        string objective,
        EnumTypeAction action,
        string id,
        bool counts
    )
    {
        // Both orders run on a fresh player and expect the same outcome, so an early report must
        // count just as much as a late one, or as little.
        foreach (var comesFirst in new[] { true, false })
        {
            using var player = ActedOn(
                $"idBoutonsInterfaceActiver: [Amis], montrerMenuBouton: true, listeObjectif: [{{ id: act, {objective} }}]",
                action,
                id,
                comesFirst
            );

            Assert.Equal(counts, player.Mission("next").EstCompleter);
            // Checked for the false rows too: the Amis button is granted by the mission itself and
            // must not depend on the action having counted.
            Assert.True(player.CanPress(nameof(GameDesign.Bouton.Amis)));
        }
    }

    /// <summary>
    /// Both upgrades are listed as objectives but only Etabli2QtePlus is reported, so the mission
    /// can end only if building one also settles the other.
    /// </summary>
    [Fact]
    public void A_mission_that_accepts_either_of_two_rival_upgrades_ends_with_the_one_that_was_built()
    {
        foreach (var comesFirst in new[] { true, false })
        {
            using var player = ActedOn(
                "listeObjectif: [{ id: fast, typeAction: ETABLI, meuble: Etabli2DureeMoins }, { id: double, typeAction: ETABLI, meuble: Etabli2QtePlus }]",
                EnumTypeAction.ETABLI,
                nameof(Meubles.Etabli2QtePlus),
                comesFirst
            );

            // Both orders share this assertion, so the message tells which of them failed.
            Assert.True(player.Mission("next").EstCompleter, $"built first: {comesFirst}");
        }
    }

    /// <summary>A mission "next" after the opening, and the action reported before it starts or once it runs.</summary>
    private static Player ActedOn(string mission, EnumTypeAction action, string id, bool comesFirst)
    {
        // The avatar is not tapped yet, so "first" is still open and "next" has not started when
        // an early action is reported.
        var player = Player.WithMissions($"{Opening}- {{ id: next, {mission} }}").ReadSheets();
        if (comesFirst)
            player.Game.missionManager.actionProduite(action, null, id);
        // The restart makes an early action pass through the save before the tap on the avatar
        // completes "first" and starts "next".
        player.ComeBack().ReadSheets().Tap(player.ChildNamed(Enfants.Avatar).Node).ReadSheets();
        if (!comesFirst)
            player.Game.missionManager.actionProduite(action, null, id);
        return player.ReadSheets();
    }

    /// <summary>
    /// Cooking needs two things: the reported action and the dish in the bag. The action comes
    /// first and alone, so it has to be remembered until the item arrives.
    /// </summary>
    [Fact]
    public void A_dish_counts_once_it_is_both_cooked_and_in_the_bag()
    {
        using var player = Playing(
            "- { id: next, listeObjectif: [{ id: cook, typeAction: CUISINE, item: endurancex1 }] }"
        );

        player.Game.missionManager.actionProduite(EnumTypeAction.CUISINE, player.Child, "endurancex1");
        Assert.False(player.ReadSheets().Mission("next").EstCompleter);

        Assert.True(player.Given(Items.endurancex1).ReadSheets().Mission("next").EstCompleter);
    }

    /// <summary>
    /// The avatar walks first and must not count, as enfantDoiventCompleter names Alix alone. Using
    /// a sweet has no child attached to it and counts all the same.
    /// </summary>
    [Fact]
    public void Only_the_named_children_can_do_a_missions_action_while_one_done_by_nobody_counts()
    {
        using var player = Playing(
            """
            - id: next
              enfantDoiventCompleter: [Alix]
              listeObjectif: [{ id: go, typeAction: DEPLACE }, { id: sweet, typeAction: UTILISER_PATE_FRUIT }]
            """,
            Enfants.Alix
        );
        var spot = Resources.Require<Template>("pins/1/garden").Specimen.Position;
        var (go, sweet) = (player.Mission("next").ListeObjectif[0], player.Mission("next").ListeObjectif[1]);
        // Noted before the avatar walks off, to give Alix somewhere to walk to later.
        var home = player.Child.Node.Position;

        player.LookAt(spot).TapGround(spot).ReadSheets();
        player.WithSweets(1).Game.transactionManager.utiliserSuperMonaie(1);
        player.Frames().ReadSheets();
        // "go" is still open because the avatar did the walking, while "sweet" is done though Alix
        // had no part in it.
        Assert.Equal((false, true), (go.EstCompleter, sweet.EstCompleter));

        player.Tap(player.ChildNamed(Enfants.Alix).Node).TapGround(home).ReadSheets();
        Assert.True(player.Mission("next").EstCompleter);
    }

    /// <summary>
    /// The delay is 3600 seconds and is crossed in two restarts, one just before it and one after,
    /// so that both sides of the limit are tested.
    /// </summary>
    [Fact]
    public void A_recurring_mission_comes_back_after_its_delay_and_pays_again()
    {
        using var player = Playing(
            """
            - id: next
              nombreSecondeRecurenceMission: 3600
              listeObjectif: [{ id: egg, idRessource: oeuf, total: 1, doitPayer: true }]
              bonus: { clou: 1 }
            """
        );
        player.Given(Items.oeuf).ReadSheets();
        // Puts odd text among the recorded actions ahead of the restarts, so loading has to get
        // past it and still bring the mission back.
        player.Game.donnees.missions.recupereActions().AddRange(["nonsense", "3;bois"]);

        // 59 minutes make 3540 seconds, short of 3600, so the mission must still be complete; the
        // next minute reaches the delay.
        player.ComeBack(TimeSpan.FromMinutes(59)).Wait(6);
        Assert.True(player.Mission("next").EstCompleter);
        player.ComeBack(TimeSpan.FromMinutes(1)).Wait(6).Given(Items.oeuf).ReadSheets();

        // Two clou mean two completions, and no egg left means that both were paid for.
        Assert.Equal((2, 0), (player.Holds(Items.clou), player.Holds(Items.oeuf)));
    }

    [Fact]
    public void A_recurring_mission_that_has_come_back_keeps_its_progress_while_its_follow_up_stays_done()
    {
        using var player = Playing(
            """
            - id: next
              nombreSecondeRecurenceMission: 60
              listeObjectif:
                - { id: there, objectif: zones/1/garden }
                - { id: egg, idRessource: oeuf, total: 1, doitPayer: true }
              idMissionSuivante: [after]
            - { id: after, listeObjectif: [{ id: straw, idRessource: paille, total: 1 }] }
            """
        );
        var garden = Resources.Require<Template>("zones/1/garden").Specimen.Position;
        var home = player.Child.Node.Position;
        // Looks the objective up again at each call, so the checks made after the mission has come
        // back see its current state and not that of the first round.
        Objectif there() => player.Mission("next").ListeObjectif[0];
        player.LookAt(garden).TapGround(garden).WaitUntil(() => there().EstCompleter);
        player.Given(Items.oeuf).ReadSheets().Given(Items.paille).ReadSheets();
        // The child has to leave the garden before the delay runs out. Otherwise "there" could be
        // met at once, and the check that it is open again would fail.
        player.LookAt(home).TapGround(home).WaitUntil(() => Vector3.Distance(player.Child.Node.Position, home) < 1);
        Assert.True(player.Mission("after").EstCompleter);

        // 61 seconds is just past the delay of 60.
        player.LetPass(TimeSpan.FromSeconds(61)).Wait(6).ReadSheets();
        Assert.True(player.Mission("next") is { EstEnCour: true, EstCompleter: false } && !there().EstCompleter);
        player.LookAt(garden).TapGround(garden).WaitUntil(() => there().EstCompleter);

        // The egg is still missing, so the mission keeps running. If its return were applied a
        // second time during this wait, "there" would be open again.
        player.Wait(12).ReadSheets();
        Assert.True(player.Mission("next").EstEnCour && there().EstCompleter);
    }

    /// <summary>
    /// The first mission unlocks the site and its follow-up asks to build there, which is what puts
    /// the notice on it.
    /// </summary>
    [Fact]
    public void A_build_site_keeps_its_notice_when_its_mission_is_picked_again_in_one_frame()
    {
        using var player = Playing(
            """
            - { id: next, idCabaneDebloquer: "2", listeObjectif: [{ id: go, typeAction: DEPLACE }], idMissionSuivante: [build] }
            - { id: build, listeObjectif: [{ id: build, typeAction: CONSTRUIRE_CABANE }] }
            """
        );
        var spot = Resources.Require<Template>("pins/1/garden").Specimen.Position;
        player.LookAt(spot).TapGround(spot).ReadSheets();
        var site = player.Place("2").interactif.GetBelow<ConstructionCabane>()!;
        Assert.NotNull(site.Node.Child(NodeNames.Marqueur));

        // "build" is already the mission in hand, so this takes it up again with no frame in
        // between. The two frames that follow leave time for a late removal of the notice to show.
        player.Game.missionManager.changerSelectionMisssion(player.Mission("build"), true);

        player.Frames(2);

        Assert.NotNull(site.Node.Child(NodeNames.Marqueur));
    }

    /// <summary>
    /// Builds its own table because Opening leads only to "next", and two missions must run side by
    /// side here.
    /// </summary>
    [Fact]
    public void A_mission_that_finishes_under_another_ones_end_sheet_is_completed_without_its_own()
    {
        using var player = Player
            .WithMissions(
                """
                - id: first
                  listeObjectif: [{ id: me, typeAction: PERSONNAGE_SELECTIONNER, enfantConcerner: [Avatar] }]
                  idMissionSuivante: [eggs, straw]
                - { id: eggs, listeObjectif: [{ id: egg, idRessource: oeuf, total: 1 }] }
                - { id: straw, bonus: { clou: 1 }, listeObjectif: [{ id: straw, idRessource: paille, total: 1 }] }
                """
            )
            .OrDispose(player => player.ReadSheets().Tap(player.ChildNamed(Enfants.Avatar).Node).ReadSheets());

        // No ReadSheets between the gifts: the sheet for "eggs" must still be open when "straw"
        // finishes.
        player.Given(Items.oeuf).Wait(1).Given(Items.paille).Wait(1);

        Assert.Equal("eggs", Assert.IsType<PopupFicheMission>(player.TopPopup).Mission.Id);
        Assert.Equal((true, 1), (player.Mission("straw").EstCompleter, player.Holds(Items.clou)));
        // "eggs" is checked after its sheet has been read; "straw" had to be complete, bonus
        // included, without one.
        Assert.True(player.ReadSheets().Mission("eggs").EstCompleter);
    }

    [Fact]
    public void A_finished_mission_offers_its_end_sheet_again_after_a_restart()
    {
        using var player = Playing(
            "- { id: next, bonus: { clou: 1 }, listeObjectif: [{ id: egg, idRessource: oeuf, total: 1 }] }"
        );

        // Three frames let the mission finish, and the restart comes before its end sheet is read.
        // Exactly one clou means that the bonus was neither lost nor paid twice.
        player.Given(Items.oeuf).Frames(3).ComeBack().ReadSheets();

        Assert.Equal(1, player.Holds(Items.clou));
    }

    [Fact]
    public void Indoors_the_arrow_leads_up_the_ladders_to_the_piece_that_is_asked_for()
    {
        // The table goes in through the staging, since the treehouse is opened from a staging and
        // not from WithMissions. Opening ends with a line break, so the next "- id" starts a line
        // of its own.
        var table = Opening + "- { id: next, listeObjectif: [{ id: cook, typeAction: CUISINE, item: endurancex1 }] }";
        var staging = Staging.Sandbox with
        {
            HasMissions = true,
            Missions = YamlFile.Parse("missions", new StringReader($"missions:\n{table}")),
        };
        using var player = Player
            .InTreehouse(staging, [Meubles.Echelle, Meubles.Echelle2, Meubles.Cuisine])
            .ReadSheets();
        var kitchen = player.Piece(Meubles.Cuisine);

        // One pass for each floor below the kitchen: for a kitchen on floor 3, passes 1 and 2 each
        // climb one ladder.
        for (var floor = 1; floor < kitchen.EtagePorteur!.etage; floor++)
        {
            // The arrow sits on a node inside the ladder, so the ladder is found by searching
            // upwards. It must be the one that leads from the child's floor to the next.
            var ladder = Arrow(player)!.GetAbove<Echelle>()!;
            Assert.Equal((floor, floor + 1), (ladder.etage, ladder.getEtageIndex()));
            player.LookAt(ladder.Node.Position).Tap(ladder.Node).WaitUntil(() => player.Child.EtageActif == floor + 1);
        }

        // On the kitchen's own floor the arrow changes from a ladder to the spot where the kitchen
        // is used.
        Assert.Same(kitchen.positionUtilisation, Arrow(player));
    }

    /// <summary>
    /// Appends the table to Opening, then reads the sheets and taps the avatar, which fulfils
    /// "first" and starts "next". The table must therefore define a mission with that id, and its
    /// list items must start in the first column as those of Opening do.
    /// </summary>
    private static Player Playing(string table, params Enfants[] companions) =>
        Player
            .WithMissions(Opening + table, companions)
            .OrDispose(player => player.ReadSheets().Tap(player.ChildNamed(Enfants.Avatar).Node).ReadSheets());

    /// <summary>
    /// Asked afresh at each call, because the destination moves on as objectives are completed. It
    /// is null when there is nowhere to lead.
    /// </summary>
    private static Node? Arrow(Player player) => player.Game.missionManager.getDestinationMissionEnCour();
}
