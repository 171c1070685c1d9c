namespace Perchoir.Tools;

/// <summary>The data folder of a player who has played the whole story, and the way back into its game.</summary>
public static class StorySave
{
    /// <summary>The story takes about half a day of game time, so a day after its start is after its last save.</summary>
    private static readonly TimeSpan ComeBackAfter = TimeSpan.FromDays(1);

    /// <summary>Plays the story through without a window, and returns the data folder as it was after the last mission.</summary>
    public static string Play(string into)
    {
        var run = new Playthrough(new PlaythroughOptions { Saves = into }, _ => { });
        run.Play();
        if (run.Done != run.Total)
            throw new InvalidOperationException($"The story stopped after {run.Done} of {run.Total} missions.");
        return Directory.GetDirectories(into).Order(StringComparer.Ordinal).Last();
    }

    /// <summary>Puts a copy of the saved files in a data folder.</summary>
    public static void CopyInto(string save, string dataDirectory)
    {
        if (!File.Exists(Path.Combine(save, Donnees.SaveFile.Name)))
            throw new FileNotFoundException($"\"{save}\" holds no saved game.");
        foreach (var file in Directory.EnumerateFiles(save))
            File.Copy(file, Path.Combine(dataDirectory, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>A player at the title with that game, coming back after it was last saved.</summary>
    public static Player AtTitle(string save)
    {
        var rig = new Rig();
        try
        {
            CopyInto(save, rig.DataDirectory);
            rig.Time.Advance(ComeBackAfter);
            rig.Restart();
        }
        catch
        {
            rig.Dispose();
            throw;
        }
        return new Player(() => Scenes.Load(GameContent.FirstScene), rig);
    }
}
