using System.Runtime.CompilerServices;
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Timing;

/// <summary>A <see cref="Wait"/> for a task to await. It throws as cancelled once its token is, or its owner is gone.</summary>
public readonly struct FrameWait(Component owner, Wait wait, CancellationToken token) : ICriticalNotifyCompletion
{
    public bool IsCompleted => IsCancelled;

    internal bool IsDue => IsCancelled || wait.IsOver;

    private bool IsCancelled => token.IsCancellationRequested || !owner.IsAlive();

    public FrameWait GetAwaiter() => this;

    public void GetResult()
    {
        if (IsCancelled)
            throw new OperationCanceledException(token);
    }

    public void OnCompleted(Action continuation) => Stage.Current.Scheduler.Await(this, continuation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
}
