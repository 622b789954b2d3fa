using MiniGame;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Services.Ads;
using Ringtoon.Engine;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>The screens around the mini-games: the menu, the pick, both verdicts and the end board, also with adverts.</summary>
internal static class GameHostTour
{
    private const double IntoVerdict = 0.9;

    public static void Visit(Tour tour)
    {
        WithCamera(tour);
        WithAdverts(tour);
    }

    private static void WithCamera(Tour tour)
    {
        using var phone = Phone.AtHome(new PhoneSetup { Cameras = 1 });
        tour.Shoot(phone.Tap("Games"), "menu");
        tour.Shoot(phone.Tap(Games.All[0].Title).Tap("Allow"), "pick");
        tour.Shoot(phone.ChooseCaller(2).Wait(seconds: 1.5), "round");

        MiniGameManager.Instance.Win();
        tour.Shoot(phone.Wait(IntoVerdict), "win");
        tour.Shoot(phone.Wait(MiniGameManager.delayTime), "end-board");
        phone.Tap(Games.All[^1].Title, thenWait: 2);
        MiniGameManager.Instance.Lose();
        tour.Shoot(phone.Wait(IntoVerdict), "loss");
    }

    private static void WithAdverts(Tour tour)
    {
        using var phone = Phone.AtHome(PhoneSetup.WithEverythingOn);
        tour.Shoot(phone.ChooseGame(Games.All[0].AssetName).ChooseCaller(4).Wait(seconds: 5), "round-advert");

        MiniGameManager.Instance.Lose();
        tour.Shoot(phone.WaitUntil(() => BottomAdRoom.Height > Screen.Height / 3, seconds: 120).Wait(seconds: 1), "end-board-advert");
    }
}
