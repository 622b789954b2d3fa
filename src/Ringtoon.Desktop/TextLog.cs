using Microsoft.Extensions.Logging;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Desktop;

/// <summary>The log as lines of text: all of them in a size-capped file, and on the console those that someone should read.</summary>
/// <param name="consoleLevel">The least level that the console shows too.</param>
internal sealed class TextLog(string path, LogLevel consoleLevel = LogLevel.Warning) : ILogger, IDisposable
{
    private readonly CappedFile _file = new(path);

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel,-11} {exception?.ToString() ?? formatter(state, exception)}";
        if (logLevel >= consoleLevel)
            Console.WriteLine(line);
        _file.Append(line);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose() => _file.Dispose();
}
