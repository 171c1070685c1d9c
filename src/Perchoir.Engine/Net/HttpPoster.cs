using System.Net.NetworkInformation;
using System.Text;

namespace Perchoir.Engine;

/// <summary>Posts forms away from the main thread, and hands the replies back at the start of a frame.</summary>
public sealed class HttpPoster
{
    public const int LongestReply = 16 * 1024 * 1024;

    private static readonly TimeSpan WaitAtQuit = TimeSpan.FromSeconds(1.5);

    private readonly Host host;
    private readonly Lazy<HttpClient> client;
    private readonly List<HttpExchange> inFlight = [];

    internal HttpPoster(Host host)
    {
        this.host = host;
        client = new Lazy<HttpClient>(NewClient);
    }

    /// <summary>Whether a request could leave at all. A service on this machine needs no network.</summary>
    public bool IsNetworkReachable =>
        host.IsNetworkReachable?.Invoke() ?? (IsServiceLocal || NetworkInterface.GetIsNetworkAvailable());

    private bool IsServiceLocal =>
        host.ServiceUrl is null || (Uri.TryCreate(host.ServiceUrl, UriKind.Absolute, out var url) && url.IsLoopback);

    /// <summary>
    /// Sends a multipart form of text parts at once. It never throws, and it runs to its end even if the routine that
    /// waits for it dies, which is how a request made on quit gets out.
    /// </summary>
    public HttpExchange Post(string url, params IEnumerable<(string Name, string Value)> fields)
    {
        var form = fields.ToArray();
        var exchange = new HttpExchange(Task.Run(() => Send(url, form)));
        inFlight.Add(exchange);
        return exchange;
    }

    /// <summary>Blocks until the requests in flight have ended, so that the next frame hands them all back.</summary>
    public void WaitForReplies(TimeSpan atMost)
    {
        if (inFlight.Count > 0)
            Task.WaitAll([.. inFlight.Select(exchange => exchange.Transfer)], atMost);
    }

    internal void HandBackReplies() => inFlight.RemoveAll(static exchange => exchange.TryFinish());

    internal void Close()
    {
        WaitForReplies(WaitAtQuit);
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<HttpExchange.Outcome> Send(string url, (string Name, string Value)[] fields)
    {
        try
        {
            using var form = new MultipartFormDataContent();
            foreach (var (name, value) in fields)
                form.Add(new StringContent(value), $"\"{name}\"");
            using var reply = await client.Value.PostAsync(url, form);
            var body = await reply.Content.ReadAsByteArrayAsync();
            return new((int)reply.StatusCode, Encoding.UTF8.GetString(body).TrimStart('\uFEFF'), null);
        }
        catch (Exception failure)
        {
            return new(0, "", failure.Message);
        }
    }

    private HttpClient NewClient() =>
        new(
            host.HttpHandler
                // A redirect would carry the form, and the secrets in it, to another server.
                ?? new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !IsServiceLocal },
            disposeHandler: host.HttpHandler is null
        )
        {
            Timeout = host.HttpTimeout,
            MaxResponseContentBufferSize = LongestReply,
        };
}
