/*
 * Plays small mission tables written as YAML and checks what the mission list popup and the sheets
 * opened from it show, pay and leave behind. AtTheList brings a game to the open list, Rows and
 * Row read its lines afresh at each call, and TicksOnSheet opens and closes a sheet on top of it.
 * One test builds its own table, because there the very press that opens the list finishes a
 * mission.
 */
namespace Perchoir.Tests;

public sealed class MissionListTests
{
    /// <summary>
    /// Selecting Avatar finishes "first", which starts "eggs" and "straw" together. "straw" also
    /// makes the Missions button available, without which the list could not be opened. "later"
    /// follows "eggs", so it stays in the future until the eggs are paid for.
    /// </summary>
    private const string Table = """
        - id: first
          listeObjectif: [{ id: me, typeAction: PERSONNAGE_SELECTIONNER, enfantConcerner: [Avatar] }]
          idMissionSuivante: [eggs, straw]
        - { id: eggs, bonus: { clou: 2 }, idMissionSuivante: [later], listeObjectif: [{ id: a, idRessource: oeuf, total: 2 }] }
        - { id: straw, idBoutonsInterfaceActiver: [Missions], montrerMenuBouton: true, listeObjectif: [{ id: a, idRessource: paille, total: 1 }] }
        - { id: later, listeObjectif: [{ id: a, idRessource: fruit, total: 1 }] }
        """;

    [Fact]
    public void The_list_holds_the_running_missions_and_on_request_the_past_and_future_ones()
    {
        using var player = AtTheList();
        Assert.Equal(["eggs", "straw"], Rows(player).Select(row => row.Node.Name));

        player.Press("popuplistemission.toutes").Frames(3);

        // Running missions come first, then past ones, then future ones. The two asserts below
        // rely on this order: index 2 is the finished "first" and index 3 the locked "later".
        Assert.Equal(["eggs", "straw", "first", "later"], Rows(player).Select(row => row.Node.Name));
        Assert.True(Rows(player)[2].groupeCompleter.Active);
        Assert.False(Rows(player)[3].btnMission.Interactable);
    }

    [Fact]
    public void Ticking_a_mission_follows_it_in_place_of_the_other()
    {
        using var player = AtTheList();
        // Two turns move the tick to the other mission and back again, so both rows are tried as
        // the newly followed one.
        for (var turn = 0; turn < 2; turn++)
        {
            var other = Rows(player).Single(row => !row.Toggle.IsOn);
            var id = other.Node.Name;

            player.Press(other.Toggle).Frames(2);

            Assert.Equal(id, player.Game.missionManager.getMissionSelectionner()!.Id);
            Assert.Equal(id, Rows(player).Single(row => row.Toggle.IsOn).Node.Name);
        }
    }

    [Fact]
    public void A_row_opens_its_sheet_over_the_list_and_pays_once_its_mission_is_finished()
    {
        using var player = AtTheList();
        player.Press(Rows(player)[0].btnMission).Press("clou").Wait(0.4);
        Assert.IsType<PopupFicheArticle>(player.Game.popupManager.getPopupAfficher());
        // Closes the article sheet, then the mission sheet beneath it, so that the list is on top
        // again for collecting.
        player.Press("commun.continuer").Press("popupfichemission.bouton.continuer");

        player.Given(Items.oeuf, 2).Press("popuplistemission.recuperer").Press("Mission accomplie!").Wait(0.5);

        Assert.Equal((true, 2), (player.Mission("eggs").EstCompleter, player.Holds(Items.clou)));
        Assert.DoesNotContain(Rows(player), row => row.Node.Name == "eggs");
        // Going through the closing sheets must not pay the bonus again: the count stays at the 2
        // clou already received.
        player.Press("commun.continuer").ReadSheets();
        Assert.Equal(2, player.Holds(Items.clou));
    }

    [Fact]
    public void A_sheet_heads_every_tray_that_holds_cells_and_ticks_what_is_done()
    {
        using var player = AtTheList();
        player.Press("popuplistemission.toutes").Frames(3);
        Assert.Equal([true], TicksOnSheet(player, Row(player, "first").btnMission));

        // The one objective of "eggs" asks for a total of 2 and yields two cells, both without a
        // tick until the eggs are held.
        Assert.Equal([false, false], TicksOnSheet(player, Row(player, "eggs").btnMission));
        player.Given(Items.oeuf, 2).Frames(3);

        // A mission ready to be collected is opened through btnCollecter here, not through
        // btnMission as above.
        Assert.Equal([true, true], TicksOnSheet(player, Row(player, "eggs").btnCollecter));
    }

    [Fact]
    public void A_reward_that_does_not_fit_is_held_back_and_the_market_offered_in_place_of_the_list()
    {
        using var player = AtTheList();
        // The limit is set after the two eggs are handed over, so they are already in the bag and
        // the bonus of 2 clou finds no room.
        player.Given(Items.oeuf, 2).Game.donnees.inventaire.EspaceMaxInventaire = 1;

        player.Press("popuplistemission.recuperer").Press("Mission accomplie!").Wait(0.4);
        var full = Assert.IsType<PopupManqueDespace>(player.TopPopup);
        player.Press(full.btnOuvrirInventaire).Wait(1);

        Assert.Equal((null, true), (player.TopPopup, player.Game.uiManager.uiCourrant is EcranMarcher));
        // Nothing may be half done: the mission stays open, the bonus is unpaid and the eggs are
        // not taken.
        Assert.Equal((false, 0), (player.Mission("eggs").EstCompleter, player.Holds(Items.clou)));
        Assert.Equal(2, player.Holds(Items.oeuf));
    }

    [Fact]
    public void A_mission_that_the_list_button_finishes_is_collected_in_the_list_and_its_sheet_not_shown_again()
    {
        const string table = """
            - id: first
              listeObjectif: [{ id: me, typeAction: PERSONNAGE_SELECTIONNER, enfantConcerner: [Avatar] }]
              idMissionSuivante: [book]
            - id: book
              possedePopupFin: true
              idBoutonsInterfaceActiver: [Missions]
              montrerMenuBouton: true
              bonus: { clou: 1 }
              idMissionSuivante: [later]
              listeObjectif: [{ id: a, typeAction: BOUTON_HUD, bouton: Missions }]
            - { id: later, listeObjectif: [{ id: a, idRessource: fruit, total: 1 }] }
            """;
        using var player = Player.WithMissions(table);
        // Pressing "Missions" is itself the objective of "book", so the mission ends in the moment
        // its list opens. Although it has possedePopupFin set, the list must be the sole popup on
        // the stack.
        player.ReadSheets().Tap(player.ChildNamed(Enfants.Avatar).Node).ReadSheets().Press("Missions").Wait(0.4);
        Assert.IsType<PopupListeMission>(Assert.Single(player.Game.popupManager.ListePopupAfficher));

        player.Press("popuplistemission.recuperer").Wait(0.4).Press("Mission accomplie!").Wait(0.4);
        List<string> sheetsAfter = [];
        player.Press("commun.continuer");
        // Watches 120 frames for sheets and dismisses them as they come. The ARepondu test skips a
        // sheet that has been answered but is still on top, which would otherwise be recorded
        // twice.
        for (var frame = 0; frame < 120; frame++)
            if (player.Frames().TopPopup is PopupFicheMission { ARepondu: false } sheet)
            {
                sheetsAfter.Add(sheet.Mission.Id);
                player.Press(sheet.btnContinuer);
            }

        Assert.Equal((true, 1), (player.Mission("book").EstCompleter, player.Holds(Items.clou)));
        Assert.Equal(["later"], sheetsAfter);
    }

    /// <summary>Opens a sheet with a button of a row and, for each requirement cell, tells whether it carries a tick.</summary>
    private static List<bool> TicksOnSheet(Player player, Button button)
    {
        player.Press(button).Wait(0.4);
        var sheet = Assert.IsType<PopupFicheMission>(player.TopPopup);
        Assert.True(sheet.textRequis.Node.IsActiveInScene);
        List<bool> ticks =
        [
            .. sheet.listeRequis.Children.Select(cell => cell.Child(IconesMission.NomCoche) is not null),
        ];
        // Leaves the list on top again, so that the caller can open another sheet straight away.
        player.Press(sheet.btnContinuer).Wait(0.4);
        return ticks;
    }

    /// <summary>
    /// The order matters: the opening sheets are read before Avatar is tapped, and those that the
    /// tap brings up are read before "Missions" is pressed.
    /// </summary>
    private static Player AtTheList() =>
        Player
            .WithMissions(Table)
            .OrDispose(player =>
                player.ReadSheets().Tap(player.ChildNamed(Enfants.Avatar).Node).ReadSheets().Press("Missions").Wait(0.4)
            );

    private static ElementCanvasMission Row(Player player, string mission) =>
        Rows(player).Single(row => row.Node.Name == mission);

    /// <summary>
    /// Index 0 is the bottom of the popup stack, where the list lies, so the rows can be read even
    /// while a sheet covers them.
    /// </summary>
    private static List<ElementCanvasMission> Rows(Player player) =>
        player.Game.popupManager.ListePopupAfficher[0].Node.GetAllBelow<ElementCanvasMission>();
}
