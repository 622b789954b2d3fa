using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Timing;

/// <summary>How a component starts routines, delayed calls and frame-stepped tasks.</summary>
public static class Scheduling
{
    /// <summary>Starts a routine and runs its first step at once. On an inactive object nothing runs.</summary>
    public static Routine Run(this Component owner, IEnumerator<Wait> steps) => Stage.Current.Scheduler.Run(owner, steps);

    public static void StopRoutines(this Component owner) => Stage.Current.Scheduler.StopRoutines(owner);

    /// <summary>Calls a method after some game time, also if the object has been deactivated, but not destroyed, meanwhile.</summary>
    public static void CallLater(this Component owner, Action call, float seconds) =>
        Stage.Current.Scheduler.CallLater(owner, call, Wait.Seconds(seconds));

    /// <summary>Cancels the component's pending calls of one method, or all of them.</summary>
    public static void CancelCalls(this Component owner, Action? call = null) => Stage.Current.Scheduler.CancelCalls(owner, call);

    /// <summary>Lets a task wait on the frame loop: <c>await this.Await(Wait.Seconds(1), token)</c>.</summary>
    public static FrameWait Await(this Component owner, Wait wait, CancellationToken token = default) => new(owner, wait, token);

    /// <summary>Lets a task run with nobody waiting for it. Cancellation ends it quietly; any other exception is a fault.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Its owner went away or called it off.
        }
        catch (Exception exception)
        {
            Logbook.Fault(exception);
        }
    }
}
