/*
 * Keeps one combined delegate per id, so a post runs that id's handlers at once, in the order they
 * registered. Reading Instance creates the bus if none is alive, while HasInstance only checks.
 * OnWake and OnDestroyed keep the static reference on a single component.
 */
namespace Ringtoon.App.Core.Events;

/// <summary>An event bus keyed by id, beside the channels; there is one for the run, made when it is first needed.</summary>
internal sealed class EventDispatcher : Component
{
    private static EventDispatcher? s_instance;

    private readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    public static EventDispatcher Instance
    {
        get
        {
            if (!s_instance.IsAlive())
            {
                s_instance = new SceneObject("Singleton - EventDispatcher").Add(new EventDispatcher());
                s_instance.SceneObject.MoveUnder(null);
            }

            return s_instance;
        }
    }

    public static bool HasInstance => s_instance.IsAlive();

    public void RegisterListener(EventID eventID, Action<object?> handler) =>
        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + handler;

    public void RemoveListener(EventID eventID, Action<object?> handler)
    {
        // Without this check, an id that was never registered would make the indexer throw.
        // Removing the last handler leaves a null entry, which the next post deletes.
        if (_listeners.ContainsKey(eventID))
            _listeners[eventID] -= handler;
    }

    public void PostEvent(EventID eventID, object? param = null)
    {
        if (_listeners.GetValueOrDefault(eventID) is { } handlers)
            handlers(param);
        else
            _listeners.Remove(eventID);
    }

    public void ClearAllListener() => _listeners.Clear();

    protected override void OnWake()
    {
        if (HasInstance && s_instance != this)
            SceneObject.Destroy();
        else
            s_instance = this;
    }

    protected override void OnDestroyed()
    {
        // A duplicate that OnWake destroyed must not clear the reference to the bus in use.
        if (s_instance != this)
            return;

        ClearAllListener();
        s_instance = null;
    }
}
