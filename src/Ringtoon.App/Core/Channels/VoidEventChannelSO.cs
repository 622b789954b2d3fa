namespace Ringtoon.App.Core.Channels;

/// <summary>A channel that says only that something happened.</summary>
internal sealed class VoidEventChannelSO : EventChannelBaseSO
{
    public event Action? OnEventRaised;

    public void RaiseEvent() => OnEventRaised?.Invoke();
}
