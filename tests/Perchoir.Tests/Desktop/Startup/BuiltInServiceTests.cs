/*
 * Runs the built-in web service behind a Rig and redeems codes through the game's own HTTP calls.
 * Redeem only posts the request; its answer may be read after the rig has run its frames.
 */
using Perchoir.Desktop;

namespace Perchoir.Tests;

public sealed class BuiltInServiceTests
{
    [Fact]
    public void It_starts_at_the_first_request_and_tries_again_after_a_failed_start()
    {
        using var rig = new Rig(builtInService: true);
        var database = Path.Combine(rig.DataDirectory, "service.db");
        rig.Frames();
        Assert.False(File.Exists(database));

        // A file that is no database makes the start fail. It is deleted before the second
        // request, which must then start the service afresh.
        File.WriteAllText(database, "This is not a database.");
        var failed = Redeem();
        rig.Frames();
        File.Delete(database);
        var answered = Redeem();
        rig.Frames();

        Assert.False(failed.Succeeded);
        Assert.Contains("superMonnaie", answered.Text);
    }

    [Fact]
    public void A_request_made_as_the_game_quits_is_kept_for_the_next_run()
    {
        using var rig = new Rig(builtInService: true);
        Redeem("TRESOR");
        rig.Frames();

        // No frames follow this request, so it is still under way when the stage is disposed.
        Redeem();
        rig.Stage.Dispose();
        rig.Stage.Host.HttpHandler!.Dispose();

        using var service = new BuiltInService(rig.DataDirectory, rig.Time, rig.Log);
        using var nextRun = new Rig(adjustHost: host => host with { HttpHandler = service });
        var again = Redeem();
        nextRun.Frames();
        // The second run uses the same folder, and refusing BONBON there shows that the unanswered
        // request was recorded.
        Assert.Contains(CodeErreur.CodeInvalide, again.Text);
    }

    private static HttpExchange Redeem(string code = "BONBON")
    {
        var client = WebService.NewClient();
        return Http.Post(client.urlServeur + client.urlRecompenseReclamer, ("code", code));
    }
}
