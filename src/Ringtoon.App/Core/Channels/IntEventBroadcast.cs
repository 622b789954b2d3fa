namespace Ringtoon.App.Core.Channels;

/// <summary>Raises a channel with an authored number, for a button or an animation to call.</summary>
internal sealed class IntEventBroadcast : Component
{
    internal IntEventChannelSO? _event;
    internal int _value;

    public void Broadcast() => _event?.RaiseEvent(_value);
}
