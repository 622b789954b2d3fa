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
        using var phone = Phone.AtHome(new PhoneSetup { PretendEvents = true });
        tour.Shoot(phone, "screen");
        tour.Shoot(phone.Tap("Settings").Tap("Haptics"), "settings");
        tour.Shoot(phone.Tap("Close").WaitUntil(() => phone.CanTap("Banner"), seconds: 50).Wait(seconds: 1), "banner");

        AddCastSheet();
        tour.Shoot(phone.Step(), "cast");
    }

    private static void AddCastSheet()
    {
        const int columns = 3;
        const float nameHeight = 60;
        var cell = Screen.Size / new Vector2(columns, Troupe.CallLineUp.Length / columns);
        var sheet = Elements.NewCanvas("Cast", int.MaxValue).PlaceUnder(null);
        sheet.Patch(Theme.Paper, 0, Place.Fill);
        foreach (var (index, member) in Troupe.CallLineUp.Index())
        {
            var place = sheet.AddChild(member.Key, Place.TopLeft(index % columns * cell.X, index / columns * cell.Y, cell.X, cell.Y));
            place.Picture(member.Figure, Place.Inset(bottom: nameHeight));
            place.Text(member.Name, Theme.Small, Place.BottomBand(Theme.Step, nameHeight));
        }
    }
}
