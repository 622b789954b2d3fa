using Ringtoon.App.Services.Notifications;

namespace Ringtoon.App.Content.Catalogues;

/// <summary>The texts of the daily notifications.</summary>
internal static class Reminders
{
    public static NotificationConfig Config => DataAsset.Shared(() => new NotificationConfig
    {
        _notiContents =
        [
            new("Something smells yummy!", "Crumble has just taken the muffins out. Fancy a call?"),
            new("Ahoy there!", "Captain Curly has found a treasure map and eight left boots."),
            new("Comet to ground control", "All systems purring. Come and see the stars."),
            new("A new case!", "Hootsworth has lost his hat. He is wearing it."),
            new("Beep! A sprout!", "Radish has grown something new and can't wait to show you."),
            new("Dozy says hello", "He started this message last Tuesday."),
            new("Ready, steady, play!", "Six little games are waiting. Who will you race today?"),
            new("Greetings, Earth friend", "Zibzob would like to know what socks are for."),
        ],
    });
}
