/*
 * Damages the save files or blocks their writing, then reads the popup on top to see what the
 * player is told. The notice is recognised by its Term rather than its wording, and its plain text
 * must hold the name of the file set aside. Each test also dismisses the notice and goes on, to
 * show that it does not return without a new cause.
 */
using Perchoir.UI;
using SaveFile = Perchoir.Donnees.SaveFile;

namespace Perchoir.Tests;

/// <summary>What becomes of the save is told to the player, once, in the game's own popup.</summary>
public sealed class SaveNoticeTests
{
    private const string Understood = "D'accord";
    private const string KeptAside = "popupinformation.sauvegarde.miseacote";
    private const string CannotSave = "popupinformation.sauvegarde.echececriture";
    private const string WriteFailure = "The saved game could not be written";

    /// <summary>
    /// One whole file is enough: a damaged main save is replaced by the copy without a word, and a
    /// damaged copy does not matter while the main save is whole. Only the loss of both is told.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    public void A_game_that_nothing_whole_replaces_is_told_once_with_the_name_it_was_kept_under(
        bool mainDamaged,
        bool copyDamaged,
        bool told
    )
    {
        using var player = Player.InVillage().Given(Items.bois, 4);
        player.Quit();
        var folder = player.Rig.DataDirectory;
        // The text stops in the middle of a property name, like a write that was cut short.
        if (mainDamaged)
            File.WriteAllText(Path.Combine(folder, SaveFile.Name), "{\"version\":\"1.0\",\"inv");
        if (copyDamaged)
            File.WriteAllText(Path.Combine(folder, SaveFile.CopyName), "[");

        player.Resume().Wait(1);

        var kept = Directory.GetFiles(folder, SaveFile.Name + ".damaged-*").Select(Path.GetFileName);
        if (!told)
        {
            Assert.IsNotType<PopupInformation>(player.TopPopup);
            return;
        }
        var notice = Assert.IsType<PopupInformation>(player.TopPopup);
        Assert.Equal(KeptAside, notice.contenu.Term);
        // The newer of the two, which is the game that was played.
        Assert.Contains(kept.Min()!, notice.contenu.PlainText);
        // A brace left in the text would mean that the file name was not put into its placeholder.
        Assert.DoesNotContain("{", notice.contenu.PlainText);

        // The second resume starts from the save written by this quit, so there is nothing left to
        // report.
        player.Press(Understood).Quit().Resume().Wait(1);
        Assert.Null(player.TopPopup);
    }

    [Fact]
    public void A_damaged_save_found_at_the_title_is_told_before_the_new_game_s_welcome()
    {
        using var player = Player.AtTitle("{\"version\":\"1.0\",\"enfants\":[");
        player.Press("Jouer").CreateCharacter();

        // The notice must be on top first; the mission popup is awaited only once it has been
        // dismissed.
        player.WaitUntil(() => Notice(player) == KeptAside);
        Assert.Contains(
            Path.GetFileName(Directory.GetFiles(player.Rig.DataDirectory, "*.damaged-*").Single()),
            ((PopupInformation)player.TopPopup!).contenu.PlainText
        );
        player.Press(Understood).WaitUntil(() => player.TopPopup is PopupFicheMission);
    }

    [Fact]
    public void Writes_that_fail_are_told_once_until_one_succeeds_and_the_game_plays_on()
    {
        using var player = Player.InVillage();
        // Failed writes are logged as errors, so these lines are declared expected before the
        // first one occurs.
        player.Rig.Log.Expected = line => line.StartsWith(WriteFailure, StringComparison.Ordinal);
        var blocker = Files.PathOf(SaveFile.Name + ".tmp");

        // A directory that bears the name of the temporary file makes the write fail, since no
        // file can be opened there.
        Directory.CreateDirectory(blocker);
        player.Given(Items.bois).Wait(0.5);
        Assert.Equal(CannotSave, Notice(player));
        player.Press(Understood).Given(Items.bois).Wait(0.5);
        Assert.Null(player.TopPopup);

        Directory.Delete(blocker);
        // This write succeeds and ends the run of failures, so the next failure is told again.
        player.Given(Items.bois).Wait(0.5);
        Assert.Null(player.TopPopup);
        Directory.CreateDirectory(blocker);
        player.Given(Items.bois).Wait(0.5);
        Assert.Equal(CannotSave, Notice(player));

        Directory.Delete(blocker);
        player.Press(Understood).Given(Items.paille).Quit().Resume();
        // Four pieces of wood were given, three of them while writing was blocked, and all are in
        // the save once a write succeeds.
        Assert.Equal((4, 1), (player.Holds(Items.bois), player.Holds(Items.paille)));
    }

    /// <summary>
    /// Null when the popup on top is of another kind or when there is none.
    /// </summary>
    private static string? Notice(Player player) => (player.TopPopup as PopupInformation)?.contenu.Term;
}
