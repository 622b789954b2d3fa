using Ringtoon.Engine.Timing;
using Ringtoon.Engine.UI;

namespace Ringtoon.Engine.Input;

/// <summary>Takes the host's pointer events and turns them into one steady state for each frame.</summary>
public sealed class InputQueue : StageService
{
    /// <summary>Two taps: as many as may wait for the frames that take them.</summary>
    private const int MostWaitingChanges = 4;

    private readonly Queue<(Vector2 Position, bool? IsDown, double At)> _events = new();
    private readonly PointerRouter _router = new();
    private readonly List<FadeGroup> _settling = [];
    private float _wheel;
    private double _pressedBefore = double.NegativeInfinity;

    internal Vector2 Position { get; private set; } = new(-1, -1);

    internal bool IsHeld { get; private set; }

    internal bool WasPressed { get; private set; }

    internal bool WasReleased { get; private set; }

    /// <summary>When, in real time, the button last went down.</summary>
    internal double PressedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>The moment that the interface judges a press by: when this frame's press happened, or else now.</summary>
    internal double PressMoment => WasPressed ? PressedAt : GameTime.RealNow;

    /// <summary>How long before <see cref="PressMoment"/> the press before it happened: what tells a drum from a tap.</summary>
    internal double GapBeforePress => PressMoment - (WasPressed ? _pressedBefore : PressedAt);

    /// <summary>The pointer moved to a point of the <see cref="Screen"/>.</summary>
    /// <param name="at">When it happened, in <see cref="GameTime.RealNow"/>'s time, if the host knows; else now. Events that wait
    /// through a long frame keep the times between them, so that a drum that came during the frame is not taken for rests.</param>
    public void Move(Vector2 position, double? at = null) => _events.Enqueue((position, null, at ?? GameTime.RealNow));

    public void Press(Vector2 position, double? at = null) => _events.Enqueue((position, true, at ?? GameTime.RealNow));

    public void Release(Vector2 position, double? at = null) => _events.Enqueue((position, false, at ?? GameTime.RealNow));

    /// <summary>Has a group that has just been shown learn of each press, also of those that land on other things.</summary>
    internal void Watch(FadeGroup group)
    {
        if (!_settling.Contains(group))
            _settling.Add(group);
    }

    /// <summary>The wheel turned by some notches; away from the user counts up.</summary>
    public void TurnWheel(float notches) => _wheel += notches;

    protected internal override void OnInput()
    {
        // A frame sees at most one change of the button, so even the quickest tap is a press and then a release.
        ForgetStaleTaps();
        var wasHeld = IsHeld;
        var changedAt = GameTime.RealNow;
        while (IsHeld == wasHeld && _events.TryDequeue(out var next))
            (Position, IsHeld, changedAt) = (next.Position, next.IsDown ?? IsHeld, next.At);

        (WasPressed, WasReleased) = (IsHeld && !wasHeld, wasHeld && !IsHeld);
        if (WasPressed)
        {
            (_pressedBefore, PressedAt) = (PressedAt, changedAt);
            _settling.RemoveAll(group => !group.IsRunning || group.SettleAtPress(GapBeforePress));
        }

        var wheel = _wheel;
        _wheel = 0;
        _router.Route(wheel);
    }

    /// <summary>Taps that come faster than half the frame rate wait for their frames. Beyond a few the oldest are forgotten, two
    /// changes at a time so that the button ends as the finger left it: a finger that drums on a slow machine must not go on
    /// tapping long after it has stopped.</summary>
    private void ForgetStaleTaps()
    {
        var surplus = _events.Count(static next => next.IsDown is not null) - MostWaitingChanges;
        if (surplus <= 0)
            return;

        surplus += surplus % 2;
        for (var left = _events.Count; left > 0; left--)
        {
            var next = _events.Dequeue();
            if (next.IsDown is not null && surplus-- > 0)
                next = (next.Position, null, next.At);

            _events.Enqueue(next);
        }
    }

    protected internal override void OnPaused(bool paused)
    {
        // The finger is lifted when the app goes away, and what it was on is not clicked.
        _events.Clear();
        _router.Cancel();
        Release(Position);
    }
}
