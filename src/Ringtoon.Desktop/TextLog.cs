using Microsoft.Extensions.Logging;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Desktop;

/// <summary>The log as lines of text, on the console and in a size-capped file.</summary>
internal sealed class TextLog(string path) : ILogger, IDisposable
{
    private readonly CappedFile _file = new(path);

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel,-11} {exception?.ToString() ?? formatter(state, exception)}";
        Console.WriteLine(line);
        _file.Append(line);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose() => _file.Dispose();
}
