namespace Ringtoon.App.Core.Channels;

/// <summary>A channel that carries a transform.</summary>
internal sealed class TransformEventChannelSO : EventChannelBaseSO
{
    public event Action<Transform>? OnEventRaised;

    public void RaiseEvent(Transform value) => OnEventRaised?.Invoke(value);
}
