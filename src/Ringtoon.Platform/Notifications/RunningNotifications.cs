/*
 * Loads the saved schedule when constructed, then looks through it about once a second for what is
 * due. The first AddChannel starts that loop, and each Check queues the next through Later. Check
 * takes out what is due, puts repeating notifications back at their next time and hands only the
 * newest to Deliver, which saves the schedule and may show a banner. A tap on the banner sets
 * OpenedWith.
 */
using Ringtoon.Engine.Timing;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Platform.Notifications;

/// <summary>Keeps the schedule in the data folder and shows what falls due while the app runs.</summary>
/// <remarks>Nothing arrives while it is closed.</remarks>
public sealed class RunningNotifications : INotificationKit, IDisposable
{
    public const string FileName = "notifications.json";

    private const string ScheduleKey = "Schedule";
    private const double CheckSeconds = 1;

    private readonly SaveFile _file;
    private readonly bool _isAllowed;
    private readonly List<LocalNotification> _schedule;
    private readonly HashSet<string> _audibleChannels = [];
    private readonly Action _check;
    private bool _isChecking;

    public RunningNotifications(string dataFolder, bool isAllowed)
    {
        _file = new SaveFile(Path.Combine(dataFolder, FileName));
        _isAllowed = isAllowed;
        _schedule = _file.Load<List<LocalNotification>>(ScheduleKey, []);
        _check = Check;
    }

    public IReadOnlyList<LocalNotification> Scheduled => _schedule;

    public string? OpenedWith { get; private set; }

    public void AddChannel(NotificationChannel channel)
    {
        if (channel.Importance > 0)
            _audibleChannels.Add(channel.Id);

        // Check queues itself again, so a second start would leave two loops running side by side.
        if (!_isChecking)
            Later.Run(_check, CheckSeconds);

        _isChecking = true;
    }

    public PermissionRequest RequestPermission()
    {
        var request = new PermissionRequest();
        // The caller gets the request while it is still pending and has to look at its status
        // again later.
        Later.Run(() => request.Status = _isAllowed ? NotificationPermission.Allowed : NotificationPermission.Denied);
        return request;
    }

    public void Schedule(LocalNotification notification)
    {
        _schedule.Add(notification);
        Store();
    }

    public void CancelAll()
    {
        _schedule.Clear();
        Store();
    }

    public void Dispose() => _file.Dispose();

    private void Store() => _file.Save(ScheduleKey, _schedule);

    private void Check()
    {
        // Queued before the work, so that an exception further down does not end the loop.
        Later.Run(_check, CheckSeconds);
        var now = GameTime.LocalNow;
        LocalNotification? latest = null;
        // Going backwards, a removal shifts only entries already seen, and repeats added at the
        // end are not visited in this pass.
        for (var i = _schedule.Count - 1; i >= 0; i--)
        {
            var notification = _schedule[i];
            if (notification.Due > now)
                continue;

            // After a long sleep several are due; the newest speaks for all.
            if (latest is null || notification.Due > latest.Due)
                latest = notification;

            _schedule.RemoveAt(i);
            if (notification.RepeatEvery is { Ticks: > 0 } interval)
            {
                // Skips the repeats that were missed. One due daily since Monday 9:00, checked on
                // Thursday at 10:00, gives 3 whole days, so it is next due on Friday at 9:00.
                var missed = Math.Floor((now - notification.Due) / interval);
                _schedule.Add(notification with { Due = notification.Due + interval * (missed + 1) });
            }
        }

        if (latest is not null)
            Deliver(latest);
    }

    private void Deliver(LocalNotification notification)
    {
        // Saved even when no banner follows, since Check has already changed the schedule.
        Store();
        if (_isAllowed && _audibleChannels.Contains(notification.Channel))
            NotificationBanner.Show(notification, () => OpenedWith = notification.Data);
    }
}
