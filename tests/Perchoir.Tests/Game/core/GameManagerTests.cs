/*
 * Plays whole sessions to check what GameManager does as a game starts, resumes and is left. Most
 * tests start from a Player helper, change the live data, leave by quitting, pausing or changing
 * scene, then look at the save file, the resumed game or the requests sent. Requests go to the
 * nested Recorder, which replaces the HTTP handler of the rig and answers in place of the network.
 * Files are edited only after a quit, so that the game cannot write over them before it resumes.
 */
using System.Text.RegularExpressions;
using Perchoir.gameplay;

namespace Perchoir.Tests;

public sealed class GameManagerTests
{
    [Theory]
    [InlineData("quit")]
    [InlineData("pause")]
    [InlineData("menu")]
    public void A_change_that_raised_no_notice_is_written_on_the_way_out(string wayOut)
    {
        using var player = Player.InVillage();
        var file = Files.PathOf(Donnees.SaveFile.Name);
        // The test runs no frame between this change and the way out, so the 77 found in the file
        // has to come from the leaving itself.
        player.Game.donnees.inventaire.EspaceMaxInventaire = 77;

        if (wayOut == "quit")
            player.Quit();
        else if (wayOut == "pause")
            player.Rig.Stage.SetPaused(true);
        else
            new ActionMenu().chargerSceneMenu();
        // A game that has quit has no frames left to run; the other ways out get some before the
        // file is read.
        if (!player.HasQuit)
            player.Frames();

        Assert.Contains("\"espaceMaxInventaire\":77", File.ReadAllText(file));
    }

    [Fact]
    public void Only_a_new_game_is_given_coins()
    {
        using var player = Player.InVillage();
        Assert.Equal((true, 100), (player.Game.isNouvellePartie, player.Holds(Items.monaie)));

        // A second gift would make 200, so an unchanged 100 shows that coming back gives nothing.
        player.ComeBack();

        Assert.Equal((false, 100), (player.Game.isNouvellePartie, player.Holds(Items.monaie)));
    }

    [Fact]
    public void A_band_left_in_the_treehouse_comes_back_from_the_title_to_the_treehouse_music()
    {
        var before = Player.InTreehouse().Quit();
        // Restarting the same rig keeps its data, so the title finds the save made in the
        // treehouse.
        using var player = Player.AtTitle(rig: before.Rig.Restart());
        GameScene.Install(Staging.Sandbox);

        player.Press("Jouer").Hold("Skip", 1.2).WaitForHud().Wait(3);

        Assert.Equal("cabane", player.Game.audioManager.sourceMusique.Clip?.Name);
    }

    [Theory]
    [InlineData("pause", "", 0)]
    [InlineData("pause", "secret", 1)]
    [InlineData("quit", "", 0)]
    [InlineData("quit", "secret", 1)]
    public void The_friends_get_a_fresh_summary_on_the_way_out_only_from_a_registered_player(
        string wayOut,
        string cookie,
        int sent
    )
    {
        var service = new Recorder();
        using var player = Player.InVillage(
            Staging.Sandbox,
            new Rig(adjustHost: host => host with { HttpHandler = service })
        );
        // An empty cookie counts as a player who is not registered, and must be in place before
        // the way out, where the choice to send is made.
        player.Game.donnees.CookieJoueur = cookie;

        if (wayOut == "quit")
            player.Quit();
        else
            player.Rig.Stage.SetPaused(true);
        // Requests are answered asynchronously, so a paused game waits up to ten seconds for its
        // replies before they are counted.
        if (!player.HasQuit)
            player.Rig.Stage.Http.WaitForReplies(TimeSpan.FromSeconds(10));

        var summaries = service.Bodies("/joueur/apercu");
        // Checked first because Assert.All passes on an empty list, which would let a missing
        // summary through.
        Assert.Equal(sent, summaries.Count);
        Assert.All(summaries, body => Assert.Contains("\"espaceMaxInventaire\"", body));
        Assert.All(summaries, body => Assert.Contains(cookie, body));
    }

    [Fact]
    public void A_new_game_after_a_restart_tells_the_friends_of_its_empty_start_under_the_avatars_name()
    {
        var service = new Recorder();
        using var player = Player.InVillage(
            Staging.Sandbox,
            new Rig(adjustHost: host => host with { HttpHandler = service })
        );
        player.Game.donnees.CookieJoueur = "secret";

        // The restart keeps the cookie, and the character creation writes a file with the avatar alone.
        player.Quit();
        File.WriteAllText(
            Path.Combine(player.Rig.DataDirectory, Donnees.SaveFile.Name),
            """{"version":"1.0","avatar":{"nom":"Zoé"}}"""
        );
        // Resuming comes after the file is replaced, so the game loads a save with an avatar and
        // nothing else, not even an inventory.
        player.Resume().WaitForHud();

        // Leaving with a cookie already sends one summary. Zoé appears only in the replaced file,
        // so filtering on the name picks the summary sent after the restart and requires exactly
        // one.
        var summary = Assert.Single(service.Bodies("/joueur/apercu"), body => body.Contains("Zoé"));
        Assert.Contains("name=\"image\"", summary);
        Assert.Contains("""{"inventaire":{"items":[],"espaceMaxInventaire":0""", summary);
        Assert.Contains("\"listeCabanes\":{\"items\":[]}", summary);
    }

    [Fact]
    public void With_no_child_selected_the_camera_opens_on_the_first_place()
    {
        using var player = Player.NewGame();

        // The null selection is the precondition: with no child to follow, the camera has to fall
        // back on the first entry of the list of places.
        Assert.Null(player.Game.getEnfantSelectionner());
        Assert.Same(player.Game.lieuManager.ListLieuJeu[0], player.Game.cameraManager.Lieu);
    }

    [Fact]
    public void A_second_game_manager_is_refused_and_the_first_stays_in_charge()
    {
        using var player = Player.InVillage();
        var first = player.Game;

        var second = Scenes.Root.AddChild("intrus").Add<GameManager>();
        // The frames after this let the destruction take effect, so the last assertion also covers
        // the end of the second manager, which must not clear Instance.
        second.Node.Destroy();
        player.Rig.Frames();

        Assert.Contains(
            "GameManager ne peux être instancier qu'une seule fois",
            Assert.Single(player.Rig.Log.TakeErrors())
        );
        Assert.Same(first, GameManager.Instance);
    }

    [Fact]
    public void A_resumed_game_with_no_inventory_room_gets_the_default_room()
    {
        using var player = Player.InVillage();
        player.Quit();
        var file = Path.Combine(player.Rig.DataDirectory, Donnees.SaveFile.Name);
        // The pattern accepts whatever number was saved, and the final argument limits the
        // replacement to the first match.
        File.WriteAllText(
            file,
            new Regex("\"espaceMaxInventaire\":\\d+").Replace(File.ReadAllText(file), "\"espaceMaxInventaire\":0", 1)
        );

        player.Resume().WaitForHud();

        // The default room must come from the resume, not from the game being taken for a new one.
        Assert.False(player.Game.isNouvellePartie);
        Assert.Equal(
            player.Game.gameDesign.espaceMaxDefaultInventaire,
            player.Game.donnees.inventaire.EspaceMaxInventaire
        );
    }

    [Fact]
    public void Back_from_a_friends_treehouse_the_game_reopens_the_friends_list()
    {
        using var player = Player.InVillage();
        // The record has to exist before the scene loads, because the opening scene reads it to
        // know that a visit has just ended.
        VisitRecord.LeaveFor(SceneNames.Jeu);

        Scenes.Load(SceneNames.Jeu);
        player.Frames().WaitForHud();

        Assert.NotNull(Scenes.Find<UI.PopupListeAmis>());
        // The record is used up on arrival, so a later load would not reopen the list.
        Assert.Null(Scenes.Find<InformationVisite>());
    }

    /// <summary>Answers every request with a success, and keeps what was sent.</summary>
    private sealed class Recorder : HttpMessageHandler
    {
        /// <summary>
        /// Requests may arrive on other threads while the test reads, so both uses of the list take
        /// the lock on it.
        /// </summary>
        private readonly List<(string Path, string Body)> requests = [];

        public List<string> Bodies(string path)
        {
            // The result is a new list built under the lock, so requests that arrive later do not
            // change what the test is checking.
            lock (requests)
                return [.. requests.Where(request => request.Path == path).Select(request => request.Body)];
        }

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            // The body is read before answering, since the sender may dispose of the content once
            // it has its reply. It is also read outside the lock, because C# does not allow an
            // await inside one.
            var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellation);
            lock (requests)
                requests.Add((request.RequestUri!.AbsolutePath, body));
            return new HttpResponseMessage(System.Net.HttpStatusCode.OK)
            {
                Content = new StringContent("""{"succes":true}"""),
            };
        }
    }
}
