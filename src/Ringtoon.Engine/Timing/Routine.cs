/*
 * Runs a stack of enumerators: the top one is stepped until it yields a wait, inner steps from
 * Wait.For are pushed onto it, and a finished one is popped so that the one below goes on in the
 * same turn.
 */
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Timing;

/// <summary>A timed sequence that resumes on later frames; it ends when its component's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new(1);

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal Wait Waiting { get; private set; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        if (IsRunning)
            Resume(onlyIfDue: true);
    }

    internal void Resume(bool onlyIfDue = false)
    {
        try
        {
            // Tested inside the try, as a condition given to Wait.Until may throw, which ends the
            // routine.
            if (!onlyIfDue || Waiting.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Logbook.Fault(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop().Dispose();
                // With &=, a Stop called by the steps themselves is not undone here.
                IsRunning &= _steps.Count > 0;
            }
            else if (steps.Current.Subject is IEnumerator<Wait> inner)
            {
                _steps.Push(inner);
            }
            else
            {
                Waiting = steps.Current;
                return;
            }
        }
    }
}
