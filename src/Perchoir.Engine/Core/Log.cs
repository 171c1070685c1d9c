/*
 * Sends messages to the logger of the current stage's host, looked up at each call.
 */
using Microsoft.Extensions.Logging;

namespace Perchoir.Engine;

/// <summary>The running stage's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    /// <summary>
    /// The text is passed as an argument to a fixed template, so braces within a message are not
    /// parsed as placeholders.
    /// </summary>
    private static void Write(LogLevel level, string message, Exception? exception = null) =>
        Stage.Current.Host.Logger.Log(level, exception, "{Message}", message);
}
