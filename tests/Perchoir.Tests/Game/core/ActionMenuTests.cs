/*
 * Drives ActionMenu on a test rig. Settings are written, the rig restarted and the values read
 * back; play is judged by the scene that is current after the frames run.
 */
namespace Perchoir.Tests;

public sealed class ActionMenuTests
{
    [Theory]
    [InlineData(-12.5f, -12.5f)]
    [InlineData(3, 0)]
    [InlineData(float.NegativeInfinity, -80)]
    public void Settings_are_kept_and_levels_read_back_within_range(float stored, float read)
    {
        using var rig = new Rig();
        var menu = new ActionMenu();
        Assert.False(menu.getPartager());

        // The effects level is left unset, so the -5 expected below is its default.
        menu.changerMusique(stored);
        menu.changerPartager(true);
        rig.Restart();

        Assert.Equal((read, -5f, true), (menu.getMusique(), menu.getSFX(), menu.getPartager()));
    }

    [Theory]
    [InlineData("1.0", SceneNames.Jeu)]
    [InlineData("0.9", SceneNames.CreationPersonnage)]
    public void Play_resumes_only_a_save_of_this_version(string version, string scene)
    {
        using var rig = new Rig();
        Scenes.Register(scene, _ => { });
        Files.Write(Donnees.SaveFile.Name, $$"""{"version":"{{version}}"}""");

        new ActionMenu().chargerSceneJeu();
        rig.Frames();

        Assert.Equal(scene, Scenes.CurrentName);
    }
}
