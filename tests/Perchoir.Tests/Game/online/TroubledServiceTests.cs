/*
 * Checks that a failing service costs the player no more than a message. Troubled is a message
 * handler that answers all requests in the one wrong way named by its trouble, and counts them.
 * The first test registers against each trouble and measures the longest pause between polls while
 * waiting; the second cuts the network and expects no request at all. Game time and real time run
 * apart here, which decides how the waits are set.
 */
using System.Diagnostics;
using System.Net;
using Perchoir.gameplay;
using Perchoir.UI;

namespace Perchoir.Tests;

/// <summary>A service that is down, slow or talking nonsense costs the player a message, never a frame or a thing.</summary>
public sealed class TroubledServiceTests
{
    private const string ServerTrouble = "Notre pigeon voyageur";
    /// <summary>
    /// Keeps the slow case brief: the request is given up after one real second.
    /// </summary>
    private static readonly TimeSpan ShortTimeOut = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Each name picks an arm of the switch in Troubled; "status 500" has no arm of its own and
    /// takes the default.
    /// </summary>
    public static TheoryData<string> Troubles => ["down", "slow", "rubbish", "wrong shape", "status 500", "no player"];

    [Theory]
    [MemberData(nameof(Troubles))]
    public void Registering_against_a_troubled_service_shows_the_message_and_keeps_the_game(string trouble)
    {
        using var service = new Troubled(trouble);
        using var player = Player.InVillage(
            Staging.Sandbox,
            new Rig(adjustHost: host => host with { HttpHandler = service, HttpTimeout = ShortTimeOut })
        );
        var coins = player.Game.itemManager.combienItemPosseder(nameof(Items.monaie));
        // Lets frames run on while the request is pending, without which a frozen frame could not
        // be told from a patient rig.
        player.Rig.WaitsForReplies = false;

        player.Press("Amis").WaitUntil(() => player.TopPopup is PopupListeAmis).Press("Mon code");
        var longest = TimeSpan.Zero;
        var clock = Stopwatch.StartNew();
        // The condition runs once per poll and restarts the clock, so longest keeps the widest
        // gap: gaps of 0.01, 0.2 and 0.05 seconds leave 0.2.
        player.WaitUntil(
            () =>
            {
                (longest, clock) = (
                    TimeSpan.FromTicks(Math.Max(longest.Ticks, clock.Elapsed.Ticks)),
                    Stopwatch.StartNew()
                );
                return player.Sees(ServerTrouble);
            },
            // The time-out runs on the real clock, which a busy machine slows against the game's.
            withinSeconds: 3600
        );

        // Half the time-out of one second, so a frame that blocked until the slow request ended
        // would fail here.
        Assert.InRange(longest, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
        // A failed registration must leave no half-made identity behind.
        Assert.Equal(("", ""), (player.Game.donnees.CookieJoueur, player.Game.donnees.Codeajout));
        Assert.Equal(coins, player.Game.itemManager.combienItemPosseder(nameof(Items.monaie)));
        Assert.True(service.Asked > 0);

        // The message shows alone, with no code popup to come over it; once read, a second try asks again.
        player.Frames(10);
        Assert.IsType<PopupContrainte>(player.TopPopup);
        Assert.Null(Scenes.Find<PopupAmisMontrerCode>());
        player.Press("Continuer").WaitUntil(() => player.TopPopup is PopupListeAmis);
        // Counted before the second try, so the wait below cannot be satisfied without a new
        // request.
        var asked = service.Asked;
        // Frames no longer outrun the request's time-out, which runs on the real clock.
        player.Rig.WaitsForReplies = true;
        player.Press("Mon code").WaitUntil(() => service.Asked > asked && player.Sees(ServerTrouble));
        player.Frames(10);
        Assert.Null(Scenes.Find<PopupAmisMontrerCode>());
    }

    [Fact]
    public void Without_a_network_nothing_is_sent_by_itself_and_the_list_says_why_it_is_empty()
    {
        using var service = new Troubled("down");
        using var player = Player.InVillage(
            Staging.Sandbox,
            new Rig(adjustHost: host => host with { HttpHandler = service, IsNetworkReachable = () => false })
        );
        player.Game.donnees.CookieJoueur = "registered";
        // Covers a start and about five minutes of play with a cookie set, when gifts would
        // otherwise be fetched.
        player.ComeBack().Wait(301);
        Assert.Equal(0, service.Asked);
        Assert.Null(player.TopPopup);

        player.Press("Amis").WaitUntil(() => player.Sees("Pas de connexion"));
        var list = Scenes.Find<PopupListeAmis>()!;
        // Both buttons need the service, so they are off while the network is out of reach.
        Assert.False(list.btnAjouter.Interactable || list.btnMontrer.Interactable);
        Assert.Empty(list.ConteneurListeAmis.Children);
    }

    /// <summary>Answers every request the same wrong way.</summary>
    private sealed class Troubled(string trouble) : HttpMessageHandler
    {
        /// <summary>
        /// Incremented atomically, since requests may be handled on other threads than the test's.
        /// </summary>
        private int asked;

        public int Asked => asked;

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            Interlocked.Increment(ref asked);
            // The last arm sends a body that reads as success with status 500, so the status has
            // to be judged too. "wrong shape" wraps the object in an array, and "no player"
            // reports success without the player that a registration needs.
            return trouble switch
            {
                "down" => throw new HttpRequestException("Connection refused"),
                "slow" => await Never(cancellation),
                "rubbish" => Reply(HttpStatusCode.OK, "<html>It works!</html>"),
                "wrong shape" => Reply(HttpStatusCode.OK, """[{"succes":true}]"""),
                "no player" => Reply(HttpStatusCode.OK, """{"succes":true}"""),
                _ => Reply(HttpStatusCode.InternalServerError, """{"succes":true}"""),
            };
        }

        private static async Task<HttpResponseMessage> Never(CancellationToken cancellation)
        {
            // Ends only by cancellation, which throws from the delay, so the line after it is
            // never reached.
            await Task.Delay(Timeout.Infinite, cancellation);
            throw new UnreachableException();
        }

        private static HttpResponseMessage Reply(HttpStatusCode status, string body) =>
            new(status) { Content = new StringContent(body) };
    }
}
