/*
 * Checks the timing of music, ambience and button sounds as the player moves between the menu, the
 * village, the forest and the treehouse. Each test starts a Player in some scene, calls the audio
 * manager or presses buttons, lets simulated time pass, then reads the clip and volume from the
 * sources. A change of music takes one second out and one second in, so waits of 2.2 seconds cover
 * a whole change with a small margin.
 */
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class AudioManagerTests
{
    /// <summary>
    /// Looked up anew at each use: the running game's manager comes first, and the menu's tagged
    /// object serves when there is no game.
    /// </summary>
    private static AudioManager Audio =>
        GameManager.InstanceOrNull?.audioManager ?? Scenes.FindTagged(Tags.ManagerSonsMenu)!.Require<AudioManager>();

    /// <summary>
    /// The volume is rounded to one decimal so that a frame more or less in a fade does not matter.
    /// The name is null when no clip is set.
    /// </summary>
    private static (string?, float) Music =>
        (Audio.sourceMusique.Clip?.Name, MathF.Round(Audio.sourceMusique.Volume, 1));

    [Fact]
    public void Music_fades_out_for_a_second_and_in_for_another_and_takes_no_request_meanwhile()
    {
        using var player = Player.AtTitle().Frames(2);
        Audio.jouerMusiqueCabane();
        Assert.Equal(("cabane", 1), Music);

        Audio.jouerMusiqueTerrain();
        player.Wait(0.5);
        Assert.Equal(("cabane", 0.5f), Music);
        // This request falls in the middle of the fade and is dropped: at 1.5 seconds it is
        // "terrain" that is half way in, and at 2.5 it is at full volume.
        Audio.jouerAdulteAlerter();
        player.Wait(1);
        Assert.Equal(("terrain", 0.5f), Music);
        player.Wait(1);
        Assert.Equal(("terrain", 1), Music);
    }

    [Fact]
    public void A_stop_in_the_middle_of_a_fade_leaves_the_music_able_to_change_again()
    {
        using var player = Player.AtTitle().Frames(2);
        Audio.jouerMusiqueTerrain();
        player.Wait(1.4);

        // The stop comes 0.4 seconds into the fade-in. It must clear the clip, restore the volume
        // to 1 and end the fade, or later requests would be refused.
        Audio.areterMusique();
        player.Wait(1);
        Assert.Equal((null, 1), Music);

        Audio.jouerMusiqueCabane();
        // Starting from silence has no old tune to fade out, so two frames later the manager
        // already accepts the next request.
        player.Frames(2);
        Audio.jouerAdulteAlerter();
        player.Wait(2.2);
        Assert.Equal(("alerte", 1), Music);
    }

    [Fact]
    public void Silenced_music_comes_back_at_full_volume()
    {
        using var player = Player.AtTitle().Frames(2);
        // The stop happens at volume 0, and that zero must not be kept as the level for the next
        // tune.
        Audio.sourceMusique.Volume = 0;
        Audio.areterMusique();
        player.Frames(2);

        Audio.jouerMusiqueTerrain();
        player.Wait(1.2);
        Assert.Equal(("terrain", 1), Music);
    }

    [Fact]
    public void A_chase_that_ends_while_its_music_comes_in_still_brings_back_the_places_music()
    {
        using var player = Player.AtTitle().Frames(2);
        Audio.jouerAdulteAlerter();
        player.Wait(1.5);
        Assert.Equal("alerte", Music.Item1);

        // At 1.5 seconds the alert is still fading in. Unlike a request for another tune, the end
        // of a chase must not be lost at that moment, or the alert would go on playing.
        Audio.areterAdulteAlerte();
        player.Wait(2.2);
        Assert.Equal(("terrain", 1), Music);
    }

    [Fact]
    public void A_missing_tune_leaves_the_music_free_to_change()
    {
        using var player = Player.AtTitle().Frames(2);
        // The path leads to no clip. The change must still run to its end, with no clip and the
        // volume at 1, so that the next request is taken.
        Audio.Clips!.musiqueTerrain = "sons/musique/perdue";

        Audio.jouerMusiqueTerrain();
        player.Wait(2.2);
        Assert.Equal((null, 1), Music);

        Audio.jouerMusiqueCabane();
        player.Wait(1.2);
        Assert.Equal(("cabane", 1), Music);
    }

    [Fact]
    public void The_ambience_stops_in_the_treehouse_and_each_forest_visit_draws_its_sound_anew()
    {
        using var player = Player.InTreehouse().Wait(2.2);
        var ambience = Audio.sourceAmbiance;
        Assert.Equal(("cabane", 1), Music);
        Assert.False(ambience.IsPlaying);

        var camera = player.Game.cameraManager;
        camera.Teleporter(player.Game.lieuManager.getLieuById("1")!);
        player.WaitUntil(() => !camera.TeleportationEnCours, 5).Wait(2.2);
        Assert.Equal(("terrain", 1), Music);
        Assert.Equal(("village", true), (ambience.Clip?.Name, ambience.IsPlaying));

        var forest = new CameraManager.Endroit(
            CameraManager.TrouverZoneMouvement(
                player.Game.lieuManager.getLieuById(TreehouseSteps.Clearing)!.spawnCamera
            ),
            null,
            fade: false
        );
        var heard = new HashSet<string>();
        for (var visit = 0; visit < 6; visit++)
        {
            Audio.OnLieuChange(forest);
            player.Wait(2.2);
            // A visit without sound adds an empty name, which makes the final comparison fail. The
            // set must hold both forest sounds after six visits.
            heard.Add(ambience.IsPlaying ? ambience.Clip!.Name : "");
        }
        Assert.Equal(["foret1", "foret2"], heard.Order());
    }

    [Fact]
    public void The_refusal_sound_replaces_one_click()
    {
        using var player = Player.AtTitle();
        // The refusal silences the next click only: the first press leaves the button source quiet
        // and the second one plays.
        Audio.jouerBoutonErreur();

        player.Press("Réglages");
        Assert.False(Audio.sourceBoutons.IsPlaying);
        player.Press("Retour");
        Assert.True(Audio.sourceBoutons.IsPlaying);
    }

    [Fact]
    public void The_menus_sound_object_follows_the_game_and_is_still_the_only_one_back_in_the_menu()
    {
        using var player = Player.AtTitle("""{"version":"1.0"}""");
        // Kept in a variable because the Audio property looks the manager up again, which could
        // hide that another object had taken its place.
        var audio = Audio;
        GameScene.Install(Staging.Sandbox);

        player.Press("Jouer").Hold("Skip", 1.2).WaitForHud().Wait(2.2);
        Assert.Equal(("terrain", 1), Music);
        Assert.Equal(("village", true), (audio.sourceAmbiance.Clip?.Name, audio.sourceAmbiance.IsPlaying));

        new ActionMenu().chargerSceneMenu();
        player.Wait(2.2);
        // Inactive objects are counted too, so a duplicate that was merely switched off would also
        // fail.
        Assert.Same(audio, Assert.Single(Scenes.FindAll<AudioManager>(includeInactive: true)));
        Assert.Equal(("cabane", 1), Music);
        Assert.False(audio.sourceAmbiance.IsPlaying);
    }
}
