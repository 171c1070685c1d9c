/*
 * Fills the service's limits from chosen loopback addresses and checks who is still answered.
 * Tests start a ServiceClient with the Shared limits or a tighter copy, then hold places through
 * sockets that stall an upload, leave a reply unread or say nothing. They go on to post from
 * another address, which must be answered, or from the same one, which must be refused until the
 * place is given back; Eventually covers the moment that takes. The queue's time-out is played on
 * a bare HTTP context, and the flood is judged by the lines in the log.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Timeouts;
using Microsoft.Extensions.Time.Testing;
using Perchoir.Service;

namespace Perchoir.Tests;

/// <summary>
/// Clients that send or read slowly, and clients that flood, from a few addresses: the others are answered all the
/// same, and the log stays small.
/// </summary>
public sealed class SlowClientTests
{
    /// <summary>
    /// A thousand a second, far above what a test sends, so that a test meets the limit it is about
    /// and not this one.
    /// </summary>
    private static readonly Rate Loose = new(1000, TimeSpan.FromSeconds(1));

    // The shared service's pools, with room for the registrations that a test makes from one address.
    private static readonly ServiceLimits Shared = new() { Registrations = Loose, CodeLookUps = Loose };

    [Fact]
    public void Twenty_addresses_holding_all_they_may_leave_another_player_answered()
    {
        using var service = new ServiceClient(Shared);
        var heavy = HeaviestFriendsList(service);
        var limits = service.Limits;
        var held = new List<Socket>();
        for (var i = 0; i < ServiceLimits.AddressesOutlasted; i++)
        {
            var from = $"127.0.1.{i + 1}";
            // First the friends lists that the address may have at once, asked for and left
            // unread.
            for (var list = 0; list < limits.FriendListsAtOnceByAddress; list++)
                held.Add(service.Reading(from, heavy.cookie!));
            // Then stalled uploads, each 12,000 bytes short of the longest body, up to the
            // address's share. The list counts sockets of all addresses so far, hence i + 1: with
            // a share of 8, the second address would stop at 16.
            while (held.Count < (i + 1) * limits.RequestsByAddress.AtOnce)
                held.Add(service.Holding(from, "/joueur/apercu", sent: Server.LongestBody - 12_000));
        }

        using var honest = service.From("127.0.2.1");
        // Within the time that a player may wait, which a request that waited on the others would outlast.
        honest.Timeout = TimeSpan.FromSeconds(3);
        var player = service.Post(honest, "/joueur/inscription", Newcomer).Reply.joueur!;
        (string, string) cookie = ("cookie", player.cookie!);
        // Friends lists have a bound of their own besides the one on requests, so a list and a
        // plain query are both tried.
        Assert.True(service.Post(honest, "/amis/liste", cookie).Reply.succes);
        Assert.True(service.Post(honest, "/amis/dons", cookie).Reply.succes);
        // Kept open until the honest player has been answered; closing them sooner would give the
        // places back and prove nothing.
        held.ForEach(socket => socket.Dispose());
    }

    [Theory]
    [InlineData("a stalled upload")]
    [InlineData("an unread friends list")]
    public void A_request_that_outlasts_its_time_is_cut_and_gives_back_what_it_held(string kind)
    {
        // One request at a time for an address and one friends list for the whole service, so a
        // single held socket fills the place it takes. A second is then enough to outlast the
        // request's time.
        using var service = new ServiceClient(
            Shared with
            {
                RequestTime = TimeSpan.FromSeconds(1),
                RequestsByAddress = new(1, 0),
                FriendListsAtOnce = 1,
            }
        );
        var heavy = HeaviestFriendsList(service);
        using var held =
            kind == "a stalled upload"
                ? service.Holding("127.0.1.1", "/joueur/apercu", sent: Server.LongestBody - 12_000)
                : service.Reading("127.0.1.1", heavy.cookie!);
        using var same = service.From("127.0.1.1");
        // Shows that the place really is taken. Without this, the success below could come from a
        // socket that never held it.
        Assert.Equal(
            HttpStatusCode.TooManyRequests,
            service.Post(same, "/amis/dons", ("cookie", heavy.cookie!)).Status
        );

        // The held socket is still open on this side, so the place can come back just through the
        // service cutting the request.
        Eventually(() => service.Post(same, "/amis/dons", ("cookie", heavy.cookie!)).Reply.succes);
        using var other = service.From("127.0.1.2");
        // There is one place for a friends list in the whole service, so this passes after the
        // unread list if that place was given back too.
        Assert.True(service.Post(other, "/amis/liste", ("cookie", heavy.cookie!)).Reply.succes);
        UntilClosed(held);
    }

    [Theory]
    [InlineData(true, HttpStatusCode.ServiceUnavailable, "troplent")]
    [InlineData(false, HttpStatusCode.OK, null)]
    public async Task A_request_let_go_by_a_queue_out_of_time_is_told_so_and_logged(
        bool outOfTime,
        HttpStatusCode status,
        string? code
    )
    {
        // Which of a queued request and the one ahead of it ends first is a race; the queue's side is played here.
        var log = new RecordingLogger();
        using var refusals = new RefusalLog(log, new FakeTimeProvider());
        using var time = new CancellationTokenSource();
        if (outOfTime)
            time.Cancel();
        // The default body discards what is written, so a stream that can be read back takes its
        // place.
        var context = new DefaultHttpContext { Response = { Body = new MemoryStream() } };
        context.Features.Set<IHttpRequestTimeoutFeature>(new Bound(time.Token));

        // The next step returns without writing, as when a queue lets a request go. The token is
        // then what tells a request out of time from one that ended normally.
        await new OutOfTime(refusals).AfterQueues(context, _ => Task.CompletedTask);

        var written = Encoding.UTF8.GetString(((MemoryStream)context.Response.Body).ToArray());
        Assert.Equal(status, (HttpStatusCode)context.Response.StatusCode);
        // With time left nothing is written, so the empty body counts as no error code and the
        // status stays at its default of 200.
        Assert.Equal(code, written == "" ? null : RecordJson.Read<Reponce>(written).erreur);
        Assert.Equal(outOfTime, log.Lines.Any(line => line.Contains("took too long", StringComparison.Ordinal)));
    }

    [Fact]
    public void Connections_past_an_addresss_bound_are_closed_at_once_and_another_address_is_answered()
    {
        using var service = new ServiceClient(Shared with { ConnectionsByAddress = 2 });
        List<Socket> silent = [.. Enumerable.Range(0, 3).Select(_ => service.Silent("127.0.1.1"))];

        // The service takes connections in whatever order they come, so any one of the three may be the one too many.
        var closed = silent.ToList();
        // Select strips the list down to the sockets with something to read. The service sends
        // nothing to a silent client, so a readable one has been closed. The list is a copy
        // because the three are still needed for disposal, and after ten seconds without a close
        // it is empty and Single fails.
        Socket.Select(closed, null, null, TimeSpan.FromSeconds(10));
        UntilClosed(Assert.Single(closed));
        using var other = service.From("127.0.1.2");
        Assert.True(service.Post(other, "/joueur/inscription", Newcomer).Reply.succes);
        silent.ForEach(socket => socket.Dispose());
        using var same = service.From("127.0.1.1");
        // Closing the sockets frees the address's two places, though not at once.
        Eventually(() => service.Post(same, "/joueur/inscription", Newcomer).Reply.succes);
    }

    [Fact]
    public void A_gift_says_the_same_of_a_code_that_nobody_has_as_of_a_strangers_and_counts_as_a_look_up()
    {
        using var service = new ServiceClient(Shared with { CodeLookUps = new(3, TimeSpan.FromHours(1)) });
        var (lea, stranger) = (service.Register("Léa"), service.Register("Tom"));
        const string gift = """{"ressource":[{"idItem":"bois","qte":1}]}""";

        // Returns the raw text, so that two replies can be compared to the letter.
        string Give(string code) =>
            service.Post("/amis/don", ("cookie", lea.cookie!), ("codeajout", code), ("ressource", gift)).Text;

        // One code that nobody has and one that is a stranger's. Equal replies mean that a gift
        // can't be used to find out which codes exist.
        Assert.Equal(Give("BCDFGH"), Give(stranger.codeajout!));
        // The third look-up of the three allowed in an hour, after the two above. The fourth,
        // below, must be refused for their number.
        Give("BCDFGJ");
        var (status, reply, _) = service.Post(
            "/amis/don",
            ("cookie", lea.cookie!),
            ("codeajout", "BCDFGK"),
            ("ressource", gift)
        );
        Assert.Equal((HttpStatusCode.TooManyRequests, "tropderequetes"), (status, reply.erreur));
    }

    [Fact]
    public void A_flood_of_refusals_writes_a_short_line_for_each_address_and_sums_the_rest_each_minute()
    {
        using var service = new ServiceClient(Shared with { RequestsByAddress = new(1, 0) });
        // Enough of a body to outlast the flood, whatever the minimum rate.
        using var held = service.Holding("127.0.0.1", sent: 10_000);
        // An encoded line feed and escape character, then 7 KB of filler: copied as it stands, the
        // path would forge a log line or swell the log.
        var longPath = "/a%0Aforged%1B[31m" + new string('x', 7 * 1024);
        for (var i = 0; i < 200; i++)
            Assert.Equal(HttpStatusCode.TooManyRequests, service.Post(longPath).Status);
        var addresses = Enumerable.Range(1, RefusalLog.MostAddresses + 5).Select(i => $"127.0.3.{i}").ToList();
        foreach (var from in addresses)
        {
            using var client = service.From(from);
            service.Post(client, "/amis/dons", ("cookie", "nobody's"));
        }

        // The sums are written once the window has passed, on the test's clock.
        service.Time.Advance(RefusalLog.Window);

        var lines = service.Log.Lines.Where(line => line.StartsWith("Refused", StringComparison.Ordinal)).ToList();
        Assert.Equal(RefusalLog.MostAddresses + 2, lines.Count);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 160));
        Assert.DoesNotContain(lines, line => line.Any(char.IsControl));
        Assert.Contains("Refused 199 more requests from 127.0.0.1 in the last minute.", lines);
        Assert.Contains("Refused 6 more requests from other addresses in the last minute.", lines);
    }

    /// <summary>Reads what comes until the service ends the connection, which a held request waits for.</summary>
    private static void UntilClosed(Socket socket)
    {
        var rest = new byte[64 * 1024];
        try
        {
            // Receive returns 0 when the other side closes in order. A reset also counts as
            // closed; another socket error fails the test.
            while (socket.Receive(rest) > 0) { }
        }
        catch (SocketException reset) when (reset.SocketErrorCode == SocketError.ConnectionReset) { }
    }

    /// <summary>
    /// The service gives what a request or a connection held back just after it ends the connection, so a new one is
    /// refused, or closed, for a moment.
    /// </summary>
    private static void Eventually(Func<bool> answered)
    {
        for (var tries = 0; !Answered(answered); tries++)
        {
            // Gives up after about 5 seconds of waiting, 250 × 20 ms, besides the time that the
            // tries take.
            Assert.InRange(tries, 0, 250);
            Thread.Sleep(20);
        }
    }

    /// <summary>
    /// A connection closed under a request throws, which here means not yet. A failed assertion
    /// inside still gets out.
    /// </summary>
    private static bool Answered(Func<bool> answered)
    {
        try
        {
            return answered();
        }
        catch (Exception closed) when (closed is HttpRequestException or SocketException)
        {
            return false;
        }
    }

    /// <summary>
    /// Gives the middleware a token that the test has cancelled or left alone, with no timer behind
    /// it.
    /// </summary>
    private sealed class Bound(CancellationToken time) : IHttpRequestTimeoutFeature
    {
        public CancellationToken RequestTimeoutToken => time;

        public void DisableTimeout() { }
    }

    private static (string, string)[] Newcomer =>
        [("pseudo", "Zoé"), ("avatar", "{}"), ("image", ""), ("apercu", "{}")];

    /// <summary>A player with all the friends allowed, each as heavy in a list as a record may be.</summary>
    private static gameplay.Joueur HeaviestFriendsList(ServiceClient service)
    {
        // JSON writes a control character as six characters, so the summary gets a sixth of its
        // allowed weight: a bound of 600 would give 100 characters. A quote is counted as two,
        // hence the half for the avatar. The name is bounded by length, so it is not divided.
        var player = service.Register("Léa");
        (string, string)[] heaviest =
        [
            ("pseudo", new string('\u0001', RecordBounds.LongestName)),
            ("avatar", new string('"', RecordBounds.HeaviestAvatar / 2)),
            ("image", Portrait.Weighing(RecordBounds.HeaviestPortrait)),
            ("apercu", new string('\u0001', RecordBounds.HeaviestSummary / 6)),
        ];
        for (var i = 0; i < service.Limits.MostFriends; i++)
            service.Befriend(service.Succeed("/joueur/inscription", heaviest).joueur!, player);
        return player;
    }
}
