namespace Ringtoon.Platform.Notifications;

/// <summary>One request for leave to show notifications. It is pending until the phone answers.</summary>
public sealed class PermissionRequest
{
    public NotificationPermission Status { get; internal set; } = NotificationPermission.Pending;
}
