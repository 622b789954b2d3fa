/*
 * Brings up the adverts, consent forms, rating prompts, offline gate and reminder, and has each
 * one pictured. Visit runs nine scenes, each on a phone whose setup switches on what it needs.
 * Some states are reached by tapping through the app, others by calling the advert managers or
 * building a screen directly. Those managers are reached through a static Instance, so a scene
 * must open its phone before it calls them.
 */
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Layouts;
using Ringtoon.App.Services.Ads;
using Ringtoon.App.Services.RemoteConfig;
using Ringtoon.Engine;
using Ringtoon.Engine.UI;
using Ringtoon.Platform;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>Every advert format, the consent forms, the offline gate, the rating prompts and a reminder.</summary>
/// <remarks>Several of these are offered to the screens but used by none, so they are asked for directly.</remarks>
internal static class ServicesTour
{
    public static void Visit(Tour tour)
    {
        FullScreenAdverts(tour);
        SharedScreenAdverts(tour);
        ToastOnTheEndCallScreen(tour);
        AdvertsAroundAGame(tour);
        AdvertsAtStart(tour);
        OverlayPicture(tour);
        Consent(tour);
        Rating(tour);
        Notices(tour);
    }

    private static void FullScreenAdverts(Tour tour)
    {
        using var phone = Phone.AtHome(PhoneSetup.WithAdverts).Wait(seconds: 1);
        tour.Shoot(phone.Tap("Video call"), "interstitial");
        // Each full-screen advert is closed before the next is brought up, as it would otherwise
        // stay in front.
        phone.Tap("Close advert");

        tour.Shoot(phone.GoAway(seconds: 600).Wait(seconds: 1.5), "app-open");
        phone.Tap("Close advert");

        // Loading takes time, so the advert is requested, given a second, and only then shown. The
        // interstitial below follows the same order.
        AdmobManager.Instance.LoadRewarded();
        phone.Wait(seconds: 1);
        AdmobManager.Instance.ShowRewarded(null, "Tour");
        tour.Shoot(phone.Wait(seconds: 1.5), "rewarded");

        // The games' adverts come last in the agency's list.
        phone.Tap("Close advert").Kits.Agency.Adverts = [phone.Kits.Agency.Adverts[^1]];
        // Requested only after the agency's list has been cut to its last entry, so that no other
        // advert can be drawn.
        AdmobManager.Instance.LoadInterstitial();
        phone.Wait(seconds: 1);
        // An interstitial has already been shown in this scene, so the capping is bypassed to keep
        // it from holding this one back.
        AdmobManager.Instance.ShowInterstitial(static () => { }, "Tour", ignoreCapping: true);
        tour.Shoot(phone.Wait(seconds: 0.5), "game-advert");
    }

    private static void SharedScreenAdverts(Tour tour)
    {
        using var phone = Phone.AtHome(PhoneSetup.WithEverythingOn).Wait(seconds: 1);
        AdmobManager.Instance.ShowBanner();
        tour.Shoot(phone.Wait(seconds: 1), "collapsible-banner");
        tour.Shoot(phone.Tap("Fold advert"), "banner");
        // Hidden before the chat opens, so that the banner does not share the next pictures with
        // the other formats.
        AdmobManager.Instance.HideBanner();

        phone.OpenMessages().PastAdvert().ChatWith("Crumble").PastAdvert();
        tour.Shoot(phone.Wait(seconds: 1), "rectangle");
        // Nothing is tapped between these two pictures; the passing of ten seconds alone brings
        // the strip.
        tour.Shoot(phone.Wait(seconds: 10), "native-strip");
        tour.Shoot(phone.Tap("Follow advert"), "toast");
    }

    private static void ToastOnTheEndCallScreen(Tour tour)
    {
        using var phone = Phone.AtHome(PhoneSetup.WithEverythingOn).Wait(seconds: 1);
        // The notice of an advert followed in the call outlasts the call.
        phone.Call(contact: 2).PastAdvert().WaitUntil(() => phone.CanTap("Follow advert"), seconds: 60);
        // The waits are short because the notice must still be up at the end: 0.2, 0.2 and 0.3
        // seconds make 0.7, besides the time PastAdvert takes.
        phone.Tap("Follow advert", thenWait: 0.2).Tap("Hang up", thenWait: 0.2).PastAdvert();
        tour.Shoot(phone.Wait(seconds: 0.3), "toast-on-end-call");
    }

    private static void AdvertsAtStart(Tour tour)
    {
        // Uses Start and not AtHome, because the rectangle belongs to the loading pages that come
        // before the home screen.
        using var phone = Phone.Start(PhoneSetup.WithEverythingOn with { IsFirstRun = true });
        phone.WaitUntil(() => phone.ShowsAdvert, seconds: 10).PastAdvert().WaitUntil(() => AdsManager.Instance.IsMrecShow, seconds: 5);
        tour.Shoot(phone.Wait(seconds: 6), "rectangle-at-first-start");
    }

    private static void OverlayPicture(Tour tour)
    {
        // No screen keeps a place for it, so it is shown on the bare backdrop.
        using var phone = Phone.AtHome(PhoneSetup.WithAdverts);
        // One below the lowest system order, so the backdrop stays beneath whatever the system
        // draws.
        var bare = Elements.NewCanvas("Bare backdrop", SystemStyle.LowestOrder - 1);
        bare.Add(new Image { Sprite = Art.Backdrop, Fit = Fit.Cover });
        bare.KeepAcrossScenes();

        // The components have to be set up before Show can place the picture.
        MrecOverlayController.Instance.InitializeAndroidComponents();
        MrecOverlayController.Instance.Show(x: 390, y: 710);
        tour.Shoot(phone.Wait(seconds: 1), "overlay-picture");
    }

    private static void AdvertsAroundAGame(Tour tour)
    {
        using var phone = Phone.AtHome(PhoneSetup.WithEverythingOn);
        tour.Shoot(phone.StartRound("ScreamBridge").Wait(seconds: 2), "strip-in-a-game");
        // The round is left without a player until it ends, then the wait lasts until the advert's
        // room exceeds a third of the screen height.
        phone.Play(player: null).WaitUntil(() => BottomAdRoom.Height > Screen.Height / 3);
        tour.Shoot(phone.Wait(seconds: 2), "rectangle-after-a-game");
    }

    private static void Consent(Tour tour)
    {
        using var phone = Phone.Start(new PhoneSetup { Settings = { ["Consent:Required"] = "true" } });
        tour.Shoot(phone.Wait(seconds: 1), "consent");
        // The form comes up ahead of the home screen, so it is answered before ReachHome.
        phone.Tap("Allow adverts").ReachHome();
        tour.Shoot(phone.Tap("Settings").Tap("Privacy options"), "privacy-options");
    }

    private static void Rating(Tour tour)
    {
        using var phone = Phone.AtHome(new PhoneSetup { AsksForRating = true });
        phone.Call().Tap("Hang up");
        tour.Shoot(phone.Wait(seconds: 0.5), "rating");
        // Both ratings are given on the same prompt: three stars lead to the feedback, and
        // changing to five leads to the review.
        tour.Shoot(phone.Tap("Star 3"), "rating-feedback");
        tour.Shoot(phone.Tap("Star 5"), "review");
        phone.Tap("Not now");

        // This is a second rating screen, apart from the prompt just dismissed. It is built by
        // hand and shown at once, without waiting for an occasion.
        var screen = RatingLayout.BuildScreen();
        screen.SceneObject.KeepAcrossScenes();
        screen.ShowIfSatisfiedCondition(isShowImmediate: true);
        tour.Shoot(phone.Step().Tap("Star 2"), "rating-screen");
        tour.Shoot(phone.Tap("Rate"), "rating-screen-feedback");
    }

    private static void Notices(Tour tour)
    {
        using var phone = Phone.AtHome(new PhoneSetup { Remote = { [EnumRemoteVariable.offline_play_on_off] = true } });
        phone.Hardware.Network.IsReachable = false;
        tour.Shoot(phone.Wait(seconds: 0.5), "offline-gate");
        // The network is restored first, so that the offline gate is out of the way of the
        // reminder.
        phone.Hardware.Network.IsReachable = true;

        // Moves the phone's clock by 26.4 hours, just over a day, without waiting for them.
        phone.Clock.Advance(TimeSpan.FromDays(1.1));
        tour.Shoot(phone.Wait(seconds: 2), "reminder");
    }
}
