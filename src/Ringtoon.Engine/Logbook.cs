using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ringtoon.Engine;

/// <summary>The log of the running stage; any thread may write to it.</summary>
public static class Logbook
{
    internal static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that nothing expected. Tests and rehearsals fail on it.</summary>
    public static void Fault(Exception exception) => Write(LogLevel.Critical, exception.Message, exception);

    /// <summary>Runs a handler so that its exception is reported and the frame goes on.</summary>
    public static void Guard<T>(Action<T> handler, T argument)
    {
        try
        {
            handler(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action handler) => Guard(static run => run(), handler);

    private static void Write(LogLevel level, string message, Exception? exception = null) =>
        Sink.Log(level, default, message, exception, static (text, _) => text);
}
