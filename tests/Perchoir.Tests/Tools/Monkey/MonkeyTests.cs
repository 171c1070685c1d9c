namespace Perchoir.Tests;

public class MonkeyTests
{
    private const int ShortRun = 150;

    public static TheoryData<int> OneSeedForEachStart => [.. Enumerable.Range(0, MonkeyStarts.All.Length)];

    [Theory]
    [MemberData(nameof(OneSeedForEachStart))]
    public void A_short_run_from_each_start_finds_no_fault(int seed)
    {
        using var monkey = new Monkey(seed);

        var failure = monkey.Run(ShortRun);

        Assert.True(failure is null, failure?.ToString());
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
    public void A_count_below_zero_stops_the_run_with_the_steps_to_repeat_it()
    {
        using var monkey = new Monkey(seed: 1);
        Assert.Null(monkey.Run(5));
        var game = GameManager.Instance;
        var wood = game.getItemParId(nameof(Items.bois))!;
        game.ajouterAInventaire([new ItemQuantite(wood, 1)]);
        game.donnees.inventaire.GetItems().First(stack => stack.Id == wood.Id).Qte = -3;

        var failure = monkey.Run(20);

        Assert.NotNull(failure);
        Assert.Contains("below zero", failure.Fault);
        Assert.Contains("--seed 1 --steps", failure.ToString());
        Assert.InRange(failure.Step, 6, 20);
    }
}
