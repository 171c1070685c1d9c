/*
 * Starts at the title with a small save and checks what the menu writes, plays and opens. Sweets
 * are changed on the live Donnees and then sought in the file after each way out. The other tests
 * go through the buttons or ActionMenu to the next scene, sometimes with an empty scene registered
 * under the game's name so that only the menu's side runs.
 */
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

public sealed class MenuManagerTests
{
    private const string Save = """{"version":"1.0","superMonaie":1}""";

    /// <summary>
    /// Looked up at each use, so it gives the data object present at that moment, even after a
    /// change of scene.
    /// </summary>
    private static Donnees.Donnees Root => Scenes.Find<Donnees.Donnees>()!;

    [Theory]
    [InlineData("quit")]
    [InlineData("pause")]
    [InlineData("play")]
    public void Sweets_credited_after_the_last_frame_are_written_on_the_way_out(string wayOut)
    {
        using var player = Player.AtTitle(Save);
        Scenes.Register(SceneNames.Jeu, _ => { });

        // As a reply handed back after the frame's notice would.
        Root.SuperMonaie = 9;
        if (wayOut == "quit")
            player.Quit();
        else if (wayOut == "pause")
            player.Rig.Stage.SetPaused(true);
        else
        {
            new ActionMenu().chargerSceneJeu();
            player.Frames();
        }

        Assert.Contains(
            "\"superMonaie\":9",
            File.ReadAllText(Path.Combine(player.Rig.DataDirectory, Donnees.SaveFile.Name))
        );
    }

    [Fact]
    public void After_a_restart_nothing_brings_the_game_back()
    {
        using var player = Player.AtTitle(Save);

        new ActionMenu(Root).RedemarerPartie();
        // The credit, the pause and the quit would each normally lead to a write, as the test
        // above shows, so together they try to bring the deleted save back.
        Root.SuperMonaie = 9;
        player.Rig.Stage.SetPaused(true);
        player.Quit();

        // The wildcard takes in each file whose name starts this way, so a leftover copy would
        // fail the test too.
        Assert.Empty(Directory.GetFiles(player.Rig.DataDirectory, "donnees*"));
    }

    [Fact]
    public void Back_from_a_friends_treehouse_the_menu_opens_on_the_settings_with_the_friends_list()
    {
        using var player = Player.AtTitle(Save);
        VisitRecord.LeaveFor(SceneNames.Menu);

        new ActionMenu().chargerSceneMenu();
        player.Wait(1);

        // The list is a popup over a screen, so both are checked: the settings must be underneath
        // when it closes.
        Assert.IsType<EcranParametre>(Scenes.Find<UIManager>()!.uiCourrant);
        Assert.NotNull(Scenes.Find<PopupListeAmis>());
        Assert.Null(Scenes.Find<InformationVisite>());
    }

    [Fact]
    public void The_intro_plays_in_silence_and_the_treehouse_tune_leads_into_the_game()
    {
        using var player = Player.AtTitle(Save);
        Scenes.Register(SceneNames.Jeu, _ => { });
        // The source is fetched while the menu is still loaded and used again after the scene has
        // changed, when a search might no longer find it.
        var music = Scenes.FindTagged(Tags.ManagerSonsMenu)!.Require<AudioManager>().sourceMusique;

        player.Wait(1).Press("Jouer").Wait(1.5);
        Assert.Null(music.Clip);

        // The click comes first, then Skip is held for 1.2 seconds to end the intro.
        player.Click(Display.Size / 2).Hold("Skip", 1.2).WaitUntil(() => Scenes.CurrentName == SceneNames.Jeu, 1);
        Assert.Equal("cabane", music.Clip?.Name);
    }

    [Fact]
    public void A_restart_from_the_settings_leads_to_a_new_game_that_keeps_the_friend_code_and_the_bought_sweets()
    {
        using var player = Player.AtTitle(
            """{"version":"1.0","inventaire":{"espaceMaxInventaire":20},"superMonaie":3,"superMonaieAchetee":50,"codeajout":"AMI1"}"""
        );
        Root.CookieJoueur = "secret";

        player.Press("Réglages").Press("Recommencer").Press("Oui").Press("D'accord").Press("Retour");
        player.Press("Jouer").WaitUntil(() => Scenes.CurrentName == SceneNames.CreationPersonnage, 2);
        player.CreateCharacter().WaitForHud();

        var game = player.Game;
        Assert.True(game.isNouvellePartie);
        // The balance of 3 is not carried over: the new game starts from the 50 bought sweets, and
        // gets its 100 coins like any new game.
        Assert.Equal(
            (50, 50, 100),
            (game.donnees.SuperMonaie, game.donnees.SuperMonaieAchetee, player.Holds(Items.monaie))
        );
        Assert.Equal(("secret", "AMI1"), (game.donnees.CookieJoueur, game.donnees.Codeajout));
    }
}
