using Ringtoon.App.Content.Catalogues;
using Ringtoon.Platform.Ads.House;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>Each loading page, the first start's birth-year popup, and the loading screen.</summary>
internal static class StartUpTour
{
    public static void Visit(Tour tour)
    {
        FirstStart(tour);
        StartWithInterstitial(tour);
    }

    private static void FirstStart(Tour tour)
    {
        using var phone = Phone.Start(new PhoneSetup { IsFirstRun = true });
        tour.Shoot(phone.Wait(seconds: 1), "page-1");
        tour.Shoot(phone.Wait(seconds: 5), "page-1-later");
        tour.Shoot(phone.Wait(seconds: 5), "popup");
        phone.Tap("Later").Tap("Agree").WaitUntil(() => phone.CanTap("Let's go!"));
        tour.Shoot(phone, "popup-answered");
        tour.Shoot(phone.Tap("Let's go!"), "page-2");
    }

    private static void StartWithInterstitial(Tour tour)
    {
        // The third page runs under the advert, so it is seen only when that fails to open.
        var failing = AdvertStock.Ready with { Failure = AdvertFailure.Show };
        using var phone = Phone.Start(PhoneSetup.WithEverythingOn with { Adverts = failing });
        tour.Shoot(phone.WaitUntil(() => phone.Reads("Thanks for watching video ...!"), seconds: 20).Wait(seconds: 2), "page-3");

        phone.ReachHome();
        SceneChannels.LoadingScreen.RaiseEvent(true);
        tour.Shoot(phone.Wait(seconds: 0.4), "loading-screen");
    }
}
