/*
 * Tests the command line and the ownership of the data folder, including how logs are set aside.
 * Each test gets its own temporary folder and catches the error output, which OnlyErrorLine then
 * reads. Start runs a launch that merely takes the folder and lets it go.
 */
using Microsoft.Extensions.Logging;
using Perchoir.Desktop;

namespace Perchoir.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string path = Directory.CreateTempSubdirectory("perchoir-").FullName;
    /// <summary>
    /// Console.Error belongs to the whole process. Field initialisers run before the constructor
    /// body, so this holds the real writer for Dispose to put back.
    /// </summary>
    private readonly TextWriter usualErrors = Console.Error;
    private readonly StringWriter errors = new();

    public StartupTests() => Console.SetError(errors);

    public void Dispose()
    {
        Console.SetError(usualErrors);
        Directory.Delete(path, recursive: true);
    }

    [Fact]
    public void The_options_reach_the_game()
    {
        List<LaunchOptions> launches = [];

        CommandLine.Run([], launches.Add);
        CommandLine.Run(["--dev-keys", "--data-dir", path, "--service", "HTTP://Example.org:80/"], launches.Add);

        // The service address is normalised: scheme and host in lower case, without the default
        // port 80 or the closing slash.
        Assert.Equal(
            [(OwnedFolder.UsualPath, false, null), (path, true, "http://example.org")],
            launches.Select(launch => (launch.DataDirectory, launch.Game.DevKeys, launch.ServiceUrl))
        );
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    [InlineData("--service", "localhost:5080")]
    [InlineData("--service", "/tmp")]
    [InlineData("--service", "http://example.org/?a=")]
    public void A_mistaken_option_is_told_in_one_line_and_nothing_starts(params string[] option)
    {
        Assert.Equal(1, CommandLine.Run(option, _ => Assert.Fail("The game started.")));
        // The message must name the option even when its value is at fault.
        Assert.Contains(option[0], OnlyErrorLine());
    }

    [Fact]
    public void A_second_copy_is_refused_and_leaves_the_log_alone_until_the_first_has_quit()
    {
        using (var first = new OwnedFolder(path))
        {
            first.Log.LogWarning("first run");
            // Listed while the first copy runs, to show that the refused one neither adds nor
            // renames a file.
            var files = Directory.GetFiles(path);

            Assert.Equal(1, Start(path));

            Assert.Contains("another copy", OnlyErrorLine());
            Assert.Equal(files, Directory.GetFiles(path));
        }

        Assert.Equal(0, Start(path));
        Assert.Contains("first run", File.ReadAllText(Assert.Single(EarlierLogs(path))));
    }

    [Fact]
    public void The_logs_of_the_last_ten_plays_are_kept_and_sort_in_the_order_of_the_plays()
    {
        // This name does not match the pattern of EarlierLogs, so play 0 is found below only if
        // the log is renamed into the series. Its older write time must sort it first.
        File.WriteAllText(Path.Combine(path, "perchoir.previous.log"), "play 0");
        File.SetLastWriteTimeUtc(Path.Combine(path, "perchoir.previous.log"), DateTime.UtcNow.AddDays(-3));
        File.WriteAllText(Path.Combine(path, "notes.log"), "");

        for (var play = 1; play <= 12; play++)
        {
            using (var folder = new OwnedFolder(path))
                folder.Log.LogWarning($"play {play}");

            // Nine earlier logs and the current one make ten. At play 3 this expects plays 0 to 2,
            // at play 12 plays 3 to 11.
            var earlier = Enumerable.Range(Math.Max(0, play - 9), Math.Min(play, 9)).Select(past => $"play {past}");
            // Takes what follows the last colon and space, which drops the logger's prefix; play 0
            // has none and stays whole.
            Assert.Equal(earlier, EarlierLogs(path).Select(log => File.ReadAllText(log).Split(": ")[^1].Trim()));
        }
        Assert.Contains("play 12", File.ReadAllText(Path.Combine(path, "perchoir.log")));
        Assert.True(File.Exists(Path.Combine(path, "notes.log")));
    }

    [Fact]
    public void A_log_that_cannot_be_set_aside_does_not_stop_the_start()
    {
        var log = Path.Combine(path, "perchoir.log");
        File.WriteAllText(log, "last play");
        // The write time gives the log its new name, so a fixed one makes that name known in
        // advance.
        File.SetLastWriteTimeUtc(log, new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        // A folder holds the very name the log would take.
        Directory.CreateDirectory(Path.Combine(path, "perchoir-20250101-000000.log"));

        Assert.Equal(0, Start(path));

        Assert.Equal("", errors.ToString());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_told_in_one_line()
    {
        // A plain file where a parent folder is needed makes creating the folder fail.
        File.WriteAllText(Path.Combine(path, "file"), "");

        Assert.Equal(1, Start(Path.Combine(path, "file", "saves")));
        Assert.Contains("cannot be written", OnlyErrorLine());
    }

    /// <summary>Oldest first, as the names sort.</summary>
    private static IEnumerable<string> EarlierLogs(string folder) =>
        Directory.GetFiles(folder, "perchoir-*.log").Order(StringComparer.Ordinal);

    private static int Start(string folder) =>
        CommandLine.Run(["--data-dir", folder], options => new OwnedFolder(options.DataDirectory).Dispose());

    /// <summary>
    /// The closing line break is trimmed first; any further line makes Single fail.
    /// </summary>
    private string OnlyErrorLine() => Assert.Single(errors.ToString().TrimEnd().Split('\n'));
}
