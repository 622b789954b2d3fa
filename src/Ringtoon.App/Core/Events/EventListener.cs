/*
 * Registers a handler for each entry on enabling and removes those same handlers on disabling.
 */
namespace Ringtoon.App.Core.Events;

/// <summary>While enabled, passes posts on the <see cref="EventDispatcher"/> to authored responses.</summary>
internal sealed class EventListener : Component
{
    internal EventListenerInfo[] _listeners = [];

    protected override void OnEnabled()
    {
        // The entry keeps its delegate because removal goes by delegate equality: a new lambda
        // made in OnDisabled would match nothing.
        foreach (var entry in _listeners)
            this.RegisterListener(entry._eventID, entry._actionRef ??= _ => entry._plovikEvent?.Invoke());
    }

    protected override void OnDisabled()
    {
        foreach (var entry in _listeners)
            this.RemoveListener(entry._eventID, entry._actionRef!);
    }
}
