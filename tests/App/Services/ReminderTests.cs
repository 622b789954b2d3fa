/*
 * Checks how daily reminders are scheduled at each start and what happens when one falls due while
 * the app is running, by moving the phone's clock instead of waiting.
 */
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Services;

public sealed class ReminderTests
{
    [Fact]
    public void Every_start_leaves_thirty_reminders_around_its_own_hour()
    {
        using var phone = Phone.Start().Step();
        // The phone starts at 10:00 on 05-10. Reminders begin the next day, with hours going +1,
        // -1, +2, -2 around the start, so the thirtieth falls on 06-09 at 9:00.
        Assert.Equal(["05-11 11:00:00", "05-12 09:00:00", "05-13 12:00:00", "05-14 08:00:00"], Times()[..4]);
        Assert.Equal("06-09 09:00:00", Times()[^1]);

        phone.Clock.Advance(TimeSpan.FromHours(13));
        phone.Restart().Step();
        // Restarted at 23:00, the first reminder is a day and an hour later, which crosses
        // midnight. The count stays 30, so the new set replaces the old.
        Assert.Equal((30, "05-12 00:00:00"), (Times().Length, Times()[0]));

        string[] Times() => [.. phone.Kits.Notifications.Scheduled.Select(reminder => $"{reminder.Due:MM-dd HH:mm:ss}")];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reminder_that_falls_due_while_the_app_runs_is_shown_if_allowed(bool isAllowed)
    {
        using var phone = Phone.AtHome(new PhoneSetup { Settings = { ["Notifications:Allowed"] = $"{isAllowed}" } });
        var first = phone.Kits.Notifications.Scheduled[0];
        // The first reminder is due 25 hours after the start, so a full day is still too early.
        phone.Clock.Advance(TimeSpan.FromHours(24));
        Assert.False(phone.Wait(seconds: 2).Reads(first.Title));

        phone.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(isAllowed, phone.Wait(seconds: 2).Reads(first.Title));
        Assert.False(phone.Wait(seconds: 7).Reads(first.Title));
        // The due reminder leaves the schedule whether or not it was allowed to show.
        Assert.Equal(29, phone.Kits.Notifications.Scheduled.Count);
    }
}
