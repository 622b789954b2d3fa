using Ringtoon.Engine.Input;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.UI;

/// <summary>Fades its object and everything below it, and can make them deaf to the pointer.</summary>
public sealed class FadeGroup : Element
{
    private bool _interactable = true;
    private double _shownAt;
    private bool _isSettled;

    /// <summary>At 0 the group also lets the pointer through.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When cleared, the group's hit areas still stop the pointer, but nothing answers it. Setting it again shows the
    /// group anew, as switching its object on does.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (value && !_interactable)
                Arrive();

            _interactable = value;
        }
    }

    /// <summary>How long the group takes to come into view each time it is shown.</summary>
    public float EntranceSeconds { get; set; }

    /// <summary>How long the finger must have been up, once the group is in view, before the group takes its first press. A
    /// finger that drums on what went before must not land on what comes in its place; at 0 the group takes a press at once.</summary>
    public float SettleSeconds { get; set; }

    /// <summary>Whether a press could reach what lies below.</summary>
    /// <param name="liftedAt">When, in real time, the finger was last lifted.</param>
    /// <param name="pressedAt">When, in real time, it was pressed.</param>
    internal bool WouldTakePress(double liftedAt, double pressedAt) =>
        _isSettled || pressedAt - Math.Max(_shownAt + EntranceSeconds, liftedAt) >= SettleSeconds;

    /// <summary>Called as a press ends a rest of the finger: once a rest has been long enough, every later press may reach what
    /// lies below, until the group is shown again.</summary>
    /// <returns>Whether it has settled.</returns>
    internal bool SettleAtPress(double liftedAt, double pressedAt) => _isSettled = WouldTakePress(liftedAt, pressedAt);

    protected internal override void OnEnabled() => Arrive();

    /// <summary>Counts the group as shown again from now, for one whose contents have changed under the finger.</summary>
    public void Arrive()
    {
        (_shownAt, _isSettled) = (GameTime.RealNow, false);
        Stage.Current.Service<InputQueue>().Watch(this);
    }
}
