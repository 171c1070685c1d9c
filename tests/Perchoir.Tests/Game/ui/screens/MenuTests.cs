/*
 * Walks through the title menu, the settings, the credits and the intro film up to the start of
 * the game. Each test starts its own player at the title, with or without a save, because the save
 * decides which buttons exist and whether the intro plays. What must last is checked either by
 * quitting and resuming or by reading the save again from disk. Tests of the intro replace the
 * game scene with a counter to see how often it starts.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// The only 20 in this text is the bag's size, so a test can shrink the bag with a plain text
    /// replacement.
    /// </summary>
    private const string RoomySave = """{"version":"1.0","inventaire":{"espaceMaxInventaire":20}}""";

    /// <summary>
    /// Null while no UIManager is in the scene, for instance between two scenes.
    /// </summary>
    private static UI.UI? Screen => Scenes.Find<UIManager>()?.uiCourrant;

    /// <summary>
    /// Loads into a new object, so the checks see what was written and not what the running game
    /// holds.
    /// </summary>
    private static Donnees.Donnees OnDisk()
    {
        var saved = new Donnees.Donnees();
        saved.ChargerFichier();
        return saved;
    }

    [Fact]
    public void A_new_player_opens_each_page_and_plays_through_the_loading_screen()
    {
        using var player = Player.AtTitle();
        foreach (
            var (page, words) in new[]
            {
                ("Vie privée", "reste chez toi"),
                ("Partenaires", "raylib"),
                ("Générique", "la bande"),
            }
        )
        {
            player.Press(page).WaitUntil(() => player.Sees(words), 1);
            player.Press("Retour").WaitUntil(() => Screen is EcranPrincipale, 1);
        }

        player.Press("Réglages").Wait(0.3);
        Assert.True(player.CanPress("Retour"));
        // Without a save these three buttons must not be pressable; compare the tests that start
        // from RoomySave.
        Assert.DoesNotContain(["Code cadeau", "Mes amis", "Recommencer"], player.CanPress);

        player.Press("Retour").Press("Jouer");
        Assert.IsType<EcranChargement>(Screen);
        player.WaitUntil(() => Scenes.CurrentName == SceneNames.CreationPersonnage, 1);
        // The loading screen outlives the change of scene, so its departure is awaited apart.
        player.WaitUntil(() => Scenes.Find<EcranChargement>() is null, 1);
    }

    [Fact]
    public void The_volumes_and_the_consent_apply_at_once_and_are_kept()
    {
        using var player = Player.AtTitle();
        player.Press("Réglages").Press("ecranparametre.partager");
        // Dragging far past both ends pins the music at its lowest level, -80, and the effects at
        // their highest, 0.
        player.Drag("ecranparametre.musique", new Vector2(-500, 0)).Drag("ecranparametre.effets", new Vector2(500, 0));
        Assert.Equal((-80, 0), Levels());

        // After this, the levels and the controls can only come from what was stored.
        player.Quit().Resume().Press("Réglages");

        var settings = Assert.IsType<EcranParametre>(Screen);
        Assert.Equal((-80, 0), Levels());
        Assert.Equal(0, settings.sliderMusique.Value, 0.001);
        Assert.Equal((1, true), (settings.sliderSFX.Value, settings.togglePartager.IsOn));

        // Reads the mixer rather than the sliders, to prove that the sound itself changed.
        static (float, float) Levels() =>
            (
                Sounds.MusicGroup.Mixer.GetLevel(AudioManager.parametreVolumeMusique),
                Sounds.MusicGroup.Mixer.GetLevel(AudioManager.parametreVolumeSFX)
            );
    }

    [Fact]
    public void The_credits_roll_until_the_first_press()
    {
        using var player = Player.AtTitle().Press("Générique").Wait(2);
        var bar = Assert.IsType<EcranCredit>(Screen).bareDefilementCredit;

        player.Click(Display.Size / 2);
        var stoppedAt = bar.Value;
        player.Wait(1);

        // The roll must have been caught on its way; a bar already at an end would stand still
        // without any press.
        Assert.InRange(stoppedAt, 0.5, 0.99);
        Assert.Equal(stoppedAt, bar.Value);
    }

    [Fact]
    public void A_restart_needs_a_yes_and_the_game_stays_deleted()
    {
        using var player = Player.AtTitle(RoomySave).Press("Réglages");
        player.Press("Recommencer").Press("Non");
        Assert.True(Donnees.Donnees.getFichierExistant());
        // The save still exists after Non, yet friends stay out of reach with this one.
        Assert.False(player.CanPress("Mes amis"));

        player.Press("Recommencer").Press("Oui").Press("D'accord").Frames();
        Assert.DoesNotContain(["Code cadeau", "Recommencer"], player.CanPress);

        // Quitting could write the game back to disk, so the file is looked for again after a
        // restart.
        player.Quit().Resume();
        Assert.False(Donnees.Donnees.getFichierExistant());
    }

    [Fact]
    public void Sweets_from_a_code_are_saved_even_if_the_player_leaves_the_settings_before_the_reply()
    {
        using var player = Player.AtTitle(RoomySave, new Rig(builtInService: true)).Press("Réglages");
        var entry = TypeCode(player, "bonbon");

        // In the frame of the request, since the robot would be slower than the reply.
        entry.retourPopup += (_, _) => Scenes.Find<UIManager>()!.changerUI(UI.UI.idUI.ECRAN_PRINCIPALE);

        // The reply arrives after the settings were left; the gift popup appearing shows that it
        // was still handled.
        player
            .Press(entry.btnConfirmer)
            .WaitUntil(() => Scenes.Find<PopupEchangeRecoiArticle>() is not null, 2)
            .Frames();

        Assert.Equal(10, OnDisk().SuperMonaie);
    }

    [Fact]
    public void A_reward_that_does_not_fit_waits_as_a_parcel_and_the_market_button_only_closes()
    {
        // The bag holds only 3, too little for the basket.
        using var player = Player
            .AtTitle(RoomySave.Replace("20", "3"), new Rig(builtInService: true))
            .Press("Réglages");

        player.Press(TypeCode(player, "panier").btnConfirmer).Press("Au marché");

        Assert.IsType<EcranParametre>(Screen);
        Assert.True(player.CanPress("Retour"));
        // Nothing is put in the bag in part: both stacks wait together in Paquet.
        Assert.Empty(OnDisk().inventaire.items);
        Assert.Equal(["fruit", "oeuf"], OnDisk().inventaire.Paquet!.items.Select(stack => stack.Id));
    }

    [Fact]
    public void The_intro_tells_its_story_to_the_end_and_the_game_starts_once()
    {
        using var player = Player.AtTitle(RoomySave);
        var starts = CountGameStarts();

        player.Press("Jouer");
        // The words must come in this order, each within six seconds of the one before.
        foreach (var words in (string[])["Saint-Perchoir", "interdisent", "école", "clairière", "cabane", "foire"])
            player.WaitUntil(() => player.Sees(words), 6);
        // The extra second gives a second, unwanted start time to show up in the count.
        player.WaitUntil(() => Screen is EcranChargement, 6).Wait(1);

        Assert.Equal(1, starts());
    }

    [Fact]
    public void The_intro_is_skipped_only_by_holding_its_button_which_hides_until_a_press()
    {
        using var player = Player.AtTitle(RoomySave);
        var starts = CountGameStarts();
        // Two holds of 0.7 s must not add up to a skip. The two idle seconds then let the button
        // fade to zero.
        player.Press("Jouer").Hold("Skip", 0.7).Hold("Skip", 0.7).Wait(2);
        var skip = Scenes.Find<EcranVideo>()!.btnSkip.Node.Require<Opacity>();
        Assert.Equal((0, 0), (skip.Value, starts()));

        // The click only brings the button back; the single long hold does the skipping.
        player.Click(Display.Size / 2).Hold("Skip", 2);

        Assert.Equal(1, starts());
        Assert.Null(Scenes.Find<EcranVideo>());
    }

    /// <summary>
    /// 1920 by 1080 is a ratio of about 1.78, below 2, and 2340 by 1080 about 2.17, above it.
    /// </summary>
    [Theory]
    [InlineData(1920, VideoFit.Horizontally)]
    [InlineData(2340, VideoFit.Vertically)]
    public void Only_a_screen_less_than_twice_as_wide_as_high_fits_the_film_across(int width, VideoFit fit)
    {
        using var player = Player.AtTitle(RoomySave);
        // Set before the film's screen exists, so that it picks its fit from this size.
        Stage.Current.Display = new(width, 1080);

        player.Press("Jouer").WaitUntil(() => Scenes.Find<EcranVideo>() is not null, 2);

        Assert.Equal(fit, Scenes.Find<EcranVideo>()!.videoPlayer.Fit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_broken_intro_does_not_keep_the_player_from_the_game(bool filmBreaks)
    {
        using var player = Player.AtTitle(RoomySave);
        var starts = CountGameStarts();
        // Two ways to fail: loading throws, or it returns something that is not a film.
        Resources.Register(IntroFilm.Path, () =>
            filmBreaks ? throw new InvalidDataException("The film is torn.") : "not a film"
        );

        // The torn film's exception comes out through the player's frames. It is caught here so
        // the test can go on and see the game start all the same.
        var broken = Record.Exception(() => player.Press("Jouer").Wait(1));
        Assert.Equal(filmBreaks, broken?.Message.Contains("The film is torn.") ?? false);
        player.Wait(1);

        Assert.Equal(1, starts());
    }

    /// <summary>
    /// Leaves the code typed but unconfirmed, so a caller can subscribe to the reply before
    /// pressing.
    /// </summary>
    private static PopupEchangeRecuperation TypeCode(Player player, string code)
    {
        player.Press("Code cadeau");
        var entry = Scenes.Find<PopupEchangeRecuperation>()!;
        player.Press(entry.inputCode).Type(code);
        return entry;
    }

    /// <summary>
    /// Registers a counter in place of the game scene, so the game never really loads. Call it
    /// before pressing Jouer; the returned function reads the count at that moment.
    /// </summary>
    private static Func<int> CountGameStarts()
    {
        var starts = 0;
        Scenes.Register(SceneNames.Jeu, _ => starts++);
        return () => starts;
    }
}
