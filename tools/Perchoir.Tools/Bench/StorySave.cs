using System.Diagnostics;

namespace Perchoir.Tools;

/// <summary>The data folder of a player who has played the whole story, and the way back into its game.</summary>
public static class StorySave
{
    /// <summary>The story takes about half a day of game time, so a day after its start is after its last save.</summary>
    private static readonly TimeSpan ComeBackAfter = TimeSpan.FromDays(1);

    /// <summary>
    /// Plays the story through without a window, and returns the data folders as they were after each mission, in
    /// the story's order. It is played by another run of this tool, so that the memory it took is not counted against
    /// the game measured after.
    /// </summary>
    public static string[] Play(string into)
    {
        using var run = Process.Start(
            new ProcessStartInfo(Tool, ["playthrough", "--saves", into])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var errors = run.StandardError.ReadToEndAsync();
        var missions = run.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        run.WaitForExit();
        if (run.ExitCode != 0)
            throw new InvalidOperationException(
                $"The story stopped: {missions.LastOrDefault()} {errors.Result}".TrimEnd()
            );
        return [.. Directory.GetDirectories(into).Order(StringComparer.Ordinal)];
    }

    /// <summary>This tool, as the build left it.</summary>
    private static string Tool =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Perchoir.Tools.exe" : "Perchoir.Tools");

    /// <summary>Puts a copy of the saved files in a data folder.</summary>
    public static void CopyInto(string save, string dataDirectory)
    {
        if (!File.Exists(Path.Combine(save, Donnees.SaveFile.Name)))
            throw new FileNotFoundException($"\"{save}\" holds no saved game.");
        foreach (var file in Directory.EnumerateFiles(save))
            File.Copy(file, Path.Combine(dataDirectory, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>A player at the title with that game, coming back after it was last saved.</summary>
    public static Player AtTitle(string save, Rig? rig = null)
    {
        rig ??= new Rig();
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
