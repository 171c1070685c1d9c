/*
 * Runs the playthrough over the opening missions, once straight through and once with a restart
 * for each mission, and checks both the lines it reports and the saves it leaves in a temporary
 * folder.
 */
namespace Perchoir.Tests;

public class PlaythroughTests
{
    private static readonly string[] FirstMissions = ["reveil", "promenade", "alix", "equipe", "materiaux", "sac"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_plays_the_first_missions_by_taps_and_keeps_a_save_after_each(bool restartEachMission)
    {
        var saves = Directory.CreateTempSubdirectory("perchoir-saves-");
        try
        {
            List<string> lines = [];
            var run = new Playthrough(
                new PlaythroughOptions
                {
                    StopAfter = FirstMissions.Length,
                    RestartEachMission = restartEachMission,
                    Saves = saves.FullName,
                },
                lines.Add
            );

            run.Play();

            Assert.Equal(FirstMissions.Length, run.Done);
            // The mission's name is the second word of its line, and dropping empty entries keeps
            // padding between columns from shifting it.
            Assert.Equal(
                FirstMissions,
                lines.Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])
            );
            // The first digit may not be 0, so a mission that passed without one tap fails here.
            Assert.All(lines, line => Assert.Matches(@" [1-9]\d* taps$", line));
            // Index counts from 0 and the folders from 1, in two digits: "reveil" is looked for in
            // 01-reveil and "sac" in 06-sac.
            Assert.All(FirstMissions.Index(), mission =>
                Assert.True(
                    File.Exists(Path.Combine(saves.FullName, $"{mission.Index + 1:00}-{mission.Item}", "donnees.json"))
                )
            );
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }
}
