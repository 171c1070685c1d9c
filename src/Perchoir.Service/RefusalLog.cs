using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Perchoir.Service;

/// <summary>
/// Writes what the service refuses or fails to answer so that no address can make it write much: in each minute, an
/// address's first line in full, with its path cut short, and its others summed in one line when the minute ends. A
/// flood from more addresses than a minute names is summed in one line for them all.
/// </summary>
internal sealed class RefusalLog : IDisposable
{
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    /// <summary>Longer than any of the service's own paths; an unknown path says enough in its first characters.</summary>
    public const int LongestPath = 48;

    /// <summary>Addresses named in a minute, each with two lines at most: some 20 KB a minute, whatever comes in.</summary>
    public const int MostAddresses = 64;

    private readonly ILogger log;
    private readonly ITimer timer;
    private readonly Lock turn = new();
    private Dictionary<string, Tally> tallies = [];
    private Tally others;

    public RefusalLog(ILogger log, TimeProvider time)
    {
        this.log = log;
        timer = time.CreateTimer(_ => Sum(), null, Window, Window);
    }

    public void Refused(HttpContext context, string reason) => Write(context, failure: null, reason);

    public void Failed(HttpContext context, Exception failure) => Write(context, failure, reason: null);

    public void Dispose()
    {
        timer.Dispose();
        Sum();
    }

    private void Write(HttpContext context, Exception? failure, string? reason)
    {
        var address = Limiter.Address(context);
        lock (turn)
        {
            if (tallies.TryGetValue(address, out var tally))
            {
                tallies[address] = tally.Add(failure is not null);
                return;
            }
            if (tallies.Count >= MostAddresses)
            {
                others = others.Add(failure is not null);
                return;
            }
            tallies[address] = default;
        }
        var path = Shown(context.Request.Path.Value ?? "");
        if (failure is null)
            log.LogInformation("Refused {Path} from {Address}: {Reason}", path, address, reason);
        else
            log.LogError(failure, "Could not answer {Path} from {Address}.", path, address);
    }

    /// <summary>Ends the minute: writes what each address had beyond its first line, and forgets them all.</summary>
    private void Sum()
    {
        Dictionary<string, Tally> ended;
        Tally unnamed;
        lock (turn)
            (ended, tallies, unnamed, others) = (tallies, [], others, default);
        foreach (var (address, tally) in ended)
            Write(tally, $"from {address}");
        Write(unnamed, "from other addresses");
    }

    private void Write(Tally tally, string whence)
    {
        if (tally.Failures > 0)
            log.LogError("Could not answer {Count} more requests {Whence} in the last minute.", tally.Failures, whence);
        if (tally.Refusals > 0)
            log.LogInformation("Refused {Count} more requests {Whence} in the last minute.", tally.Refusals, whence);
    }

    /// <summary>A path as a log line may hold it: short, and on one line whatever the client sent.</summary>
    private static string Shown(string path)
    {
        var shown = new StringBuilder(Math.Min(path.Length, LongestPath + 1));
        foreach (var sign in path.AsSpan(0, Math.Min(path.Length, LongestPath)))
            shown.Append(char.IsControl(sign) || char.IsSurrogate(sign) ? '?' : sign);
        return path.Length > LongestPath ? shown.Append('…').ToString() : shown.ToString();
    }

    private readonly record struct Tally(long Refusals, long Failures)
    {
        public Tally Add(bool failure) =>
            failure ? this with { Failures = Failures + 1 } : this with { Refusals = Refusals + 1 };
    }
}
