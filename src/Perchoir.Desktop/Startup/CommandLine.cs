using System.CommandLine;

namespace Perchoir.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(string DataDirectory, GameOptions Game);

/// <summary>Reads the program's options, and answers --help and mistakes by itself.</summary>
public static class CommandLine
{
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, preferences and the log.",
            HelpName = "dir",
            DefaultValueFactory = _ => OwnedFolder.UsualPath,
        };
        var devKeys = new Option<bool>("--dev-keys") { Description = "Turn on the developers' shortcut keys." };
        var command = new RootCommand("Perchoir: a band of village children, their chores and their treehouse.")
        {
            dataDirectory,
            devKeys,
        };
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetRequiredValue(dataDirectory),
                    new GameOptions { DevKeys = given.GetValue(devKeys) }
                )
            )
        );

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..])
            return StartFailure.Report($"{mistake.Message.TrimEnd('.')} (--help lists the options)");
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartFailure failure)
        {
            return StartFailure.Report(failure.Message);
        }
    }
}
