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
    private const string LogName = "perchoir.log";

    /// <summary>Where the title's play button sits in a window of the usual size.</summary>
    private const int PlayX = 366,
        PlayY = 445;
    private const int ScreenWidth = 1280,
        ScreenHeight = 720;

    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan TapEvery = TimeSpan.FromMilliseconds(120);
    private static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(40);

    /// <summary>A write makes ten calls on its draft, so this reaches into the first few writes of a run.</summary>
    private const int CallsToChooseFrom = 30;

    /// <summary>What a process killed by SIGKILL exits with.</summary>
    private const int KilledExitCode = 128 + 9;

    private static readonly Lazy<bool> HasStrace = new(() => IsInstalled("strace"));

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
        if (!IsInstalled("xdotool"))
        {
            Console.Error.WriteLine("killsave taps the game's window with xdotool, which is not installed.");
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
        var lastFault = StartOnce(dataDirectory, random, killAtCall: null, out var last);
        if (last is not null)
        {
            last.Kill(entireProcessTree: true);
            last.Dispose();
        }
        if (lastFault is not null)
        {
            Console.Error.WriteLine($"the start after the last kill in {dataDirectory}: {lastFault}");
            return 1;
        }
        Console.WriteLine(
            $"{kills} kills clean: {tally.DuringWrite} inside a write, {tally.NewerGame} left a newer game than the last seen, "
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
    /// <remarks>
    /// Where strace is at hand, most kills are dealt by it at a random one of the calls that the game makes on its
    /// drafts, so that they land inside a write for sure; the others fall at a random time of play.
    /// </remarks>
    private static string? KillOnce(string dataDirectory, Random random, Tally tally)
    {
        var savePath = Path.Combine(dataDirectory, SaveFile.Name);
        int? atCall = HasStrace.Value && random.Next(4) > 0 ? 1 + random.Next(CallsToChooseFrom) : null;
        var fault = StartOnce(dataDirectory, random, atCall, out var game);
        if (fault is not null)
            return fault;
        using var process = game!;

        var lastSeen = Hash(savePath);
        var earlier = new HashSet<string>();
        var saves = 0;
        var playFor = atCall is null
            ? TimeSpan.FromMilliseconds(random.Next((int)LongestPlay.TotalMilliseconds))
            : LongestPlay;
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
            {
                if (lastSeen is not null)
                    earlier.Add(lastSeen);
                (lastSeen, saves) = (now, saves + 1);
            }
            Thread.Sleep(1);
        }

        string moment;
        if (!process.HasExited)
        {
            // strace leaves the game running when it is killed itself.
            process.Kill(entireProcessTree: true);
            moment = "killed between writes";
        }
        // A tap may well have found the way to quit, which is no fault; whatever it left is checked all the same.
        else if (process.ExitCode == 0)
            moment = "quit by a tap";
        else if (atCall is not null && process.ExitCode == KilledExitCode)
            moment = $"killed at call {atCall} on the drafts";
        else
            return $"the game stopped by itself with code {process.ExitCode}.";
        process.WaitForExit();

        // What the run logged covers the load of the game that the last kill left.
        if (LogFault(Path.Combine(dataDirectory, LogName)) is { } logged)
            return $"the game logged: {logged}";
        var left = Hash(savePath);
        if (left is null)
            return "there is no saved game any more.";
        if (
            Directory.GetFileSystemEntries(dataDirectory).FirstOrDefault(name => name.Contains(DamagedMark)) is
            { } damaged
        )
            return $"a file was set aside as damaged: {damaged}";
        if (ReadFault(savePath) is { } readFault)
            return $"the saved game does not read: {readFault}";
        var copyPath = Path.Combine(dataDirectory, SaveFile.CopyName);
        if (File.Exists(copyPath) && ReadFault(copyPath) is { } copyFault)
            return $"the safe copy does not read: {copyFault}";

        // The copy taking the place of a whole file would lose what was played since it was made.
        if (left != lastSeen && earlier.Contains(left))
            return "an older game than the last one written came back.";
        var newer = left != lastSeen;
        tally.Runs++;
        tally.Saves += saves;
        if (moment.StartsWith("quit"))
            tally.Quits++;
        else
            tally.Kills++;
        if (atCall is not null && moment.StartsWith("killed at"))
            tally.DuringWrite++;
        if (newer)
            tally.NewerGame++;
        tally.Last =
            $"{moment} after {clock.Elapsed.TotalSeconds:0.0} s, {saves} saves seen, leaving {(newer ? "a newer game" : "the game last seen")}";
        return null;
    }

    /// <summary>Starts the game on the folder and presses play once its window is up. The log must show no fault.</summary>
    private static string? StartOnce(string dataDirectory, Random random, int? killAtCall, out Process? game)
    {
        var logPath = Path.Combine(dataDirectory, LogName);
        File.Delete(logPath);
        var start = new ProcessStartInfo(killAtCall is null ? "dotnet" : "strace")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (killAtCall is { } call)
            foreach (
                var argument in (string[])
                    [
                        "-f",
                        "-qq",
                        "-o",
                        "/dev/null",
                        "-P",
                        Path.Combine(dataDirectory, SaveFile.Name + TempSuffix),
                        "-P",
                        Path.Combine(dataDirectory, SaveFile.CopyName + TempSuffix),
                        "-e",
                        $"inject=all:signal=KILL:when={call}",
                        "dotnet",
                    ]
            )
                start.ArgumentList.Add(argument);
        foreach (
            var argument in (string[])[Path.Combine(AppContext.BaseDirectory, GameProgram), "--data-dir", dataDirectory]
        )
            start.ArgumentList.Add(argument);
        game = Process.Start(start)!;
        var clock = Stopwatch.StartNew();
        while (!LogHas(logPath, "Drawing with"))
        {
            if (game.HasExited || clock.Elapsed > StartPatience)
            {
                var why = game.HasExited
                    ? $"stopped with code {game.ExitCode}: {game.StandardError.ReadToEnd()}"
                    : "did not open";
                if (!game.HasExited)
                    game.Kill(entireProcessTree: true);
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

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    private static void Tap(int x, int y) =>
        Process.Start("xdotool", ["mousemove", x.ToString(), y.ToString(), "click", "1"])!.WaitForExit();
}
