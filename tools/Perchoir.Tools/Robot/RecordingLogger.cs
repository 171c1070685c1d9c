using System.Collections.Immutable;
using Microsoft.Extensions.Logging;

namespace Perchoir.Tools;

/// <summary>Keeps the log in memory, so that a run can fail on an error that the engine survived.</summary>
public sealed class RecordingLogger : ILogger
{
    // The web service writes from its own threads.
    private ImmutableList<(LogLevel Level, string Text)> entries = [];

    public IEnumerable<string> Lines => entries.Select(entry => entry.Text);

    public IEnumerable<string> Warnings =>
        entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text);

    /// <summary>Hands over the errors logged so far and forgets them: whoever takes them expected them.</summary>
    public List<string> TakeErrors()
    {
        var errors = entries.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Text).ToList();
        ImmutableInterlocked.Update(ref entries, all =>
            all.RemoveAll(entry => entry.Level >= LogLevel.Error && errors.Contains(entry.Text))
        );
        return errors;
    }

    /// <summary>Errors that the run provokes on purpose, such as a service refusing a code typed at random.</summary>
    public Func<string, bool> Expected { get; set; } = static _ => false;

    public void ThrowIfErrors()
    {
        ImmutableInterlocked.Update(ref entries, all =>
            all.RemoveAll(entry => entry.Level >= LogLevel.Error && Expected(entry.Text))
        );
        if (entries.Exists(static entry => entry.Level >= LogLevel.Error))
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', TakeErrors().Distinct())}");
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) =>
        ImmutableInterlocked.Update(ref entries, all =>
            all.Add((logLevel, exception?.ToString() ?? formatter(state, null)))
        );
}
