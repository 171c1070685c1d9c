namespace Perchoir.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_content_holds_all_that_the_rules_take_for_granted()
    {
        using var player = Player.NewGame();

        var problems = Check(player.Game);

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void A_mistake_is_reported_with_its_row()
    {
        using var player = Player.NewGame();
        var design = player.Game.gameDesign;
        design.items[0].timeToCollecte = 1;
        design.missions[1].idMissionSuivante = ["nowhere"];

        var problems = Check(player.Game);

        Assert.Contains(problems, problem => problem.StartsWith($"item {design.items[0].id}: must take 2 s"));
        Assert.Contains($"mission {design.missions[1].id}: must lead to missions that exist", problems);
    }

    private static IReadOnlyList<string> Check(GameManager game)
    {
        var findings = new Findings();
        new TableCheck(game.gameDesign, findings).Run();
        new MissionCheck(game, findings).Run();
        return findings.Problems;
    }
}
