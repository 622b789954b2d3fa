namespace Ringtoon.App.Core.Channels;

/// <summary>Passes a channel's raises on to an authored response.</summary>
internal sealed class VoidEventListener : Component
{
    internal VoidEventChannelSO? _channel;
    internal Action? OnEventRaised;

    protected override void OnEnabled() => _channel?.OnEventRaised += Respond;

    protected override void OnDisabled() => _channel?.OnEventRaised -= Respond;

    private void Respond() => OnEventRaised?.Invoke();
}
