namespace Perchoir.Tests;

public sealed class OpeningTests
{
    private const string FirstPieceMission = "coffre";
    private const int MostObjectives = 40;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_opening_is_played_to_the_first_piece_of_furniture_from_what_the_game_shows(bool restartEachTime)
    {
        using var player = Player.In(Staging.Story with { HasAdults = false }).ReadSheets();
        List<string> done = [];

        while (!player.Mission(FirstPieceMission).EstCompleter)
        {
            Assert.True(done.Count < MostObjectives, $"Going round in circles: {string.Join(", ", done)}");
            try
            {
                var objectif = player.NextObjective();
                done.Add($"{player.Game.missionManager.getMissionSelectionner()!.Id}.{objectif.id}");
                player.Fulfil(objectif).WaitUntil(() => objectif.EstCompleter).ReadSheets();
            }
            catch (Exception e) when (e is TimeoutException or PlayerStuckException)
            {
                throw new PlayerStuckException($"Stuck after {string.Join(", ", done)}: {e.Message}");
            }
            if (restartEachTime)
                player.ComeBack().ReadSheets();
        }

        // A restart loses nothing: no objective has to be done twice.
        Assert.Equal(done.Distinct(), done);
        Assert.NotNull(player.Piece(Meubles.Coffre));
        Assert.Contains(nameof(GameDesign.Bouton.Inventaire), player.Game.getListeBoutonDebloquer());
    }
}
