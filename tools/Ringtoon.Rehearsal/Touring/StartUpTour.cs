using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>The first start: each loading page and the birth-year popup.</summary>
internal static class StartUpTour
{
    public static void Visit(Tour tour)
    {
        using var phone = Phone.Start(new PhoneSetup { IsFirstRun = true });
        tour.Shoot(phone.Wait(seconds: 1), "page-1");
        tour.Shoot(phone.Wait(seconds: 5), "page-1-later");
        tour.Shoot(phone.Wait(seconds: 5), "popup");
        phone.Tap("Later").Tap("Agree").WaitUntil(() => phone.CanTap("Let's go!"));
        tour.Shoot(phone, "popup-answered");
        tour.Shoot(phone.Tap("Let's go!"), "page-2");
    }
}
