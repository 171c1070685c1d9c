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
        player.Game.donnees.inventaire.EspaceMaxInventaire = 77;

        if (wayOut == "quit")
            player.Quit();
        else if (wayOut == "pause")
            player.Rig.Stage.SetPaused(true);
        else
            new ActionMenu().chargerSceneMenu();
        if (!player.HasQuit)
            player.Frames();

        Assert.Contains("\"espaceMaxInventaire\":77", File.ReadAllText(file));
    }

    [Fact]
    public void Only_a_new_game_is_given_coins()
    {
        using var player = Player.InVillage();
        Assert.Equal((true, 100), (player.Game.isNouvellePartie, player.Holds(Items.monaie)));

        player.ComeBack();

        Assert.Equal((false, 100), (player.Game.isNouvellePartie, player.Holds(Items.monaie)));
    }

    [Fact]
    public void A_band_left_in_the_treehouse_comes_back_from_the_title_to_the_treehouse_music()
    {
        var before = Player.InTreehouse().Quit();
        using var player = Player.AtTitle(rig: before.Rig.Restart());
        GameScene.Install(Staging.Sandbox);

        player.Press("Jouer").Hold("Skip", 1.2).WaitForHud().Wait(3);

        Assert.Equal("cabane", player.Game.audioManager.sourceMusique.Clip?.Name);
    }
}
