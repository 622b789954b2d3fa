namespace Ringtoon.App.Utilities.Timed;

/// <summary>Switches its object off some real time after each time it is enabled.</summary>
internal sealed class HideByTime : Component
{
    internal float _timeDelayHide = 1;

    protected override void OnEnabled() => this.After(_timeDelayHide, () => SetObjectActive(false)).InRealTime();
}
