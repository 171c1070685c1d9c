/*
 * Turns command-line options into a PlaythroughOptions, plays the story with them and reports the
 * outcome as an exit code. Create only declares the options and the action; Run starts when the
 * parsed command is invoked. Run then reads Done and Total from the same Playthrough, even after a
 * caught failure.
 */
using System.CommandLine;

namespace Perchoir.Tools;

/// <summary>Plays the whole story from a new character to the last mission, with taps alone, and fails where a person would be stuck.</summary>
public static class PlaythroughVerb
{
    public static Command Create()
    {
        var saves = new Option<string>("--saves")
        {
            Description = "Keeps the data folder as it is after each mission.",
        };
        var shots = new Option<string>("--shots")
        {
            Description = "Plays in the real window and takes a picture after each mission.",
        };
        var restart = new Option<bool>("--restart-each-mission")
        {
            Description = "Quits and comes back after each mission.",
        };
        // This default decides the seed when the option is left out, since the action passes a
        // value on to PlaythroughOptions either way.
        var seed = new Option<int>("--seed") { Description = "Seeds the game's chance.", DefaultValueFactory = _ => 1 };
        var command = new Command("playthrough", "Plays the story to its end and prints each mission's time and taps.")
        {
            saves,
            shots,
            restart,
            seed,
        };
        command.SetAction(given =>
            Run(
                new PlaythroughOptions
                {
                    Saves = given.GetValue(saves),
                    Shots = given.GetValue(shots),
                    RestartEachMission = given.GetValue(restart),
                    Seed = given.GetValue(seed),
                }
            )
        );
        return command;
    }

    private static int Run(PlaythroughOptions options)
    {
        // Without a shots folder this stays null, and no pictures are taken.
        using var studio = options.Shots is { } directory ? new Studio(directory) : null;
        var run = new Playthrough(options, Console.WriteLine) { Studio = studio };
        try
        {
            run.Play();
        }
        catch (Exception failure)
            when (failure is PlayerStuckException or TimeoutException or InvalidOperationException)
        {
            // Goes to the error stream, apart from the mission lines; exceptions of other types
            // leave Run.
            Console.Error.WriteLine(failure.Message);
        }
        Console.WriteLine($"missions {run.Done}/{run.Total}");
        // Done keeps its last count, so getting stuck after 5 of 20 missions returns 1.
        return run.Done == run.Total ? 0 : 1;
    }
}
