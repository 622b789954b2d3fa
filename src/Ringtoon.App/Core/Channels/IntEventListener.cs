namespace Ringtoon.App.Core.Channels;

/// <summary>Passes a channel's numbers on to an authored response.</summary>
internal sealed class IntEventListener : Component
{
    internal IntEventChannelSO? _channel;
    internal IntEvent? OnEventRaised;

    protected override void OnEnabled() => _channel?.OnEventRaised += Respond;

    protected override void OnDisabled() => _channel?.OnEventRaised -= Respond;

    private void Respond(int value) => OnEventRaised?.Invoke(value);
}
