namespace Ringtoon.App.Utilities.Timed;

/// <summary>Switches its object off some game time after each time it is enabled.</summary>
internal sealed class DeActiveByTime : Component
{
    internal float _timeHide;

    protected override void OnEnabled() => this.CallLater(() => SetObjectActive(false), _timeHide);
}
