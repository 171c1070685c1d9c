using Microsoft.Extensions.Logging;
using Perchoir.Desktop;

namespace Perchoir.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string path = Directory.CreateTempSubdirectory("perchoir-").FullName;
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
        Assert.Contains(option[0], OnlyErrorLine());
    }

    [Fact]
    public void A_second_copy_is_refused_and_leaves_the_log_alone_until_the_first_has_quit()
    {
        using (var first = new OwnedFolder(path))
        {
            first.Log.LogWarning("first run");
            var files = Directory.GetFiles(path);

            Assert.Equal(1, Start(path));

            Assert.Contains("another copy", OnlyErrorLine());
            Assert.Equal(files, Directory.GetFiles(path));
        }

        Assert.Equal(0, Start(path));
        Assert.Contains("first run", File.ReadAllText(Path.Combine(path, "perchoir.previous.log")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_told_in_one_line()
    {
        File.WriteAllText(Path.Combine(path, "file"), "");

        Assert.Equal(1, Start(Path.Combine(path, "file", "saves")));
        Assert.Contains("cannot be written", OnlyErrorLine());
    }

    private static int Start(string folder) =>
        CommandLine.Run(["--data-dir", folder], options => new OwnedFolder(options.DataDirectory).Dispose());

    private string OnlyErrorLine() => Assert.Single(errors.ToString().TrimEnd().Split('\n'));
}
