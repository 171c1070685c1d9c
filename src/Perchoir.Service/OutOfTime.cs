using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Timeouts;

namespace Perchoir.Service;

/// <summary>
/// Tells a client that its request ran out of time: when the time bound cuts the request short, and when a limiter
/// lets go a request whose time ran out in its queue, which it does with nothing written.
/// </summary>
internal sealed class OutOfTime(RefusalLog refusals)
{
    /// <summary>Runs the rest of the pipeline, then tells the client if its request was let go out of time.</summary>
    public async Task AfterQueues(HttpContext context, RequestDelegate next)
    {
        await next(context);
        if (
            context.Features.Get<IHttpRequestTimeoutFeature>() is { RequestTimeoutToken.IsCancellationRequested: true }
            && !context.Response.HasStarted
        )
        {
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            await Tell(context);
        }
    }

    public Task Tell(HttpContext context)
    {
        var refusal = Refusal.TooSlow();
        refusals.Refused(context, refusal.Message);
        return context.Response.WriteAsJsonAsync(refusal.Reply, Reply.Json);
    }
}
