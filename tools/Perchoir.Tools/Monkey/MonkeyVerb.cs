/*
 * Builds the command that plays a range of seeds in turn, each with a new Monkey, and stops at the
 * first fault. While a seed plays, a timer on another thread compares the monkey's step count with
 * the one it saw last, and ends the process if that has not moved. The exit code tells the
 * outcome: 0 when no seed failed, 1 for a fault, 2 for a hang.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Perchoir.Tools;

/// <summary>Plays at random until a fault shows, and says how to see it again.</summary>
public static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed to play.", DefaultValueFactory = _ => 1 };
        var steps = new Option<int>("--steps")
        {
            Description = "How many steps to play each seed.",
            DefaultValueFactory = _ => 1000,
        };
        var seeds = new Option<int>("--seeds")
        {
            Description = "How many seeds to play, one after the other.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(
            "monkey",
            "Plays at random, and fails with the steps to repeat it on the first fault."
        )
        {
            seed,
            steps,
            seeds,
        };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(steps), parsed.GetValue(seeds)));
        return command;
    }

    /// <summary>How long a step may take in real time before the game is taken to hang.</summary>
    private static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The step count at the last bark; -1 matches no real count, so a seed's first bark only
    /// records.
    /// </summary>
    private static int lastSeen = -1;

    private static int Run(int firstSeed, int steps, int seeds)
    {
        var clock = Stopwatch.StartNew();
        var total = 0L;
        // From seed 5 with 3 seeds, this plays 5, 6 and 7.
        for (var seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            using var monkey = new Monkey(seed);
            lastSeen = -1;
            // Started only once the monkey is built, so a slow start, such as playing the story
            // for its saves, does not count as a hang.
            using var watchdog = new Timer(_ => Bark(monkey), null, StepPatience, StepPatience);
            var failure = monkey.Run(steps);
            total += monkey.Steps;
            if (failure is not null)
            {
                Console.Error.WriteLine(failure);
                return 1;
            }
            Console.WriteLine(
                $"seed {seed}, from {monkey.Start.Name}: {steps} steps clean, ending in {monkey.Whereabouts}"
            );
        }
        Console.WriteLine(
            $"{total} steps in {clock.Elapsed.TotalSeconds:0.0} s, {total / clock.Elapsed.TotalSeconds:0.0} steps/s"
        );
        return 0;
    }

    /// <summary>Ends the process if the monkey took no step since the last bark, telling the step that hangs.</summary>
    private static void Bark(Monkey monkey)
    {
        var steps = monkey.Steps;
        // A hang shows at the second bark within one step: if step 7 sticks at 10 s, the bark at
        // 60 s stores 7 and the one at 120 s finds it again.
        if (steps != Interlocked.Exchange(ref lastSeen, steps))
            return;
        Console.Error.WriteLine(
            new MonkeyFailure(
                monkey.Seed,
                monkey.Start.Name,
                steps,
                $"The step has not ended after {StepPatience.TotalSeconds} s.",
                [.. monkey.LastSteps]
            )
        );
        // The playing thread is stuck inside its step and cannot return a code, so the process is
        // ended from here.
        Environment.Exit(2);
    }
}
