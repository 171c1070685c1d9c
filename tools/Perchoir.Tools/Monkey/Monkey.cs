using System.Text;

namespace Perchoir.Tools;

/// <summary>
/// Plays at random with everything a person could do to the game: taps, drags, double presses, the wheel, the keys,
/// typed text, jumps of the clock both ways, pauses and restarts. A seed gives the same run each time. After each
/// step the <see cref="MonkeyWatch"/> looks for a fault, and the run stops at the first.
/// </summary>
public sealed class Monkey : IDisposable
{
    private const int RecentStepsKept = 12;
    private const int MostFramesOfRest = 120;
    private const int FramesOfDoublePress = 5;

    private static readonly string[] Texts =
    [
        "Zoé",
        "a",
        "1234567890",
        "   ",
        "Ça, c'est l'été !",
        "\"quoted\" & <tag> ; DROP",
        "../../etc",
        "😀🌳🐟",
        "ÀÉÎÕÜàéîõüçœ",
        new string('x', 80),
    ];

    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(key => key != Key.Letter).ToArray();

    private readonly Random dice;
    private readonly Queue<string> recent = new();
    private readonly MonkeyWatch watch = new();
    private bool failed;

    public Monkey(int seed)
    {
        Seed = seed;
        dice = new Random(seed);
        Start = MonkeyStarts.All[(int)((uint)seed % MonkeyStarts.All.Length)];
        Player = Start.Begin(new Rig(seed, builtInService: true));
        Player.Rig.Log.Expected = IsRefusalOfWhatWasTyped;
    }

    public int Seed { get; }

    public MonkeyStart Start { get; }

    public Player Player { get; }

    /// <summary>The scene on show, for the summary of a run.</summary>
    public string Whereabouts => Player.HasQuit ? "quit" : Scenes.CurrentName;

    /// <summary>The last steps taken, each with its number, the last perhaps still under way.</summary>
    public IReadOnlyCollection<string> LastSteps => recent;

    /// <summary>The steps taken so far, the first being step 1.</summary>
    public int Steps { get; private set; }

    /// <summary>Plays this many steps, and gives the first fault found, if any.</summary>
    public MonkeyFailure? Run(int steps)
    {
        while (Steps < steps)
        {
            Steps++;
            try
            {
                Step();
                if (watch.Look(Player) is { } fault)
                    return Fail(fault);
            }
            catch (Exception thrown)
            {
                return Fail(thrown is MonkeyFaultException ? thrown.Message : thrown.ToString());
            }
        }
        return null;
    }

    public void Dispose()
    {
        try
        {
            Player.Dispose();
        }
        catch (InvalidOperationException) when (failed)
        {
            // Errors that came with a failure are already in its report; any other means the quit itself failed.
        }
    }

    private MonkeyFailure Fail(string fault)
    {
        failed = true;
        return new(Seed, Start.Name, Steps, fault, [.. recent]);
    }

    private void Remember(string step)
    {
        if (recent.Count == RecentStepsKept)
            recent.Dequeue();
        recent.Enqueue($"{Steps}: {step}");
    }

    /// <summary>Takes one random step, and says what it was.</summary>
    private string Step()
    {
        if (Player.HasQuit)
            return Resume();
        if (Player.Rig.Stage.IsPaused)
            return Unpause();

        var roll = dice.Next(100);
        return roll switch
        {
            < 40 => TapControl(),
            < 55 => TapAnywhere(),
            < 62 => DoublePress(),
            < 70 => Drag(),
            < 74 => Wheel(),
            < 80 => TypeOrStrike(),
            < 87 => Rest(),
            < 93 => JumpClock(),
            < 96 => Pause(),
            _ => Quit(),
        };
    }

    private string TapControl()
    {
        var usable = Widgets
            .Visible()
            .OfType<Control>()
            .Select(control => (control, aim: Sight.AimAt(control)))
            .Where(pair => pair.aim.Obstacle is null)
            .ToList();
        if (usable.Count == 0)
            return TapAnywhere();
        var (control, aim) = usable[dice.Next(usable.Count)];
        return Take($"press \"{control.Node}\" at {Show(aim.Point)}", () => Player.Click(aim.Point));
    }

    private string TapAnywhere()
    {
        var point = AnyPoint();
        return Take($"tap at {Show(point)}", () => Player.Click(point));
    }

    private string DoublePress()
    {
        var point = AnyPoint();
        if (dice.Next(2) == 0 && Widgets.Visible().OfType<Control>().ToList() is { Count: > 0 } controls)
            point = Sight.AimAt(controls[dice.Next(controls.Count)]) is { Obstacle: null } aim ? aim.Point : point;
        return Take($"double press at {Show(point)}", () =>
        {
            // As fast as a hand can go: each half of each click in a frame of its own, with nothing between.
            Input.QueueMove(point);
            for (var click = 0; click < 2; click++)
            {
                Input.QueueButton(true);
                Input.QueueButton(false);
            }
            Player.Frames(FramesOfDoublePress);
        });
    }

    private string Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        return Take($"drag from {Show(from)} to {Show(to)}", () => Player.Drag(from, to));
    }

    private string Wheel()
    {
        var (notches, point) = (dice.Next(-6, 7), AnyPoint());
        return Take($"wheel {notches} at {Show(point)}", () => Player.Wheel(notches, point));
    }

    private string TypeOrStrike()
    {
        if (Widgets.Selected?.Get<TextField>() is { IsFocused: true } && dice.Next(3) > 0)
        {
            var text = Texts[dice.Next(Texts.Length)];
            return Take($"type \"{text}\"", () => Player.Type(text));
        }
        var key = Keys[dice.Next(Keys.Length)];
        return Take($"strike {key}", () => Player.Strike(key));
    }

    private string Rest()
    {
        var frames = dice.Next(1, MostFramesOfRest);
        return Take($"rest {frames} frames", () => Player.Frames(frames));
    }

    private string JumpClock()
    {
        var jump = dice.Next(4) switch
        {
            0 => -TimeSpan.FromMinutes(dice.Next(1, 180)),
            1 => TimeSpan.FromSeconds(dice.Next(1, 120)),
            2 => TimeSpan.FromMinutes(dice.Next(1, 600)),
            _ => TimeSpan.FromDays(dice.Next(1, 10)),
        };
        return Take($"clock {(jump < TimeSpan.Zero ? "back" : "on")} {jump.Duration()}", () =>
        {
            Player.Rig.Time.AdjustTime(Player.Rig.Time.GetUtcNow() + jump);
            Player.Frames();
        });
    }

    private string Pause()
    {
        var away = TimeSpan.FromMinutes(dice.Next(1, 240));
        return Take($"pause for {away}", () =>
        {
            Player.Rig.Stage.SetPaused(true);
            Player.Rig.Time.Advance(away);
        });
    }

    private string Unpause() => Take("come back from the pause", () =>
        {
            Player.Rig.Stage.SetPaused(false);
            Player.Frames();
        });

    private string Quit()
    {
        var away = dice.Next(2) == 0 ? TimeSpan.FromMinutes(dice.Next(1, 24 * 60)) : TimeSpan.Zero;
        return Take($"quit for {away}", () =>
        {
            Player.Quit();
            watch.Quitted(Player);
            Player.Rig.Time.Advance(away);
        });
    }

    private string Resume() => Take("start again", () =>
        {
            Player.Resume();
            if (watch.Resumed(Player) is { } fault)
                throw new MonkeyFaultException(fault);
        });

    // The game logs every refusal from the service as an error; these ones only answer a code or a friend's code
    // typed at random, and the player sees the service's message.
    private static readonly string[] RefusedInputs =
    [
        CodeErreur.CodeInvalide,
        CodeErreur.CodeAmiInvalide,
        CodeErreur.amiNonValide,
        CodeErreur.dejaAmi,
    ];

    private static bool IsRefusalOfWhatWasTyped(string error) =>
        RefusedInputs.Any(code => error.StartsWith($"erreur:{{ {code} }}", StringComparison.Ordinal));

    /// <summary>Notes what a step is about to do, so that a step that never ends can be told, and does it.</summary>
    private string Take(string what, Action act)
    {
        Remember(what);
        act();
        return what;
    }

    private Vector2 AnyPoint() => new(dice.NextSingle() * Display.Size.X, dice.NextSingle() * Display.Size.Y);

    private static string Show(Vector2 point) => $"({point.X:0},{point.Y:0})";
}

/// <summary>A fault that a step brought to light, with what is needed to see it again.</summary>
public sealed record MonkeyFailure(int Seed, string Start, int Step, string Fault, IReadOnlyList<string> LastSteps)
{
    public override string ToString()
    {
        var text = new StringBuilder()
            .AppendLine($"The monkey found a fault at step {Step} of seed {Seed}, from {Start}:")
            .AppendLine(Fault)
            .AppendLine("The last steps:");
        foreach (var step in LastSteps)
            text.AppendLine($"  {step}");
        return text.Append($"Repeat it with: monkey --seed {Seed} --steps {Step}").ToString();
    }
}

/// <summary>A fault found while the game started again.</summary>
public sealed class MonkeyFaultException(string message) : Exception(message);
