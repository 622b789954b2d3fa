namespace Ringtoon.App.Utilities.Timed;

/// <summary>Passes a call on to an authored response, at once or after some game time.</summary>
internal sealed class DelayDoAction : Component
{
    internal float _timeDelay;
    internal Action? _plovikEvent;

    public void DelayRaiseEvent() => this.CallLater(RaiseEvent, _timeDelay);

    public void RaiseEvent() => _plovikEvent?.Invoke();
}
