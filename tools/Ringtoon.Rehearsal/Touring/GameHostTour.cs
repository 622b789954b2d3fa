/*
 * Takes the game ScreamBridge to its end board on three phones set up differently: with a camera,
 * with adverts, and without video decoding. Only the first reaches its verdicts by playing; the
 * other two call Lose or Win on MiniGameManager, so the verdict does not depend on a player.
 */
using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using Ringtoon.App.MiniGames.Framework;
using Ringtoon.App.Services.Ads;
using Ringtoon.Engine;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>The game menu, the pick, both verdicts and the end board, also with adverts and without footage.</summary>
internal static class GameHostTour
{
    /// <summary>
    /// Seconds waited after Play returns, shared by win and loss so that both are pictured at the
    /// same point.
    /// </summary>
    private const double IntoVerdict = 1.7;

    private static GameInfoSO Bridge => Games.Named("ScreamBridge");

    public static void Visit(Tour tour)
    {
        WithCamera(tour);
        WithAdverts(tour);
        WithoutFootage(tour);
    }

    private static void WithCamera(Tour tour)
    {
        using var phone = Phone.AtHome(new PhoneSetup { Cameras = 1 });
        tour.Shoot(phone.Tap("Games"), "menu");
        tour.Shoot(phone.Tap(Bridge.Title).Tap("Allow"), "pick");
        tour.Shoot(phone.ChooseCaller(2).Wait(seconds: 1.5), "round");
        tour.Shoot(phone.Play(new BridgePlayer()).Wait(IntoVerdict), "win");
        tour.Shoot(phone.Wait(MiniGameManager.delayTime), "end-board");
        // Goes on from the end board of the win, where the game's title is tapped to start again.
        tour.Shoot(phone.Tap(Bridge.Title, thenWait: 1).TapAt(RoundZones.Play.Center).Play(null).Wait(IntoVerdict), "loss");
    }

    private static void WithAdverts(Tour tour)
    {
        using var phone = Phone.AtHome(PhoneSetup.WithEverythingOn);
        tour.Shoot(phone.ChooseGame(Bridge.AssetName).ChooseCaller(4).Wait(seconds: 5), "round-advert");

        MiniGameManager.Instance.Lose();
        // Waits for the advert's room to exceed a third of the screen height, for at most 120
        // seconds, because a fixed wait could miss it.
        tour.Shoot(phone.WaitUntil(() => BottomAdRoom.Height > Screen.Height / 3, seconds: 120).Wait(seconds: 1), "end-board-advert");
    }

    private static void WithoutFootage(Tour tour)
    {
        using var phone = Phone.AtHome(new PhoneSetup { DecodesVideo = false });
        // With no wait after the tap, the picture is taken while the round is still loading.
        tour.Shoot(phone.ChooseGame(Bridge.AssetName).Tap("Contact 5", thenWait: 0), "loading");

        // Answers true whatever it is asked. It is set only now so that the loading picture comes
        // before the breakage.
        phone.Hardware.StandIn.Breaks = _ => true;
        tour.Shoot(phone.Wait(seconds: 1.5), "round-no-footage");

        MiniGameManager.Instance.Win();
        tour.Shoot(phone.Wait(MiniGameManager.delayTime + 1), "end-board-no-footage");
    }
}
