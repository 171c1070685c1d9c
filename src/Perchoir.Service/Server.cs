using System.Globalization;
using System.Runtime.InteropServices;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Perchoir.Service;

/// <summary>The service, listening from its construction to its disposal: forms in, one JSON object out.</summary>
public sealed class Server : IDisposable
{
    public const string AnyLoopbackPort = "http://127.0.0.1:0";

    /// <summary>In bytes: twice the largest registration that the bounds let through.</summary>
    public const int LongestBody = 512 * 1024;

    /// <summary>In bytes, for a request without a portrait: a cookie, a code, an id or a gift, with room to spare.</summary>
    public const int LongestBodyWithoutPortrait = 16 * 1024;

    private static readonly TimeSpan WaitAtStop = TimeSpan.FromSeconds(1);

    /// <summary>A client that sends no header for so long holds a connection for nobody; a game sends its own at once.</summary>
    private static readonly TimeSpan HeadersTime = TimeSpan.FromSeconds(10);

    private readonly RefusalLog refusals;
    private readonly Database database;
    private readonly WebApplication app;

    /// <param name="limits">The shared service's when not given.</param>
    public Server(string urls, string dataDirectory, TimeProvider time, ILogger log, ServiceLimits? limits = null)
    {
        limits ??= new ServiceLimits();
        database = new Database(dataDirectory);
        refusals = new RefusalLog(log, time);
        try
        {
            app = Listen(urls, new Requests(database, Seed.Load(), time, limits), limits);
        }
        catch
        {
            database.Dispose();
            refusals.Dispose();
            throw;
        }
        Address = app.Urls.First();
        log.LogInformation("The web service listens on {Addresses}.", string.Join(", ", app.Urls));
    }

    /// <summary>With the port that was really taken, and no final slash.</summary>
    public string Address { get; }

    public void RunUntilInterrupted()
    {
        using var interrupted = new ManualResetEventSlim();
        using var control = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var system = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        interrupted.Wait();

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            interrupted.Set();
        }
    }

    public void Dispose()
    {
        Task.Run(() => app.StopAsync(WaitAtStop)).Wait();
        ((IDisposable)app).Dispose();
        database.Dispose();
        refusals.Dispose();
    }

    private WebApplication Listen(string urls, Requests requests, ServiceLimits limits)
    {
        // The empty builder reads no settings file or environment variable, which could open a port that nobody asked for.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        var (connections, outOfTime) = (new Connections(limits.ConnectionsByAddress), new OutOfTime(refusals));
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.RequestHeadersTimeout = HeadersTime;
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(connections.Bound));
        });
        builder.Services.AddSingleton<IHostLifetime, OwnersLifetime>();
        // Kestrel's minimum data rates alone let a client that sent a body's first 500 KB at once hold it for half an
        // hour: each byte read buys time. A request's whole time is bounded, so what it holds is given back in time.
        builder.Services.AddRequestTimeouts(options =>
            options.DefaultPolicy = new()
            {
                Timeout = limits.RequestTime,
                TimeoutStatusCode = StatusCodes.Status503ServiceUnavailable,
                WriteTimeoutResponse = outOfTime.Tell,
            }
        );
        builder.Services.AddRateLimiter(options =>
        {
            options.GlobalLimiter = Limiter.For(limits);
            options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            options.OnRejected = Refuse;
        });
        var built = builder.Build();
        // The time bound holds from the headers on, so a request that waits in a limiter's queue waits for it too.
        built.UseRequestTimeouts();
        built.Use(outOfTime.AfterQueues);
        built.UseRateLimiter();
        built.Run(async context =>
        {
            if (requests.At(context.Request.Path) is not { } answer)
                context.Response.StatusCode = StatusCodes.Status404NotFound;
            else if (!HttpMethods.IsPost(context.Request.Method))
                context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            else
                await context.Response.WriteAsJsonAsync(
                    await ReplyTo(context.Request, answer),
                    Reply.Json,
                    context.RequestAborted
                );
        });
        built.Start();
        return built;
    }

    /// <summary>The usual refusal, under a status that the game shows as the service's failure and other clients as a wait.</summary>
    private async ValueTask Refuse(OnRejectedContext rejected, CancellationToken cancellation)
    {
        var (refusal, response) = (Refusal.TooManyRequests(), rejected.HttpContext.Response);
        refusals.Refused(rejected.HttpContext, refusal.Message);
        if (rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
            response.Headers.RetryAfter = ((int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
        await response.WriteAsJsonAsync(refusal.Reply, Reply.Json, cancellation);
    }

    private async Task<Reply> ReplyTo(HttpRequest request, Func<Form, Reply> answer)
    {
        try
        {
            var form = await Read(request);
            // Out of time, its client would be told of a failure after the work was done.
            request.HttpContext.RequestAborted.ThrowIfCancellationRequested();
            return database.AllOrNothing(() => answer(form));
        }
        catch (Refusal refusal)
        {
            refusals.Refused(request.HttpContext, refusal.Message);
            return refusal.Reply;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            refusals.Failed(request.HttpContext, failure);
            return Refusal.Breakdown().Reply;
        }
    }

    private static async Task<Form> Read(HttpRequest request)
    {
        // Left unread, a body of known length is drained and its sender gets the reply; past the limit below, it is cut off.
        var longest = Requests.CarriesPortrait(request.Path) ? LongestBody : LongestBodyWithoutPortrait;
        if (request.ContentLength > longest)
            throw Refusal.BadRequest("The request is too long.");
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = longest;
        try
        {
            return new Form(await request.ReadFormAsync(request.HttpContext.RequestAborted));
        }
        catch (Exception failure)
            when (failure is IOException or InvalidDataException or InvalidOperationException or NotSupportedException)
        {
            // Not the failure's own message, which may quote the body and the cookie in it.
            throw Refusal.BadRequest("The request is not a readable form.");
        }
    }

    /// <summary>The usual lifetime would take Ctrl+C away from a game that runs the service inside itself.</summary>
    private sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
