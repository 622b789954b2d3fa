namespace Ringtoon.App.Core.Events;

/// <summary>Lets any component use the <see cref="EventDispatcher"/> as if it were its own.</summary>
internal static class EventDispatcherExtension
{
    public static void RegisterListener(this Component listener, EventID eventID, Action<object?> handler) =>
        EventDispatcher.Instance.RegisterListener(eventID, handler);

    public static void RemoveListener(this Component listener, EventID eventID, Action<object?> handler)
    {
        // A listener that goes away with the bus must not bring a new bus to life.
        if (EventDispatcher.HasInstance)
            EventDispatcher.Instance.RemoveListener(eventID, handler);
    }

    public static void PostEvent(this Component sender, EventID eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, param);
}
