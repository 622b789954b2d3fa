/*
 * Pictures the home screen with its settings and banner, the cast on one sheet, and the banner
 * over five kinds of header. HomeAndSettings does the first two on a single phone, with the sheet
 * last because it covers the screen. BannerOverEachHeader opens a new phone for each header, taps
 * its way there and then sets off the message itself.
 */
using Ringtoon.App.Content;
using Ringtoon.App.Content.Cast;
using Ringtoon.App.Content.Widgets;
using Ringtoon.Engine;
using Ringtoon.Engine.UI;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>The home screen, what opens over it, and the whole cast on one sheet.</summary>
internal static class HomeTour
{
    public static void Visit(Tour tour)
    {
        HomeAndSettings(tour);
        BannerOverEachHeader(tour);
    }

    private static void HomeAndSettings(Tour tour)
    {
        using var phone = Phone.AtHome(new PhoneSetup { PretendEvents = true });
        tour.Shoot(phone, "screen");
        tour.Shoot(phone.Tap("Settings").Tap("Haptics"), "settings");
        // The banner comes in its own time, so this waits up to 50 seconds until it can be tapped,
        // then one more for it to settle.
        tour.Shoot(phone.Tap("Close").WaitUntil(() => phone.CanTap("Banner"), seconds: 50).Wait(seconds: 1), "banner");

        AddCastSheet();
        tour.Shoot(phone.Step(), "cast");
    }

    /// <summary>A pretend message coming down beside the controls of each kind of header, and one that has come.</summary>
    private static void BannerOverEachHeader(Tour tour)
    {
        (string Name, string[] Taps)[] headers =
            [("home", []), ("settings", ["Settings"]), ("grid", ["Video call"]), ("messages", ["Messages"]), ("games", ["Games"])];
        foreach (var (name, taps) in headers)
        {
            // Declared inside the loop, so each phone is disposed of before the next one opens and
            // no earlier banner is left over.
            using var phone = Phone.AtHome();
            foreach (var tap in taps)
                phone.Tap(tap);

            phone.Find<PanelNotification>().ComingMessage();
            tour.Shoot(phone.Wait(seconds: 0.2), $"banner-coming-{name}");
            if (name is "home" or "messages")
                tour.Shoot(phone.Wait(seconds: 1), $"banner-over-{name}");
        }
    }

    private static void AddCastSheet()
    {
        const int columns = 3;
        const float nameHeight = 60;
        // The integer division gives the number of rows, so the grid fits a line-up whose length
        // is a multiple of three: 12 members make 4 rows.
        var cell = Screen.Size / new Vector2(columns, Troupe.CallLineUp.Length / columns);
        // The highest possible order puts the sheet above the other canvases.
        var sheet = Elements.NewCanvas("Cast", int.MaxValue).PlaceUnder(null);
        sheet.Patch(Theme.Paper, 0, Place.Fill);
        foreach (var (index, member) in Troupe.CallLineUp.Index())
        {
            // The remainder gives the column and the quotient the row: index 4 lands in column 1,
            // row 1, one cell in from the left and one down.
            var place = sheet.AddChild(member.Key, Place.TopLeft(index % columns * cell.X, index / columns * cell.Y, cell.X, cell.Y));
            place.Picture(member.Figure, Place.Inset(bottom: nameHeight));
            place.Text(member.Name, Theme.Small, Place.BottomBand(Theme.Step, nameHeight));
        }
    }
}
