using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Logging;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>Keeps the log's lines for a rehearsal to read, and turns a logged fault into a failure.</summary>
internal sealed class RehearsalLog : ILogger
{
    /// <summary>Far more than a story logs; a long shake keeps only its latest.</summary>
    private const int LinesKept = 10_000;

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _lines = new();
    private readonly ConcurrentQueue<Exception> _faults = new();

    public IEnumerable<string> Lines => _lines.Select(line => line.Text);

    /// <summary>The warnings and errors.</summary>
    public IEnumerable<string> Complaints => _lines.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Text);

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        _lines.Enqueue((logLevel, formatter(state, exception)));
        if (_lines.Count > LinesKept)
            _lines.TryDequeue(out _);
        if (exception is not null)
            _faults.Enqueue(exception);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void ThrowIfFaulted()
    {
        if (_faults.TryDequeue(out var fault))
            ExceptionDispatchInfo.Throw(fault);
    }
}
