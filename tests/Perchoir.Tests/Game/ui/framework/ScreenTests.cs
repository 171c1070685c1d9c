/*
 * Covers the changes between screens and what they do to the world view, then the loading screen's
 * tips and the time text of a progress bar. Setting ProchainUI asks for a change with a
 * transition, while changerUI switches at once and returns the new screen; with the loading screen
 * up, that screen waits behind it. ScreensMade runs the game for sixty frames to record which
 * screens came into being.
 */
using Perchoir.UI;
using static Perchoir.UI.UI.idUI;

namespace Perchoir.Tests;

public sealed class ScreenTests
{
    private static UIManager Screens => Scenes.Find<UIManager>()!;

    [Fact]
    public void Requests_made_during_a_transition_are_carried_out_after_it()
    {
        using var player = Player.AtTitle();

        Screens.ProchainUI = ECRAN_CREDIT;
        // Asked for while the first change is under way: it must neither replace that request nor
        // get lost.
        Screens.ProchainUI = ECRAN_POLITIQUE;

        Assert.Equal([ECRAN_PRINCIPALE, ECRAN_CREDIT, ECRAN_POLITIQUE], ScreensMade(player));
        // AUCUN leads to no screen at all, rather than back to an earlier one.
        Screens.ProchainUI = AUCUN;
        player.Wait(0.5);
        Assert.Null(Scenes.Find<UI.UI>());
    }

    [Fact]
    public void An_immediate_switch_wins_over_the_transition_under_way()
    {
        using var player = Player.AtTitle();
        Screens.ProchainUI = ECRAN_CREDIT;

        var settings = Screens.changerUI(ECRAN_PARAMETRE);
        // Long enough for the interrupted transition to bring in the credits, if it were still
        // running.
        player.Wait(1);

        Assert.Same(settings, Assert.Single(Scenes.FindAll<UI.UI>()));
    }

    [Fact]
    public void A_screen_that_waits_behind_the_loading_screen_is_made_once_and_starts_with_its_managers()
    {
        using var player = Player.AtTitle();
        var loading = Screens.changerUI(ECRAN_CHARGEMENT);

        // The settings read their screen manager as they start.
        Screens.changerUI(ECRAN_PARAMETRE);
        player.Wait(0.1);
        // Until it is revealed, the new screen is neither the current one nor open to presses.
        Assert.Same(loading, Screens.uiCourrant);
        Assert.False(player.CanPress("Retour"));

        // The loading screen is filtered out because it still exists when the recording begins.
        Assert.Equal([ECRAN_PARAMETRE], ScreensMade(player).Where(id => id != ECRAN_CHARGEMENT));
        Assert.False(loading.Exists());
    }

    [Fact]
    public void The_world_is_frozen_while_a_screen_over_it_comes_and_shown_as_soon_as_the_way_back_starts()
    {
        using var player = Player.InVillage();
        var camera = player.Game.cameraManager;

        Screens.ProchainUI = MARCHER;
        // The view is frozen as soon as the request is made, and switched off once the market has
        // become the current screen.
        Assert.Equal(DesactiveCamera.Mode.Geler, camera.Affichage);
        player.WaitUntil(() => Screens.IdUICourant == MARCHER);
        Assert.Equal(DesactiveCamera.Mode.Desactive, camera.Affichage);

        Screens.ProchainUI = HUD_TERRAIN;
        // On the way back the order is reversed: the world is live while the market is still the
        // current screen.
        Assert.Equal((MARCHER, DesactiveCamera.Mode.Normal), (Screens.IdUICourant, camera.Affichage));
        player.WaitUntil(() => Screens.IdUICourant == HUD_TERRAIN);

        // Under a popup the view is the popup manager's to set.
        player.Game.popupManager.afficherPopupManqueDespace();
        Screens.changerUI(INVENTAIRE);
        player.Frames(2);
        // Without the popup, a screen over the world would have switched the view off, as the
        // market did above.
        Assert.Equal(DesactiveCamera.Mode.Geler, camera.Affichage);
    }

    [Fact]
    public void A_screen_revealed_by_the_loading_screen_makes_its_entrance_in_view()
    {
        using var player = Player.AtTitle();
        Screens.changerUI(ECRAN_CHARGEMENT);
        var credits = Screens.changerUI(ECRAN_CREDIT);

        player.WaitUntil(() => Screens.uiCourrant == credits);

        // A time near 0 shows that the entrance began at the reveal and did not run unseen behind
        // the loading screen.
        Assert.InRange(credits.Node.Require<Animator>().NormalizedTime, 0, 0.2f);
    }

    [Fact]
    public void The_loading_screen_shows_each_of_its_tips_once()
    {
        using var player = Player.AtTitle();
        var loading = (EcranChargement)Screens.changerUI(ECRAN_CHARGEMENT);
        (loading.tempsParToolTip, loading.tempsFade, loading.tempsEntreToolTip) = (0.01f, 0.02f, 0.01f);

        var shown = new List<string>();
        for (var frame = 0; frame < 200; frame++, player.Frames())
            if (loading.Alpha == 1 && loading.tooltipText.Text != shown.LastOrDefault())
                shown.Add(loading.tooltipText.Text);

        // The two counts together prove that no tip is missing and none comes back.
        Assert.Equal(loading.tooltipLocs.Length, shown.Distinct().Count());
        Assert.Equal(loading.tooltipLocs.Length, shown.Count);
        Assert.DoesNotContain(shown, tip => tip.Contains("astuce."));
        Assert.Equal(0, loading.Alpha);
    }

    /// <summary>
    /// With 0.25 of 7200 s done, the remaining 5400 s read "1 h 30 min". Progress 2 is capped at 1,
    /// so the elapsed time is the full 10 s. Nothing remaining gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 7200, true, "1 h 30 min")]
    [InlineData(2, 10, false, "10 s")]
    [InlineData(0, 3605, true, "1 h 5 s")]
    [InlineData(0, 86400 + 600, true, "1 j 10 min")]
    [InlineData(0.5f, 2 * (86400 + 3661), false, "1 j 1 h 1 min 1 s")]
    [InlineData(1, 60, true, "")]
    public void A_progress_bar_leaves_out_the_parts_of_its_time_that_are_zero(
        float progress,
        float total,
        bool remaining,
        string shown
    )
    {
        using var rig = new Rig();
        TextFiles.Install();
        SharedParts.TimedGauge(Color.White, out var gauge);

        gauge.setProgres(progress, total, remaining);

        Assert.Equal(shown, Sight.Plain(gauge.textTemp!.Text).Trim());
        Assert.Equal(Math.Min(progress, 1), gauge.textureProgression.Fill);
    }

    /// <summary>Every screen object that exists at some time in the next second, in order.</summary>
    private static List<UI.UI.idUI> ScreensMade(Player player)
    {
        var seen = new List<UI.UI>();
        // Looking at each frame also catches screens that are gone again before the second is
        // over.
        for (var frame = 0; frame < 60; frame++, player.Frames())
            seen.AddRange([.. Scenes.FindAll<UI.UI>().Except(seen)]);
        return seen.ConvertAll(screen => screen.Id);
    }
}
