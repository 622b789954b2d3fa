namespace Ringtoon.App.Core.Channels;

/// <summary>A channel that carries a number, such as a volume.</summary>
internal sealed class FloatEventChannelSO : EventChannelBaseSO
{
    public event Action<float>? OnEventRaised;

    public void RaiseEvent(float value) => OnEventRaised?.Invoke(value);
}
