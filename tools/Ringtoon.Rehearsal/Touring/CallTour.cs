/*
 * Photographs video calls under five conditions. Each scene starts a phone with its own setup and
 * disposes of it at the end, so no scene depends on the taps of another; within a scene the taps
 * must keep their order, as each needs the screen that the one before it opened.
 */
using Ringtoon.App.Services.Ads;
using Ringtoon.Engine;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>A video call from the grid to its end, with a camera and without, with no footage or no decoder, and squeezed by the bottom
/// advert.</summary>
internal static class CallTour
{
    private const string NoDecoder = "Video calls need ffmpeg";

    public static void Visit(Tour tour)
    {
        WithCamera(tour);
        WithoutCamera(tour);
        WithoutFootage(tour);
        WithoutDecoder(tour);
        WithAdverts(tour);
    }

    private static void WithCamera(Tour tour)
    {
        using var phone = Phone.AtHome(new PhoneSetup { Cameras = 1 });
        tour.Shoot(phone.Tap("Video call"), "grid");
        tour.Shoot(phone.Tap("Contact 1", thenWait: 1.5), "ring");
        tour.Shoot(phone.Tap("Accept"), "permission");
        tour.Shoot(phone.Tap("Allow", thenWait: 3), "with-camera");
        tour.Shoot(phone.Tap("Microphone").Tap("Video"), "video-off");
        tour.Shoot(phone.Tap("Hang up"), "ended");
    }

    private static void WithoutCamera(Tour tour)
    {
        using var phone = Phone.AtHome();
        tour.Shoot(phone.Call(contact: 3).Wait(seconds: 2), "without-camera");
        // Leaves the call and its end screen for the grid, then scrolls from the middle of the
        // screen and lets it settle before the shot.
        phone.Tap("Hang up").Tap("Close").TurnWheel(Screen.Size / 2, notches: -10).Wait(seconds: 2);
        tour.Shoot(phone, "grid-locked");
    }

    private static void WithoutFootage(Tour tour)
    {
        // The footage root is a port on this very machine instead of a server, to catch the call
        // while it is still connecting.
        using var phone = Phone.AtHome(new PhoneSetup { Settings = { ["Footage:RootUrl"] = "https://127.0.0.1:1" } });
        tour.Shoot(phone.Call(contact: 5).Wait(seconds: 2), "connecting");
    }

    private static void WithoutDecoder(Tour tour)
    {
        using var phone = Phone.AtHome(new PhoneSetup { FindsDecoder = false }).Call(contact: 5);
        tour.Shoot(phone.WaitInRealTime(() => phone.Reads(NoDecoder)).Wait(seconds: 2), "no-decoder");
    }

    private static void WithAdverts(Tour tour)
    {
        using var phone = Phone.AtHome(PhoneSetup.WithEverythingOn with { Cameras = 1 });
        phone.Tap("Video call").PastAdvert().Tap("Contact 2").PastAdvert();
        // Waits up to 120 seconds for an advert that takes over a third of the height, such as
        // more than 640 of 1920, so that the squeeze shows.
        tour.Shoot(phone.WaitUntil(() => BottomAdRoom.Height > Screen.Height / 3, seconds: 120).Wait(seconds: 1), "ring-advert");
        tour.Shoot(phone.Tap("Accept").Tap("Allow", thenWait: 1), "advert");
    }
}
