/*
 * Plays the game through its HUD and checks what the player sees there: folding bars, child
 * portraits with their dials, notification badges, the slingshot's recharge, floor buttons and
 * flying icons. A typical test presses buttons by name or lets time pass, gives the HUD a few
 * frames to catch up, then reads it. Several tests switch between the terrain and treehouse HUDs
 * or restart the game, to prove that a state outlives the HUD that showed it.
 */
using Perchoir.gameplay;
using Perchoir.UI;
using Screen = Perchoir.UI.UI.idUI;

namespace Perchoir.Tests;

public class HudTests
{
    [Fact]
    public void A_new_game_has_its_bars_folded_its_shortcuts_greyed_and_nobody_to_describe()
    {
        using var player = Player.In(Staging.Sandbox);
        Assert.All(["Avatar", "Inventaire", "Fiche"], name => Assert.False(player.CanPress(name), name));

        // Opens both bars before choosing a child, since a new game starts with them folded. The
        // choice gives "Fiche" somebody to describe, while "Inventaire" still has to be unlocked.
        player.Press("Enfants").Press("Raccourcis").Press("Avatar").Wait(0.5);
        Assert.True(player.CanPress("Fiche"));
        Assert.False(player.CanPress("Inventaire"));

        player.Game.debloquerUnBoutonInterface("Inventaire");
        Assert.True(player.Frames(2).CanPress("Inventaire"));
        Assert.False(player.CanPress("Marche"));
    }

    [Fact]
    public void A_folded_bar_stays_folded_on_the_other_hud_and_after_a_restart()
    {
        using var player = Player.InVillage();
        // In the village the bar starts open, so this press folds it.
        player.Press("Raccourcis").Wait(0.5);

        player.Game.uiManager.changerUI(Screen.HUD_CABANE);
        player.Frames(2);
        // "Avatar" sits in the other bar: its being pressable shows that one fold is carried over
        // without folding the rest.
        Assert.Equal((true, false), (player.CanPress("Avatar"), player.CanPress("Inventaire")));

        player.ComeBack().Frames(2);
        Assert.Equal((true, false), (player.CanPress("Avatar"), player.CanPress("Inventaire")));
    }

    [Fact]
    public void A_portrait_selects_its_child_unless_the_child_has_yet_to_join()
    {
        using var player = Player.InVillage(Enfants.Alix);
        player.Press("Alix").Frames();

        Assert.Equal(Enfants.Alix, player.Child.Id);
        var frame = Assert.Single(player.Hud.cadreSelectedJoueur, frame => frame.Node.Active);
        Assert.Equal("Alix", frame.Node.Parent!.Name);
        Assert.False(player.CanPress("Marlo"));
        // Marlo has not joined yet, so his card shows one of the grey faces as well as refusing
        // the press.
        Assert.Contains(player.CardOf(Enfants.Marlo).btnEnfant.Image!.Sprite, ChildCard.GreyFaces);

        player.Game.enfantManager.DebloquerEnfants([Enfants.Marlo]);
        player.Press("Marlo");
        Assert.Equal(Enfants.Marlo, player.Child.Id);
        Assert.True(player.CardOf(Enfants.Marlo).animatorNomPersonnage.IsIn("animer"));
    }

    [Fact]
    public void The_dials_follow_the_job_the_tool_and_the_treat_and_go_with_them()
    {
        using var player = Player.InVillage().Given(Items.fronde).Given(Items.courrirx2);
        var (child, card) = (player.Child, player.CardOf(Enfants.Avatar));
        BarreProgression[] dials = [card.bareAction, card.bareEquiper, card.bareConsomable];
        Assert.DoesNotContain(dials, dial => dial.Node.Active);

        child.equiperItem(player.Game.getItemParId(nameof(Items.fronde))!);
        child.activerEffet(player.Game.getItemParId(nameof(Items.courrirx2))!);
        player.Press("LancePierre").StartHarvest("1-bois1");
        // Stops halfway through the job: if it lasts 60 s with 58 s left, 28 s pass and 30 s
        // remain, which is the 0.5 expected of the action dial.
        player.LetPass(TimeSpan.FromSeconds(child.Activiter!.getSecondesRestant() - child.Activiter.getDuree() / 2f));

        Assert.All(dials, dial => Assert.True(dial.Node.Active));
        Assert.Equal(0.5f, card.bareAction.Progres, 0.02f);
        Assert.Equal(0.9f, card.bareEquiper.Progres, 0.001f);
        Assert.InRange(card.bareConsomable.Progres, 0.9f, 0.99f);
        Assert.Equal(nameof(Items.bois), card.iconeAction.Sprite!.Name);

        // The tool is taken off by hand, while the hour that passes outlasts both the job and the
        // treat.
        child.enleverItemEquiper();
        player.LetPass(TimeSpan.FromHours(1)).Frames(3);
        Assert.DoesNotContain(dials, dial => dial.Node.Active);
    }

    [Fact]
    public void A_job_that_ended_while_the_game_was_shut_leaves_no_dial_once_the_loading_screen_lifts()
    {
        // The five minutes pass with the game shut. The second player then takes over the first
        // one's restarted rig, so it finds the same save with the job already over.
        var before = Player.InVillage().SetToWork("1-feraille1").Quit().LetPass(TimeSpan.FromMinutes(5));
        using var player = Player.AtTitle(rig: before.Rig.Restart());
        GameScene.Install(Staging.Sandbox);

        player.Press("Jouer").Hold("Skip", 1.2).WaitForHud().Wait(3);

        Assert.Null(player.Child.Activiter);
        Assert.False(player.CardOf(Enfants.Avatar).bareAction.Node.Active);
    }

    [Fact]
    public void A_job_without_a_duration_shows_a_full_dial()
    {
        using var player = Player.InVillage();
        var card = player.CardOf(Enfants.Avatar);
        // The 0 is the duration. There is no elapsed share to compute from it, and the dial must
        // come out full.
        player.Game.enfantManager.debuterActiviter(player.Child, EnumTypeActiviter.RECOLTE, 0, default, null, "");

        card.ActualiserBarres();

        Assert.Equal(1, card.bareAction.textureProgression.Fill);
    }

    [Fact]
    public void One_plus_flies_for_each_item_gained_and_none_is_left_behind()
    {
        using var player = Player.InVillage();
        var pluses = new HashSet<Node>();

        player.Game.uiManager.animerIconeItems(5, nameof(Enfants.Avatar), Vector2.Zero);
        // Pluses can come and go at different times, so the set gathers them over 120 frames and
        // counts each node once.
        for (var frame = 0; frame < 120; frame++)
            pluses.UnionWith(player.Frames().Hud.Node.Children.Where(node => node.Name == FlyingIcons.Gain.Name));

        Assert.Equal(5, pluses.Count);
        // The set still holds the nodes after they have left the scene, which makes it possible to
        // check that each one was destroyed.
        Assert.DoesNotContain(pluses, plus => plus.Exists());
    }

    [Fact]
    public void A_badge_in_a_folded_bar_shows_on_its_toggle()
    {
        using var player = Player.InVillage();
        var (hud, toggle) = (player.Hud, player.Hud.menuRacourcit.BtnBouger.Node);

        player.Game.uiManager.setNotificationMission(true);
        player.Wait(0.3);
        // While the bar is open, the badge is on the mission button alone. Folding the bar puts
        // one on the toggle too, and opening it takes that one away.
        Assert.Equal((true, false), (Badge.EstSur(hud.btnMission.Node), Badge.EstSur(toggle)));

        player.Press("Raccourcis").Wait(0.5);
        Assert.True(Badge.EstSur(toggle));
        player.Press("Raccourcis");
        Assert.False(Badge.EstSur(toggle));
    }

    [Fact]
    public void The_slingshot_recharges_for_the_child_who_fired_it_even_across_a_change_of_hud()
    {
        using var player = Player.InVillage(Enfants.Alix);
        // Avatar fires, so the button is greyed for Avatar, ready for Alix, and greyed again on
        // the return to Avatar.
        Assert.False(player.Press("LancePierre").CanPress("LancePierre"));
        Assert.True(player.Press("Alix").CanPress("LancePierre"));
        Assert.False(player.Press("Avatar").CanPress("LancePierre"));

        // Going to the treehouse HUD and back must not reset the recharge, which therefore cannot
        // depend on the HUD staying in place.
        player.Game.uiManager.changerUI(Screen.HUD_CABANE);
        player.Frames(2).Game.uiManager.changerUI(Screen.HUD_TERRAIN);
        Assert.False(player.Frames(2).CanPress("LancePierre"));

        Assert.True(player.LetPass(TimeSpan.FromMinutes(1)).Frames().CanPress("LancePierre"));
    }

    [Fact]
    public void What_a_mission_waits_for_wears_a_badge_until_it_is_pressed()
    {
        const string table = """
            - id: first
              listeObjectif: [{ id: me, typeAction: PERSONNAGE_SELECTIONNER, enfantConcerner: [Avatar] }]
              idMissionSuivante: [shoot]
            - id: shoot
              listeObjectif: [{ id: fire, typeAction: BOUTON_HUD, bouton: LancePierre }]
            """;
        using var player = Player.WithMissions(table).ReadSheets().Press("Enfants");

        // The order is essential: pressing Avatar's portrait finishes "first" and starts "shoot",
        // which then puts the badge on the slingshot.
        foreach (
            var button in (Button[])[player.CardOf(Enfants.Avatar).btnEnfant, ((HUDTerrain)player.Hud).btnLancePierrre]
        )
        {
            Assert.True(Badge.EstSur(button.Node), button.Node.Name);
            player.Press(button).ReadSheets();
            Assert.False(Badge.EstSur(button.Node), button.Node.Name);
        }
        Assert.True(player.Mission("shoot").EstCompleter);
    }

    [Fact]
    public void The_floor_buttons_reach_the_built_floors_and_point_at_the_one_on_show()
    {
        using var player = Player.InTreehouse(Meubles.Echelle);
        var hud = (HUDCabane)player.Hud;

        // Index 1 is the button of floor 2, the one the ladder leads to. A popup may come up on
        // arrival, so the test waits until none is left.
        player.Press(hud.listeBtnEtage[1]).WaitForFloor(2).WaitUntil(() => player.TopPopup is null);

        Assert.Equal([true, true, false, false, false], hud.listeBtnEtage.Select(button => button.Interactable));
        // Exactly one button may show its arrow, and it must be that of the floor just reached.
        Assert.Equal("2", Assert.Single(hud.listeBtnEtage, button => button.Node.Child("Fleche")!.Active).Node.Name);
        Assert.Equal((true, false), (player.CanPress("Etabli"), player.CanPress("Cuisine")));
    }

    [Fact]
    public void Energy_regained_indoors_flies_to_the_portrait_and_energy_spent_does_not()
    {
        using var player = Player.InTreehouse();
        var max = player.Child.getEnduraceMax();

        // Brings the energy down to about a fifth of its maximum: a loss, for which no icon may
        // fly.
        player.Child.setEndurance(max * 0.2005f);
        Assert.Null(player.Frames(2).Hud.Node.GetBelow<ElementAjoutItem>());

        // Up by a tenth of the maximum: this gain sends a single icon, which must be gone within a
        // second.
        player.Child.setEndurance(max * 0.3005f);
        var bolt = Assert.Single(player.Frames(2).Hud.Node.GetAllBelow<ElementAjoutItem>());
        player.WaitUntil(() => !bolt.Exists(), withinSeconds: 1);
    }

    [Theory]
    [InlineData(Screen.HUD_TERRAIN, 1024, 768)]
    [InlineData(Screen.HUD_CABANE, 960, 540)]
    [InlineData(Screen.HUD_CABANE, 2560, 1080)]
    public void The_middle_of_the_window_is_left_to_the_world(Screen hud, int width, int height)
    {
        using var player = Player.InVillage();
        // The window size is set before the HUD is changed, so the new HUD is laid out for it.
        player.Rig.Stage.Display = new DisplaySize(width, height);
        player.Game.uiManager.changerUI(hud);
        player.Wait(0.5);

        // The part kept free runs from 22% to 78% of the window in both directions.
        var middle = new Box(Display.Size * 0.22f, Display.Size * 0.78f);
        var window = new Box(Vector2.Zero, Display.Size);
        Assert.All(player.Hud.Node.GetAllBelow<Button>().Select(button => button.Rect.ScreenBounds), bounds =>
        {
            Assert.True(bounds.Intersect(middle).IsEmpty);
            // A box equals its overlap with the window when it lies wholly inside, so no button
            // may stick out.
            Assert.Equal(bounds, bounds.Intersect(window));
        });
    }
}
