using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>The home screen and what opens over it.</summary>
internal static class HomeTour
{
    public static void Visit(Tour tour)
    {
        using var phone = Phone.AtHome();
        tour.Shoot(phone, "screen");
        tour.Shoot(phone.Tap("Settings").Tap("Haptics"), "settings");
    }
}
