using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Perchoir.Service;

/// <summary>The service, listening from its construction to its disposal: forms in, one JSON object out.</summary>
public sealed class Server : IDisposable
{
    public const string AnyLoopbackPort = "http://127.0.0.1:0";

    /// <summary>In bytes. A portrait and the summary of a finished game take about a quarter of it.</summary>
    public const int LongestBody = 1024 * 1024;

    private static readonly TimeSpan WaitAtStop = TimeSpan.FromSeconds(1);

    private readonly ILogger log;
    private readonly Database database;
    private readonly WebApplication app;

    public Server(string urls, string dataDirectory, TimeProvider time, ILogger log)
    {
        this.log = log;
        database = new Database(dataDirectory);
        try
        {
            app = Listen(urls, new Requests(database, Seed.Load(), time));
        }
        catch
        {
            database.Dispose();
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
    }

    private WebApplication Listen(string urls, Requests requests)
    {
        // The empty builder reads no settings file or environment variable, which could open a port that nobody asked for.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.Services.AddSingleton<IHostLifetime, OwnersLifetime>();
        var built = builder.Build();
        built.Run(async context =>
        {
            if (requests.At(context.Request.Path) is not { } answer)
                context.Response.StatusCode = StatusCodes.Status404NotFound;
            else if (!HttpMethods.IsPost(context.Request.Method))
                context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            else
                await context.Response.WriteAsJsonAsync(await ReplyTo(context.Request, answer), Reply.Json);
        });
        built.Start();
        return built;
    }

    private async Task<Reply> ReplyTo(HttpRequest request, Func<Form, Reply> answer)
    {
        try
        {
            var form = await Read(request);
            return database.AllOrNothing(() => answer(form));
        }
        catch (Refusal refusal)
        {
            log.LogInformation("Refused {Path}: {Reason}", request.Path, refusal.Message);
            return refusal.Reply;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            log.LogError(failure, "Could not answer {Path}.", request.Path);
            return Refusal.Breakdown().Reply;
        }
    }

    private static async Task<Form> Read(HttpRequest request)
    {
        // Left unread, a body of known length is drained and its sender gets the reply; past the limit below, it is cut off.
        if (request.ContentLength > LongestBody)
            throw Refusal.BadRequest("The request is too long.");
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize =
            LongestBody;
        try
        {
            return new Form(await request.ReadFormAsync());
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
