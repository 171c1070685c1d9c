using System.CommandLine;
using System.Diagnostics;
using System.Security.Cryptography;
using Perchoir.Donnees;

namespace Perchoir.Tools;

/// <summary>
/// Kills the real game at random moments while it plays and saves, and checks after each kill that the next start
/// finds a whole game: the one last seen on disk, or a newer one that reads.
/// </summary>
public static class KillSaveVerb
{
    private const string GameProgram = "Perchoir.Desktop.dll";
    private const string TempSuffix = ".tmp";
    private const string DamagedMark = ".damaged-";

    /// <summary>Where the title's play button sits in a window of the usual size.</summary>
    private const int PlayX = 366,
        PlayY = 445;
    private const int ScreenWidth = 1280,
        ScreenHeight = 720;

    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan TapEvery = TimeSpan.FromMilliseconds(120);
    private static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan SaveWait = TimeSpan.FromSeconds(3);
    private const int LongestSpinMicroseconds = 3000;

    public static Command Create()
    {
        var kills = new Option<int>("--kills")
        {
            Description = "How many times to kill the game.",
            DefaultValueFactory = _ => 200,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Picks the moments and the taps.",
            DefaultValueFactory = _ => 1,
        };
        var folder = new Option<string?>("--data-dir") { Description = "The folder to play in; a new one by default." };
        var command = new Command(
            "killsave",
            "Kills the real game (in the window on $DISPLAY) while it saves, and checks each next start finds a whole game."
        )
        {
            kills,
            seed,
            folder,
        };
        command.SetAction(parsed => Run(parsed.GetValue(kills), parsed.GetValue(seed), parsed.GetValue(folder)));
        return command;
    }

    private static int Run(int kills, int seed, string? folder)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Console.Error.WriteLine("killsave needs a display for the game's window, such as one of Xvfb's.");
            return 2;
        }
        var random = new Random(seed);
        var dataDirectory = folder ?? Directory.CreateTempSubdirectory("perchoir-kill-").FullName;
        // A rig gives the record reader the stage it expects, and makes the game to start from.
        using var player = Player.WithBandAtWork("1", Staging.Story);
        if (!File.Exists(Path.Combine(dataDirectory, SaveFile.Name)))
        {
            player.Quit();
            foreach (var file in Directory.GetFiles(player.Rig.DataDirectory))
                File.Copy(file, Path.Combine(dataDirectory, Path.GetFileName(file)), overwrite: true);
            player.Resume();
        }

        var tally = new Tally();
        while (tally.Kills < kills)
        {
            var fault = KillOnce(dataDirectory, random, tally);
            if (fault is not null)
            {
                Console.Error.WriteLine($"run {tally.Runs} of seed {seed} in {dataDirectory}: {fault}");
                return 1;
            }
            Console.WriteLine($"run {tally.Runs}: {tally.Last}");
        }
        var lastFault = StartOnce(dataDirectory, random, out _);
        if (lastFault is not null)
        {
            Console.Error.WriteLine($"the start after the last kill in {dataDirectory}: {lastFault}");
            return 1;
        }
        Console.WriteLine(
            $"{kills} kills clean: {tally.DuringWrite} during a write, {tally.NewerGame} left a newer game than the last seen, "
                + $"{tally.Saves} saves seen in all; {tally.Quits} times a tap quit first."
        );
        return 0;
    }

    private sealed class Tally
    {
        public int DuringWrite;
        public int NewerGame;
        public int Saves;
        public int Quits;
        public int Kills;
        public int Runs;
        public string Last = "";
    }

    /// <summary>Starts the game, plays, kills it at a random moment and checks what it left. Null when all is well.</summary>
    private static string? KillOnce(string dataDirectory, Random random, Tally tally)
    {
        var savePath = Path.Combine(dataDirectory, SaveFile.Name);
        var draftPath = savePath + TempSuffix;
        var fault = StartOnce(dataDirectory, random, out var game);
        if (fault is not null)
            return fault;
        using var process = game!;

        using var watcher = new FileSystemWatcher(dataDirectory, SaveFile.Name + TempSuffix);
        var drafts = new SemaphoreSlim(0);
        watcher.Created += (_, _) => drafts.Release();
        watcher.Changed += (_, _) => drafts.Release();
        watcher.EnableRaisingEvents = true;

        var seen = new HashSet<string>();
        var lastSeen = Hash(savePath);
        if (lastSeen is not null)
            seen.Add(lastSeen);
        var playFor = TimeSpan.FromMilliseconds(random.Next(0, (int)LongestPlay.TotalMilliseconds));
        var clock = Stopwatch.StartNew();
        var nextTap = TimeSpan.Zero;
        while (clock.Elapsed < playFor && !process.HasExited)
        {
            if (clock.Elapsed >= nextTap)
            {
                Tap(random.Next(ScreenWidth), random.Next(ScreenHeight));
                nextTap = clock.Elapsed + TapEvery;
            }
            if (Hash(savePath) is { } now && now != lastSeen)
                (lastSeen, _) = (now, seen.Add(now));
            Thread.Sleep(1);
        }
        // A tap may well have found the way to quit, which is no fault; whatever it left is checked all the same.
        if (process.HasExited && process.ExitCode != 0)
            return $"the game stopped by itself with code {process.ExitCode}.";
        var quit = process.HasExited;

        // Half the kills wait for a write to begin, and land a little way into it.
        if (!quit && random.Next(2) == 0)
        {
            while (drafts.Wait(0)) { }
            if (drafts.Wait(SaveWait))
                Spin(random.Next(LongestSpinMicroseconds));
        }
        var inFlight = !quit && File.Exists(draftPath);
        if (!quit)
            process.Kill();
        process.WaitForExit();

        tally.Saves += seen.Count;
        if (inFlight)
            tally.DuringWrite++;
        var left = Hash(savePath);
        if (left is null)
            return "there is no saved game any more.";
        if (
            Directory.GetFileSystemEntries(dataDirectory).FirstOrDefault(name => name.Contains(DamagedMark)) is
            { } damaged
        )
            return $"a file was set aside as damaged: {damaged}";
        var readFault = ReadFault(savePath);
        if (readFault is not null)
            return $"the saved game does not read: {readFault}";
        var newer = left != lastSeen;
        if (newer)
            tally.NewerGame++;
        tally.Runs++;
        if (quit)
            tally.Quits++;
        else
            tally.Kills++;
        var moment =
            quit ? "quit by a tap"
            : inFlight ? "during a write"
            : "between writes";
        tally.Last =
            $"after {playFor.TotalSeconds:0.00} s, {moment}, {(newer ? "a newer game" : "the game last seen")}";
        return null;
    }

    /// <summary>Starts the game on the folder and presses play once its window is up. The log must show no fault.</summary>
    private static string? StartOnce(string dataDirectory, Random random, out Process? game)
    {
        var logPath = Path.Combine(dataDirectory, "perchoir.log");
        File.Delete(logPath);
        game = Process.Start(
            new ProcessStartInfo("dotnet")
            {
                ArgumentList = { Path.Combine(AppContext.BaseDirectory, GameProgram), "--data-dir", dataDirectory },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var clock = Stopwatch.StartNew();
        while (!LogHas(logPath, "Drawing with"))
        {
            if (game.HasExited || clock.Elapsed > StartPatience)
            {
                var why = game.HasExited
                    ? $"stopped with code {game.ExitCode}: {game.StandardError.ReadToEnd()}"
                    : "did not open";
                if (!game.HasExited)
                    game.Kill();
                game.Dispose();
                game = null;
                return $"the game {why}";
            }
            Thread.Sleep(20);
        }
        // The title takes a moment to take taps; a few presses of play cover it.
        for (var press = 0; press < 3; press++)
        {
            Thread.Sleep(300 + random.Next(200));
            Tap(PlayX, PlayY);
        }
        return LogFault(logPath);
    }

    private static string? LogFault(string logPath)
    {
        var lines = ReadShared(logPath)?.Split('\n') ?? [];
        return lines.FirstOrDefault(line =>
            line.Contains(" Error: ")
            || line.Contains(" Critical: ")
            || line.Contains(DamagedMark)
            || line.Contains("kept as")
        );
    }

    private static bool LogHas(string logPath, string text) => ReadShared(logPath)?.Contains(text) == true;

    private static string? ReadShared(string path)
    {
        try
        {
            using var stream = new FileStream(
                path,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            return new StreamReader(stream).ReadToEnd();
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static string? ReadFault(string savePath)
    {
        try
        {
            var json = File.ReadAllText(savePath);
            if (RecordJson.Read<Versioned>(json).version != Donnees.Donnees.VERSION)
                return "it is not of this version.";
            new Donnees.Donnees().Charger(json);
            return null;
        }
        catch (Exception failure)
        {
            return failure.Message;
        }
    }

    private static string? Hash(string path)
    {
        var bytes = ReadBytes(path);
        return bytes is null ? null : Convert.ToHexString(SHA256.HashData(bytes));
    }

    private static byte[]? ReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static void Tap(int x, int y) =>
        Process.Start("xdotool", ["mousemove", x.ToString(), y.ToString(), "click", "1"])!.WaitForExit();

    private static void Spin(int microseconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalMicroseconds < microseconds) { }
    }
}
