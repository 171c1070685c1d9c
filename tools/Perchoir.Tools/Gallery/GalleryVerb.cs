/*
 * Defines the gallery command and runs it: albums that may match the filter are played in turn,
 * and each shot they announce is written if its own name matches. The filter is thus applied
 * twice, since an album must be played from its start to reach any one shot. Failures and
 * hard-to-read texts are gathered along the way and decide the exit code at the end.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Perchoir.Desktop;

namespace Perchoir.Tools;

/// <summary>
/// Writes a picture of everything there is to see, and fails on a logged error, a blank picture or a text that a
/// player could not read.
/// </summary>
public static class GalleryVerb
{
    public static Command Create()
    {
        var directory = new Argument<string>("dir") { Description = "Where to write the pictures." };
        var size = new Option<DisplaySize>("--size")
        {
            Description = "The window's size in pixels.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var only = new Option<string>("--only")
        {
            Description = "Just these albums (\"village\") or shots (\"village-map\").",
        };
        var command = new Command("gallery", "Writes a PNG of every scene, place, screen and popup.")
        {
            directory,
            size,
            only,
        };
        // Without --size there is no result to read and the window's first size is used; without
        // --only the filter is empty, which every name contains.
        command.SetAction(given =>
            Run(
                given.GetRequiredValue(directory),
                given.GetResult(size) is null ? GameWindow.FirstSize : given.GetValue(size),
                given.GetValue(only) ?? ""
            )
        );
        return command;
    }

    private static int Run(string directory, DisplaySize size, string filter)
    {
        using var studio = new Studio(directory, size.Width, size.Height);
        var (pictures, failures) = (0, 0);
        foreach (var album in Album.All.Where(album => album.MayHold(filter)))
        {
            // An exception ends only its own album. Pictures it had already written still count,
            // and the next albums are played.
            try
            {
                album.Fill(name =>
                {
                    if (!name.Contains(filter, StringComparison.OrdinalIgnoreCase))
                        return;
                    studio.Shoot(name);
                    Console.WriteLine(Path.Combine(directory, $"{name}.png"));
                    pictures++;
                });
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"The album \"{album.Name}\" failed: {failure}");
                failures++;
            }
        }
        foreach (var fault in studio.Faults)
            Console.Error.WriteLine($"Hard to read: {fault}");
        if (pictures + failures == 0)
            Console.Error.WriteLine(
                $"No picture matches \"{filter}\". The albums are: {string.Join(", ", Album.All.Select(album => album.Name))}."
            );
        // Success needs at least one picture, so a filter that matches nothing also returns 1.
        return failures == 0 && pictures > 0 && studio.Faults.Count == 0 ? 0 : 1;
    }

    private static DisplaySize ParseSize(ArgumentResult given)
    {
        // "1920x1080" splits into two positive numbers and passes; "1920", "0x600" and "1x2x3"
        // fall through to the error.
        if (
            given.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width)
            && width > 0
            && int.TryParse(down, out var height)
            && height > 0
        )
            return new DisplaySize(width, height);
        given.AddError("A size is written like 1920x1080.");
        // The error just added keeps the command from running, so this value is not used.
        return default;
    }
}
