using System.Text;
using Microsoft.Extensions.Logging;

namespace Perchoir.Desktop;

/// <summary>Writes this run's log to a file, and keeps the earlier runs' beside it (<see cref="EarlierLogs"/>).</summary>
public sealed class FileLogger : ILogger, IDisposable
{
    // A fault that comes back every frame must not fill the player's disk.
    private const long LargestFile = 5_000_000;

    private readonly Lock gate = new();
    private readonly FileStream file;
    private string? lastText;

    public FileLogger(string path)
    {
        Path = path;
        EarlierLogs.Rotate(path);
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public string Path { get; }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        var text = exception?.ToString() ?? formatter(state, null);
        lock (gate)
        {
            if (!IsEnabled(logLevel) || text == lastText || !file.CanWrite || file.Position > LargestFile)
                return;
            lastText = text;
            try
            {
                file.Write(Encoding.UTF8.GetBytes($"{DateTimeOffset.Now:O} {logLevel}: {text}{Environment.NewLine}"));
            }
            catch (IOException)
            {
                // A full disk loses the line, and is no reason to stop the game.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            file.Dispose();
    }
}
