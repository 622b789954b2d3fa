namespace Ringtoon.App.Services.Notifications;

/// <summary>Replaces the reminders at every start: one a day for thirty days, around the hour at which the app was opened.</summary>
internal sealed class NotificationManager : Component
{
    private const int Days = 30;

    private static readonly int[] HourOffsets = [+1, -1, +2, -2];

    internal required NotificationConfig _data;

    protected override void OnFirstFrame()
    {
        NotificationHelper.Instance.Initialize(cancelAll: true);
        var now = GameTime.LocalNow;
        for (var day = 1; day <= Days; day++)
            Send(now.Date.AddDays(day).AddHours(now.Hour + HourOffsets[(day - 1) % HourOffsets.Length]));
    }

    private void Send(DateTime fireTime)
    {
        try
        {
            var (title, text) = Chance.Pick(_data.NotiContents);
            NotificationHelper.Instance.SendNotification(title, text, fireTime - GameTime.LocalNow, null, null, intentData: "");
        }
        catch (Exception exception)
        {
            Logbook.Error(exception.Message);
        }
    }
}
