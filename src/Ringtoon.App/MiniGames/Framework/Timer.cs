/*
 * Counts a round's seconds frame by frame and reports the end through a callback. Init hands over
 * the callbacks, Setup sets the length and shows it, and StartTimer counts from zero in a routine
 * that ends itself at the length or is ended by StopTimer.
 */
namespace MiniGame;

/// <summary>The round's countdown, on game time.</summary>
internal sealed class Timer : Component
{
    internal TimerView? timerView;

    private float maxPlayTime;
    private float elapsedSeconds;
    private bool running;
    private bool finished;
    private Action? _startTimerEvent;
    private Action? _timeoutEvent;
    private Routine? _updateRoutine;
    private int? _shownSeconds;

    public float Duration => maxPlayTime;

    public float ElapsedSeconds => elapsedSeconds;

    public bool Running => running;

    public bool Finished => finished;

    /// <summary>The whole seconds that are left.</summary>
    public int Remaining => (int)(maxPlayTime - elapsedSeconds);

    public void Init(Action? startTimerEvent, Action? timeOutEvent) => (_startTimerEvent, _timeoutEvent) = (startTimerEvent, timeOutEvent);

    public void Setup(float maxPlayTime)
    {
        this.maxPlayTime = maxPlayTime;
        // A length of zero or less is stored, but flags, elapsed time and display stay as they
        // were.
        if (maxPlayTime <= 0)
            return;

        (running, finished, elapsedSeconds) = (false, false, 0);
        ShowRemaining();
    }

    public void StartTimer()
    {
        StopTimer();
        (running, finished, elapsedSeconds) = (true, false, 0);
        _updateRoutine = this.Run(IE_Count());
        _startTimerEvent?.Invoke();
    }

    /// <summary>Stops counting; no time-out follows, even one that was due in the next frame.</summary>
    public void StopTimer()
    {
        running = false;
        _updateRoutine?.Stop();
    }

    public void Reset() => (running, finished, maxPlayTime, elapsedSeconds) = (false, false, 0, 0);

    public string GetRemaining() => $"{Remaining / 60:00}:{Remaining % 60:00}";

    private IEnumerator<Wait> IE_Count()
    {
        while (running)
        {
            elapsedSeconds += GameTime.Delta;
            // Finished turns true here, a frame before the callback runs, so a game that polls it
            // can learn of the time-out first.
            if (elapsedSeconds >= maxPlayTime)
                (running, finished) = (false, true);

            ShowRemaining();
            yield return Wait.NextFrame;
        }

        if (finished)
            _timeoutEvent?.Invoke();
    }

    private void ShowRemaining()
    {
        // Writes only when the truncated second changes: a length of 31 shows 00:31 at setup, then
        // 00:30 once the first fraction of a second has passed.
        if (timerView is null || _shownSeconds == Remaining)
            return;

        _shownSeconds = Remaining;
        timerView.SetText(GetRemaining());
    }
}
