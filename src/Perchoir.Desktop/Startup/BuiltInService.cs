using Microsoft.Extensions.Logging;
using Perchoir.Service;

namespace Perchoir.Desktop;

/// <summary>
/// Carries the game's requests to a web service inside the program. The first request starts it, away from the main
/// thread, so a player who never goes online pays nothing for it; if it cannot start, the next request tries again.
/// </summary>
public sealed class BuiltInService(string dataDirectory, TimeProvider time, ILogger log) : HttpMessageHandler
{
    private readonly Lock turn = new();
    private Server? server;
    private HttpMessageInvoker? loopback;
    private bool isStopped;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        lock (turn)
        {
            ObjectDisposedException.ThrowIf(isStopped, this);
            server ??= new Server(Server.AnyLoopbackPort, dataDirectory, time, log);
            loopback ??= new HttpMessageInvoker(new SocketsHttpHandler { UseProxy = false });
        }
        request.RequestUri = new Uri(server.Address + request.RequestUri!.AbsolutePath);
        return loopback.SendAsync(request, cancellation);
    }

    protected override void Dispose(bool disposing)
    {
        lock (turn)
        {
            if (disposing && !isStopped)
            {
                loopback?.Dispose();
                server?.Dispose();
            }
            isStopped = true;
        }
        base.Dispose(disposing);
    }
}
