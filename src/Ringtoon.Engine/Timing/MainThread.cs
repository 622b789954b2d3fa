using System.Collections.Concurrent;

namespace Ringtoon.Engine.Timing;

/// <summary>Brings work from other threads, and whatever follows an <c>await</c> begun in a frame, back to the frame loop.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _queue = new();

    /// <summary>Runs an action at the start of the next frame.</summary>
    public void Post(Action action) => _queue.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes this the calling thread's context until the scope is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    internal void Drain()
    {
        // What is posted while draining waits for the next frame.
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var action); left--)
            Logbook.Guard(action);
    }

    /// <summary>Puts the thread's earlier context back.</summary>
    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
