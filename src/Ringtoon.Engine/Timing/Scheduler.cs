/*
 * Keeps waiting work in lists that are resumed in a fixed order: ResumeDue turns to routines, then
 * delayed calls, then tasks, and ResumeEndOfFrame to the routines that wait for the frame's end.
 * Stopping and cancelling only set flags, so both may happen while a list is being walked. Ended
 * calls are dropped in ResumeDue, ended routines in ResumeEndOfFrame.
 */
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Timing;

/// <summary>Holds the routines, delayed calls and tasks that wait for a later frame, and resumes them in the order they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<DelayedCall> _calls = [];
    private List<(FrameWait Wait, Action Resume)> _tasks = [];
    private List<(FrameWait Wait, Action Resume)> _resuming = [];

    public int Count => _routines.Count + _calls.Count + _tasks.Count;

    public Routine Run(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.IsActive)
        {
            routine.Stop();
            return routine;
        }

        owner.HasRunRoutines = true;
        // Listed before its first step, so that this step can already stop it through StopRoutines
        // and routines it starts line up behind it.
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        if (!owner.HasRunRoutines)
            return;

        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void CallLater(Component owner, Action call, Wait wait) => _calls.Add(new DelayedCall(owner, call, wait));

    public void CancelCalls(Component owner, Action? call)
    {
        // Delegates are equal if method and target are, so a lambda with a new closure matches no
        // earlier call.
        foreach (var pending in _calls)
            pending.IsOver |= pending.Owner == owner && (call is null || pending.Call == call);
    }

    public void Await(FrameWait wait, Action resume) => _tasks.Add((wait, resume));

    public void ResumeDue()
    {
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].ResumeIfDue();

        for (var i = 0; i < _calls.Count; i++)
            _calls[i].RunIfDue();

        _calls.RemoveAll(static call => call.IsOver);
        ResumeTasks();
    }

    public void ResumeEndOfFrame()
    {
        // The count is fixed first: a routine started in this loop that yields EndOfFrame must
        // wait for the next frame's end.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].Waiting.Ends == Wait.Kind.EndOfFrame)
                _routines[i].Resume();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void ResumeTasks()
    {
        (_tasks, _resuming) = (_resuming, _tasks);
        // After the swap, tasks not yet due and new awaits go to the other list, not the one being
        // walked.
        foreach (var task in _resuming)
            Logbook.Guard(static turn => turn.Scheduler.ResumeOrKeep(turn.Task), (Scheduler: this, Task: task));

        _resuming.Clear();
    }

    private void ResumeOrKeep((FrameWait Wait, Action Resume) task)
    {
        if (task.Wait.IsDue)
            task.Resume();
        else
            _tasks.Add(task);
    }

    private sealed record DelayedCall(Component Owner, Action Call, Wait Wait)
    {
        public bool IsOver { get; set; }

        public void RunIfDue()
        {
            IsOver |= !Owner.IsAlive();
            if (IsOver || !Wait.IsOver)
                return;

            IsOver = true;
            Logbook.Guard(Call);
        }
    }
}
