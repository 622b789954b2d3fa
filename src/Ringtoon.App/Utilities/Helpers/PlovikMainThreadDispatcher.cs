namespace Ringtoon.App.Utilities.Helpers;

/// <summary>Runs actions and routines on the main thread, in the order in which any thread has handed them in.</summary>
internal sealed class PlovikMainThreadDispatcher : Component
{
    private static readonly Queue<Action> _executionQueue = new();
    private static PlovikMainThreadDispatcher? _instance;

    static PlovikMainThreadDispatcher() => RunState.OnReset(static () =>
    {
        lock (_executionQueue)
            _executionQueue.Clear();
    });

    public static bool Exists() => _instance is not null;

    public static PlovikMainThreadDispatcher Instance() => _instance ?? throw new InvalidOperationException(
        "PlovikMainThreadDispatcher could not find the PlovikMainThreadDispatcher object. " +
        "Please ensure you have added the MainThreadExecutor Prefab to your scene.");

    public void Enqueue(IEnumerator<Wait> action)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(() => this.Run(action));
    }

    public void Enqueue(Action action) => Enqueue(IE_Run(action));

    /// <summary>A task that ends, well or badly, as the action does.</summary>
    public Task<bool> EnqueueAsync(Action action)
    {
        // Whoever waits must not go on inside the drain, on the main thread and under its lock.
        var outcome = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            try
            {
                action();
                outcome.SetResult(true);
            }
            catch (Exception exception)
            {
                outcome.SetException(exception);
            }
        });
        return outcome.Task;
    }

    protected override void OnWake()
    {
        if (_instance is not null)
            return;

        _instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var action))
                action();
        }
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    private static IEnumerator<Wait> IE_Run(Action action)
    {
        action();
        yield return Wait.NextFrame;
    }
}
