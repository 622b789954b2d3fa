/*
 * Initialize registers the channel that SendNotification uses, so it has to run before anything is
 * scheduled; it also asks for permission. The request is polled frame by frame in a routine, and
 * IsPermissionGranted reads the latest one.
 */
using Ringtoon.Platform.Notifications;

namespace Ringtoon.App.Services.Notifications;

/// <summary>A thin layer over the phone's notifications, which all go out on one channel.</summary>
internal sealed class NotificationHelper : Component
{
    private const string channelID = "channel_id";
    private const int HighImportance = 4;

    private bool initialized;
    private PermissionRequest? request;

    static NotificationHelper() => RunState.OnReset(() => Instance = null!);

    public static NotificationHelper Instance { get; private set; } = null!;

    private static INotificationKit Kit => Handset.Current.Kits.Notifications;

    public void Initialize(bool cancelAll)
    {
        if (!initialized)
        {
            initialized = true;
            Kit.AddChannel(new NotificationChannel(channelID, "Default Channel", "Generic notifications", HighImportance));
        }

        // Outside the guard above, so each call that asks for it clears the notifications again,
        // while the channel is added once.
        if (cancelAll)
            Kit.CancelAll();

        RequestPermision();
    }

    /// <summary>
    /// The delay counts from local time now: one day, sent at 10:00, fires tomorrow at 10:00. A
    /// large icon is used only together with a small one.
    /// </summary>
    public void SendNotification(
        string title, string text, TimeSpan delay, string? smallIcon, string? largeIcon, string? intentData,
        TimeSpan? repeatInterval = null)
    {
        Kit.Schedule(new LocalNotification(channelID, title, text, GameTime.LocalNow + delay)
        {
            RepeatEvery = repeatInterval,
            SmallIcon = smallIcon,
            LargeIcon = smallIcon is null ? null : largeIcon,
            Data = intentData,
        });
    }

    public void RequestPermision() => this.Run(RequestNotificationPermission(null));

    /// <summary>
    /// As an iterator it asks for nothing until a routine runs it, and completeMethod is called
    /// only once the answer is no longer pending.
    /// </summary>
    public IEnumerator<Wait> RequestNotificationPermission(Action<NotificationPermission>? completeMethod)
    {
        request = Kit.RequestPermission();
        while (request.Status == NotificationPermission.Pending)
            yield return Wait.NextFrame;

        completeMethod?.Invoke(request.Status);
    }

    /// <summary>
    /// False before the first request and while one is pending.
    /// </summary>
    public bool IsPermissionGranted() => request?.Status == NotificationPermission.Allowed;

    /// <summary>The data of the notification that opened the app, if one did.</summary>
    public string? AppWasOpenFromNotification() => Kit.OpenedWith;

    protected override void OnWake() => Instance = this;
}
