namespace Ringtoon.Platform.Notifications;

/// <summary>The phone's local notifications.</summary>
public interface INotificationKit
{
    /// <summary>The data of the notification through which the user came to the app, if any.</summary>
    string? OpenedWith { get; }

    void AddChannel(NotificationChannel channel);

    PermissionRequest RequestPermission();

    void Schedule(LocalNotification notification);

    void CancelAll();
}

/// <summary>A kind of notification that the user can tell from others; its importance runs from 0 (never shown) to 4.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>Whether the app may show notifications.</summary>
public enum NotificationPermission
{
    NotRequested,
    Allowed,
    Denied,
    DeniedForGood,
    Pending,
    Blocked,
}
