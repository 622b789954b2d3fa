/*
 * Supplies the notification settings with a list of ready-made pairs, a short heading first and a
 * longer sentence after it. The pairs are written out in full, with no slots to fill in, so the
 * names of characters in them are tied to nothing else in the code.
 */
using Ringtoon.App.Services.Notifications;

namespace Ringtoon.App.Content.Catalogues;

/// <summary>The texts of the daily notifications.</summary>
internal static class Reminders
{
    /// <summary>
    /// A renamed character or a changed number of games has to be altered here by hand. "Six little
    /// games", for example, is plain text that happens to agree with the end board's three columns
    /// by two rows, and the compiler would not notice if the two drifted apart.
    /// </summary>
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
            new("Helmets on!", "Ollie has a brand-new trick and needs someone to cheer."),
            new("A very small boo", "Wispy was wondering, if it's no trouble, how your day has been."),
            new("Hic! A spark!", "Cinder toasted a whole marshmallow. Come and see!"),
            new("Surf's up, little dude", "Swell has saved you the friendliest wave of the day."),
            new("Hop, hop, don't stop!", "Lily's at the pond with a beat to drop."),
            new("What colour is today?", "Smudge has mixed a new one and it needs a name."),
            new("Fizz, pop, whoosh!", "Dr. Fizz has a true fact that just won't stay in the bottle."),
            new("A quest awaits", "Sir Prickle seeks a brave friend. There will be biscuits."),
        ],
    });
}
