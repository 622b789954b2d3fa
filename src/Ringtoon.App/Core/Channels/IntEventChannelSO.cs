namespace Ringtoon.App.Core.Channels;

/// <summary>A channel that carries a whole number.</summary>
internal sealed class IntEventChannelSO : EventChannelBaseSO
{
    public event Action<int>? OnEventRaised;

    public void RaiseEvent(int value) => OnEventRaised?.Invoke(value);
}
