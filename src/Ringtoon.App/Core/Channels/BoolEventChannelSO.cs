namespace Ringtoon.App.Core.Channels;

/// <summary>A channel that carries on or off.</summary>
internal sealed class BoolEventChannelSO : DataAsset
{
    public event Action<bool>? OnEventRaised;

    public void RaiseEvent(bool value) => OnEventRaised?.Invoke(value);

    public void UnsubscribeAll() => OnEventRaised = null;
}
