/*
 * Turns the program's arguments into a LaunchOptions and hands it to the caller's play action, or
 * ends with an exit code. Run declares the options, parses, reports the first mistake if there is
 * one, and only then invokes the command, which runs play or prints the help. A StartFailure
 * thrown on the way, by the address check or by play itself, becomes one line and exit code 1.
 */
using System.CommandLine;

namespace Perchoir.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(string DataDirectory, string? ServiceUrl, GameOptions Game);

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
        // Without a default, leaving it out gives null, which passes through as a null ServiceUrl.
        var service = new Option<string>("--service")
        {
            Description = "The web service to play with, in place of the one inside the game.",
            HelpName = "url",
        };
        var devKeys = new Option<bool>("--dev-keys") { Description = "Turn on the developers' shortcut keys." };
        var command = new RootCommand("Perchoir: a band of village children, their chores and their treehouse.")
        {
            dataDirectory,
            service,
            devKeys,
        };
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetRequiredValue(dataDirectory),
                    given.GetValue(service) is { } url ? ServiceAddress(url) : null,
                    new GameOptions { DevKeys = given.GetValue(devKeys) }
                )
            )
        );

        // With no replacer, an argument that begins with @ is taken as it stands, not as a file of
        // further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..])
            return StartFailure.Report($"{mistake.Message.TrimEnd('.')} (--help lists the options)");
        try
        {
            // The library's own handler would swallow a StartFailure before the catch below; other
            // exceptions leave Run.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartFailure failure)
        {
            return StartFailure.Report(failure.Message);
        }
    }

    /// <summary>One spelling for each service, since a cookie is kept under it, and one to which a path can be added.</summary>
    private static string ServiceAddress(string given) =>
        Uri.TryCreate(given, UriKind.Absolute, out var url)
        && url is { Scheme: "http" or "https", UserInfo: "", Query: "", Fragment: "" }
            ? url.AbsoluteUri.TrimEnd('/')
            : throw new StartFailure("--service needs a plain web address, such as http://192.168.0.12:5080");
}
