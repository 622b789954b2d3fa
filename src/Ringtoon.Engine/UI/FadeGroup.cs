using Ringtoon.Engine.Input;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.UI;

/// <summary>Fades its object and everything below it, and can make them deaf to the pointer.</summary>
public sealed class FadeGroup : Element
{
    /// <summary>A press that follows the one before it sooner than this is a beat of a drum, not a tap aimed at what has come: a
    /// child who drums plays 60 to 150 ms apart, and one who taps again because the first tap seemed to do nothing waits 0.4 s or
    /// more.</summary>
    public const float DrumBeatSeconds = 0.3f;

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

    /// <summary>Whether the group is a page, board or popup that a drum which began elsewhere must not run on into: once shown, it
    /// takes its first press only when that press is aimed (<see cref="DrumBeatSeconds"/>). Later presses reach it until it is
    /// shown again.</summary>
    public bool Settles { get; set; }

    /// <summary>How long a group that <see cref="Settles"/> must have been in view before that first press, so that a page that
    /// comes of itself takes no tap that was on its way to what lay there before.</summary>
    public float SettleSeconds { get; set; }

    /// <summary>Whether a press now could reach what lies below.</summary>
    /// <param name="gap">How long after the press before it it happened.</param>
    /// <remarks>The group is in view once its entrance and settling have run on the clock that its entrance moves by, so that
    /// after a stall it is not taken for still while it is still coming in.</remarks>
    internal bool WouldTakePress(double gap) =>
        !Settles || _isSettled || (GameTime.SteadyNow - _shownAt >= EntranceSeconds + SettleSeconds && gap >= DrumBeatSeconds);

    /// <summary>Called at every press while the group settles: once one has been aimed, every later press may reach what lies
    /// below, until the group is shown again.</summary>
    /// <returns>Whether it has settled.</returns>
    internal bool SettleAtPress(double gap) => _isSettled = WouldTakePress(gap);

    protected internal override void OnEnabled() => Arrive();

    /// <summary>Counts the group as shown again from now, for one whose contents have changed under the finger.</summary>
    public void Arrive()
    {
        (_shownAt, _isSettled) = (GameTime.SteadyNow, false);
        Stage.Current.Service<InputQueue>().Watch(this);
    }
}
