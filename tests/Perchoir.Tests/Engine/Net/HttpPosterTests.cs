/*
 * Posts forms to a real local web server and checks how replies and failures reach the game. One
 * listener serves the whole class, and each rig swaps its host's handler for the real network.
 * Replies may arrive at any moment but show on an exchange only when a frame runs. Failures end
 * the exchange with a status and text instead of throwing.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Perchoir.Tests;

public sealed class HttpPosterTests(HttpPosterTests.Listener listener) : IClassFixture<HttpPosterTests.Listener>
{
    [Fact]
    public void Each_form_gets_its_own_reply_and_only_in_a_later_frame()
    {
        using var rig = new Rig(adjustHost: OnTheNetwork);
        // Line breaks, dashes, an accented letter and an empty value could each be spoilt by
        // careless encoding of the form.
        var first = Http.Post(listener.Url + "/echo", ("pseudo", "Maëlle\r\n--"), ("empty", ""));
        var second = Http.Post(listener.Url + "/echo", ("code", "2"));

        Http.WaitForReplies(Timeout.InfiniteTimeSpan);
        // The reply is already in, yet the exchange must not change in the middle of a frame.
        Assert.False(first.IsDone);
        rig.Frames();

        Assert.True(first.Succeeded);
        Assert.Equal("pseudo=Maëlle\r\n--&empty=", first.Text);
        Assert.Equal("code=2", second.Text);
    }

    /// <summary>
    /// A reply with an error status keeps its text. The redirect is not followed, or the text would
    /// be the echoed form. Status 0 stands for no usable reply: too long, refused, or no valid
    /// address to begin with.
    /// </summary>
    [Theory]
    [InlineData("{0}/broken", 500, "sorry")]
    [InlineData("{0}/moved", 307, "")]
    [InlineData("{0}/endless", 0, "")]
    [InlineData("http://127.0.0.1:1/", 0, "")]
    [InlineData("not an address", 0, "")]
    public void A_failure_ends_the_exchange_without_throwing(string url, int status, string text)
    {
        using var rig = new Rig(adjustHost: OnTheNetwork);

        var exchange = Http.Post(string.Format(url, listener.Url), ("a", "b"));
        rig.Frames();

        Assert.Equal(
            (true, false, status, text),
            (exchange.IsDone, exchange.Succeeded, exchange.Status, exchange.Text)
        );
    }

    [Fact]
    public void A_silent_server_times_out()
    {
        using var rig = new Rig(adjustHost: host =>
            OnTheNetwork(host) with
            {
                HttpTimeout = TimeSpan.FromMilliseconds(50),
            }
        );

        var exchange = Http.Post(listener.Url + "/silent", ("a", "b"));
        rig.Frames();

        Assert.False(exchange.Succeeded);
        Assert.Contains("Timeout", exchange.Failure);
    }

    [Fact]
    public void A_request_made_on_quit_still_arrives()
    {
        // Disposing the rig quits the game, which starts the leaver's routine. The form has to be
        // with the server by the time Dispose returns, as the check follows at once.
        using (new Rig(adjustHost: OnTheNetwork))
            Scenes.Root.AddChild("leaver").Add<Leaver>().Url = listener.Url + "/echo";

        // The bag also holds forms from other tests in the class, so this looks for one that only
        // the leaver sends.
        Assert.Contains("last=word", listener.Forms);
    }

    /// <summary>
    /// Only the handler is replaced; the copy keeps the rest of the rig's host.
    /// </summary>
    private static Host OnTheNetwork(Host host) => host with { HttpHandler = null };

    private sealed class Leaver : Component
    {
        public string Url { get; set; } = "";

        protected override void OnQuit() => StartRoutine(SayGoodbye());

        private IEnumerator<Wait> SayGoodbye()
        {
            yield return Wait.For(Http.Post(Url, ("last", "word")));
        }
    }

    /// <summary>A real web server on a loopback port.</summary>
    public sealed class Listener : IAsyncLifetime
    {
        /// <summary>
        /// Set by InitializeAsync, which xUnit awaits before the first test, so Url must not be
        /// read earlier.
        /// </summary>
        private WebApplication app = null!;

        public ConcurrentBag<string> Forms { get; } = [];

        public string Url => app.Urls.Single();

        public Task InitializeAsync()
        {
            var builder = WebApplication.CreateEmptyBuilder(new());
            // Port 0 lets the system pick a free one; the real number appears in the app's
            // addresses once it has started.
            builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
            app = builder.Build();
            app.Run(Answer);
            return app.StartAsync();
        }

        public async Task DisposeAsync() => await app.DisposeAsync();

        private async Task Answer(HttpContext context)
        {
            var form = string.Join('&', (await context.Request.ReadFormAsync()).Select(f => $"{f.Key}={f.Value}"));
            // Recorded before the answer is chosen, so even a request that gets no reply leaves
            // its form here.
            Forms.Add(form);
            switch (context.Request.Path.Value)
            {
                case "/echo":
                    await context.Response.WriteAsync(form);
                    break;
                case "/broken":
                    context.Response.StatusCode = 500;
                    await context.Response.WriteAsync("sorry");
                    break;
                case "/moved":
                    // Keeping the method makes this a 307, the status the failure test expects.
                    context.Response.Redirect("/echo", permanent: false, preserveMethod: true);
                    break;
                case "/endless":
                    // One byte over the limit is the smallest reply that must be refused.
                    await context.Response.Body.WriteAsync(new byte[HttpPoster.LongestReply + 1]);
                    break;
                case "/silent":
                    // Waits until the client gives up, so the request does not linger after the
                    // test.
                    await Task.Delay(Timeout.Infinite, context.RequestAborted);
                    break;
            }
        }
    }
}
