using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Perchoir.Desktop;

namespace Perchoir.Tools;

/// <summary>
/// A stage without a window, on a clock that moves only when told to, in a data folder of its own. An error in the log
/// throws, unless it was taken from <see cref="Log"/> first.
/// </summary>
public sealed class Rig : IDisposable
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);
    public static readonly DateTimeOffset FirstInstant = new(2026, 9, 21, 15, 0, 0, TimeSpan.Zero);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("perchoir-");
    private readonly int seed;
    private readonly Func<Host, Host> adjustHost;
    private readonly HttpMessageHandler network;

    /// <summary>Every request fails unsent, unless the rig has the built-in service or joins a <see cref="SharedService"/>.</summary>
    public Rig(int seed = 1, Func<Host, Host>? adjustHost = null, bool builtInService = false)
    {
        this.seed = seed;
        this.adjustHost = adjustHost ?? (host => host);
        network = builtInService ? new BuiltInService(DataDirectory, Time, Log) : new NoNetwork();
        Stage = NewStage();
    }

    public Stage Stage { get; private set; }

    public FakeTimeProvider Time { get; } = new(FirstInstant);

    public RecordingLogger Log { get; } = new();

    public string DataDirectory => folder.FullName;

    /// <summary>The network runs on real time, so a frame waits for it. Turn this off to play while a reply is late.</summary>
    public bool WaitsForReplies { get; set; } = true;

    /// <summary>Runs after each frame's tick with the timestamp at which the frame began, as a window would draw it.</summary>
    public Action<long>? AfterTick { get; set; }

    public Rig Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (WaitsForReplies)
                Stage.Http.WaitForReplies(Timeout.InfiniteTimeSpan);
            Time.Advance(FrameLength);
            var start = Stopwatch.GetTimestamp();
            Stage.Tick();
            AfterTick?.Invoke(start);
        }
        return this;
    }

    public Rig Seconds(double seconds) => Frames((int)Math.Ceiling(seconds / FrameLength.TotalSeconds));

    /// <summary>Runs frames until the condition holds, and throws if it does not in time.</summary>
    public Rig Until(Func<bool> condition, double withinSeconds = 60)
    {
        var deadline = Time.GetUtcNow().AddSeconds(withinSeconds);
        while (!condition())
        {
            Log.ThrowIfErrors();
            if (Time.GetUtcNow() > deadline)
                throw new TimeoutException($"Still waiting after {withinSeconds} s.");
            Frames();
        }
        return this;
    }

    /// <summary>Quits, if still running, and starts an empty stage on the same folder and clock.</summary>
    public Rig Restart()
    {
        Stage.Dispose();
        Stage = NewStage();
        return this;
    }

    public void Dispose()
    {
        Stage.Dispose();
        network.Dispose();
        folder.Delete(recursive: true);
        Log.ThrowIfErrors();
    }

    private Stage NewStage() =>
        new(
            adjustHost(
                new Host
                {
                    DataDirectory = DataDirectory,
                    Logger = Log,
                    Time = Time,
                    Seed = seed,
                    HttpHandler = network,
                    Photographer = Studio.Current?.Photographer ?? new SoftwarePhotographer(),
                }
            )
        )
        {
            Display = Studio.Current?.Size ?? GameWindow.FirstSize,
        };

    private sealed class NoNetwork : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        ) => throw new HttpRequestException("This rig has no web service.");
    }
}
