/*
 * Plays the story from a new game until the mission "coffre" is complete, taking each step from
 * the objective that the player is shown. The loop asks for the next objective, notes it and
 * passes it to DoDespiteAdults, which retries when an adult catches the child. The theory runs
 * once straight through and once with a restart after each objective.
 */
namespace Perchoir.Tests;

public sealed class OpeningTests
{
    private const string FirstPieceMission = "coffre";
    private const int MostObjectives = 40;
    private const int MostCatchesPerObjective = 8;

    /// <summary>Long enough to sit out a detention.</summary>
    private const double PunishmentSeconds = 180;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_opening_is_played_to_the_first_piece_of_furniture_from_what_the_game_shows(bool restartEachTime)
    {
        using var player = Player.NewGame().ReadSheets();
        Assert.Contains(player.Adults, adult => adult.Node.Active);
        List<string> done = [];

        while (!player.Mission(FirstPieceMission).EstCompleter)
        {
            // The list has as many entries as objectives tried, so the run gives up once 40 are
            // noted and the mission is still open.
            Assert.True(done.Count < MostObjectives, $"Going round in circles: {string.Join(", ", done)}");
            try
            {
                var objectif = player.NextObjective();
                // Noted before it is tried, so that the "Stuck after" message ends with the
                // objective that failed.
                done.Add($"{player.Game.missionManager.getMissionSelectionner()!.Id}.{objectif.id}");
                DoDespiteAdults(player, objectif);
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

    /// <summary>An adult may catch the child on the way: it takes its punishment, sits it out and goes again.</summary>
    private static void DoDespiteAdults(Player player, Objectif objectif)
    {
        // The loop has no end condition: it leaves by success or by an exception that the filter
        // lets through. Catches 0 to 7 are handled, so a ninth failed try reaches the caller, as
        // does a failure with no scolding on screen.
        for (var catches = 0; ; catches++)
        {
            try
            {
                player.Fulfil(objectif).WaitUntil(() => objectif.EstCompleter).ReadSheets();
                return;
            }
            catch (Exception e)
                when (e is TimeoutException or PlayerStuckException
                    && player.Scolding is { } scolding
                    && catches < MostCatchesPerObjective
                )
            {
                Console.WriteLine(
                    "CAUGHT by " + scolding.Adulte.id + " during " + objectif.id + " " + scolding.Adulte.punition
                );
                // The child must be available again as well as the scolding gone, or the retry
                // would start during the punishment.
                player
                    .Press(scolding.btnContinuer)
                    .WaitUntil(() => player.Scolding is null && player.Child.EstDisponible, PunishmentSeconds)
                    .ReadSheets();
            }
        }
    }
}
