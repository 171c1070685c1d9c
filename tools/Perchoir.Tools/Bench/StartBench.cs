using System.Diagnostics;
using Perchoir.Desktop;

namespace Perchoir.Tools;

/// <summary>Times the real program, already built, from its process start until its log says the title is drawn.</summary>
public static class StartBench
{
    private const int Runs = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(5);

    /// <summary>The median of a few starts on a copy of the save, each in a fresh data folder.</summary>
    public static double TitleMedianMs(string save)
    {
        var times = new double[Runs];
        for (var run = 0; run < Runs; run++)
            times[run] = TitleMs(save);
        return Timing.Percentile(times, 0.5);
    }

    private static double TitleMs(string save)
    {
        var folder = Directory.CreateTempSubdirectory("perchoir-start-");
        try
        {
            StorySave.CopyInto(save, folder.FullName);
            var log = Path.Combine(folder.FullName, "perchoir.log");
            var start = Stopwatch.GetTimestamp();
            using var game = Process.Start(
                new ProcessStartInfo(Program, ["--data-dir", folder.FullName])
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            try
            {
                while (!Says(log, GameLoop.TitleShown))
                {
                    if (game.HasExited)
                        throw new InvalidOperationException(
                            $"The game stopped before its title, with code {game.ExitCode}: {game.StandardError.ReadToEnd()}"
                        );
                    if (Stopwatch.GetElapsedTime(start) > Patience)
                        throw new TimeoutException($"The game showed no title within {Patience.TotalSeconds} s.");
                    Thread.Sleep(Poll);
                }
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            finally
            {
                // Nothing is played at the title, and the folder is thrown away.
                game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The program beside this tool, as the build left it.</summary>
    private static string Program =>
        Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "Perchoir.Desktop.exe" : "Perchoir.Desktop"
        );

    private static bool Says(string log, string line)
    {
        if (!File.Exists(log))
            return false;
        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd().Contains(line, StringComparison.Ordinal);
    }
}
