/*
 * Tests the monkey and the watch that judges its play. Short seeded runs must end without a
 * failure and repeat exactly, while a game broken on purpose must be reported by MonkeyWatch. A
 * watch compares what it sees with its earlier looks, so those tests look once before time passes.
 */
using static Perchoir.Tests.TestWidgets;

namespace Perchoir.Tests;

public class MonkeyTests
{
    private const int ShortRun = 150;

    /// <summary>
    /// Seeds run from 0 to one below the number of starts, so a start added to MonkeyStarts.All
    /// adds a case by itself.
    /// </summary>
    public static TheoryData<int> OneSeedForEachStart => [.. Enumerable.Range(0, MonkeyStarts.All.Length)];

    [Theory]
    [MemberData(nameof(OneSeedForEachStart))]
    public void A_short_run_from_each_start_finds_no_fault(int seed)
    {
        using var monkey = new Monkey(seed);

        var failure = monkey.Run(ShortRun);

        Assert.True(failure is null, failure?.ToString());
        // A run that stopped early without a failure would otherwise pass.
        Assert.Equal(ShortRun, monkey.Steps);
    }

    [Fact]
    public void A_seed_plays_the_same_steps_each_time()
    {
        List<string> Play()
        {
            using var monkey = new Monkey(seed: 5);
            Assert.Null(monkey.Run(60));
            return [.. monkey.LastSteps];
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void A_count_below_zero_is_a_fault_in_play_and_in_the_saved_game()
    {
        using var player = Player.NewGame().Given(Items.bois, 2);
        // Set on the stack itself, past whatever the inventory's own methods would check.
        player.Game.donnees.inventaire.GetItems().First(stack => stack.Id == nameof(Items.bois)).Qte = -3;
        var watch = new MonkeyWatch();

        Assert.Contains("below zero", watch.Look(player));
        player.Quit();
        // Look returns its finding as text, while Quitted, which judges the save, throws it.
        Assert.Contains("below zero", Assert.Throws<MonkeyFaultException>(() => watch.Quitted(player)).Message);
    }

    [Fact]
    public void A_screen_with_nothing_to_press_for_a_minute_of_play_is_a_fault()
    {
        const float everywhere = 10_000;
        using var player = Player.NewGame();
        var watch = new MonkeyWatch();
        Assert.Null(watch.Look(player));

        // A veil far larger than the screen, drawn above the rest, takes the presses.
        NewCanvas(order: 1000).Put(new Image(), "veil", everywhere, everywhere);
        player.Wait(30);
        Assert.Null(watch.Look(player));
        // 30 + 31 = 61 seconds, just past the minute; the look at 30 had to find nothing.
        player.Wait(31);

        Assert.Contains("Nothing could be pressed", watch.Look(player));
    }

    [Fact]
    public void A_child_that_walks_on_the_spot_for_a_minute_of_play_is_a_fault()
    {
        using var player = Player.InVillage();
        var child = player.Child;
        // The target lies 4 units off and the agent is stopped, so the child stays in its walking
        // state without arriving.
        child.Agent.Destination = child.Node.Position + new Vector3(4, 0, 0);
        child.changerEtat(new EnDeplacement(child));
        child.Agent.IsStopped = true;
        var watch = new MonkeyWatch();

        Assert.Null(watch.Look(player));
        player.Wait(61);

        // Had the child left this state, the fault below would be about something else.
        Assert.IsType<EnDeplacement>(child.EtatCourant);
        Assert.Contains("walked on the spot", watch.Look(player));
    }

    [Fact]
    public void A_saved_game_that_does_not_read_back_as_written_is_a_fault()
    {
        using var player = Player.NewGame();
        var watch = new MonkeyWatch();
        var path = Path.Combine(player.Rig.DataDirectory, "donnees.json");

        player.Quit();
        // An untouched save goes round first and must give no fault, so the one below comes from
        // the added field.
        watch.Quitted(player);
        player.Resume();
        Assert.Null(watch.Resumed(player));

        player.Quit();
        // Altered before Quitted sees the file, so the field counts as saved. Loading drops it,
        // and the watch names its path.
        File.WriteAllText(path, File.ReadAllText(path).Replace("{\"version\"", "{\"lost\":1,\"version\""));
        watch.Quitted(player);
        player.Resume();
        Assert.Contains("$.lost: saved 1, loaded nothing", watch.Resumed(player));
    }

    [Fact]
    public void A_failure_tells_how_to_repeat_it()
    {
        // The last step is number 345, and the command in the report must stop at that same count.
        var failure = new MonkeyFailure(12, "a new game", 345, "It broke.", ["344: tap at (1,2)", "345: quit"]);

        var report = failure.ToString();

        Assert.Contains("monkey --seed 12 --steps 345", report);
        Assert.Contains("It broke.", report);
        Assert.Contains("  345: quit", report);
    }
}
