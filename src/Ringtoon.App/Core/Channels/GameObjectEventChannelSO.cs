namespace Ringtoon.App.Core.Channels;

/// <summary>A channel that carries a scene object.</summary>
internal sealed class GameObjectEventChannelSO : DataAsset
{
    public event Action<SceneObject>? OnEventRaised;

    public void RaiseEvent(SceneObject value) => OnEventRaised?.Invoke(value);
}
