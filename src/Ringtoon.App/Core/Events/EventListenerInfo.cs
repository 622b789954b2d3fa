namespace Ringtoon.App.Core.Events;

/// <summary>One id that an <see cref="EventListener"/> listens for, and its authored response.</summary>
internal sealed class EventListenerInfo
{
    internal EventID _eventID;
    internal Action? _plovikEvent;

    /// <summary>The handler that is registered while the listener is enabled.</summary>
    internal Action<object?>? _actionRef;
}
