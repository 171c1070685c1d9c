using Microsoft.Extensions.Time.Testing;
using Perchoir.Service;

namespace Perchoir.Tools;

/// <summary>
/// A real web service on a loopback port, with a folder and a clock of its own, for several players in turn:
/// <c>new Rig(adjustHost: service.Connect)</c> for each, and one quits before the next starts.
/// </summary>
public sealed class SharedService : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("perchoir-service-");
    private Server? server;

    public SharedService()
    {
        server = new Server(Server.AnyLoopbackPort, DataDirectory, Time, Log);
        Address = server.Address;
    }

    public string Address { get; }

    public string DataDirectory => folder.FullName;

    public FakeTimeProvider Time { get; } = new(Rig.FirstInstant);

    public RecordingLogger Log { get; } = new();

    public Host Connect(Host host) => host with { ServiceUrl = Address, HttpHandler = null };

    public void Stop()
    {
        server?.Dispose();
        server = null;
    }

    /// <summary>Stops, if still running, and starts on the same folder and port.</summary>
    public void Restart()
    {
        Stop();
        server = new Server(Address, DataDirectory, Time, Log);
    }

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
        Log.ThrowIfErrors();
    }
}
