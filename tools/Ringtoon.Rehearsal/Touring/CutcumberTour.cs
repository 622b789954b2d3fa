using MiniGame;
using Ringtoon.App.Content.Levels;
using Ringtoon.App.MiniGames.Cutcumber;
using Ringtoon.App.Screens.Panels;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>The chopping race at its start, in mid-play, and with the salad bowls in sight.</summary>
internal static class CutcumberTour
{
    public static void Visit(Tour tour)
    {
        using var phone = Phone.AtHome();
        tour.Shoot(phone.StartRound("Cutcumber").Wait(seconds: 0.3), "start");

        var player = new CucumberPlayer();
        foreach (var (second, name) in new[] { (7, "play"), (20, "chase"), (25, "buffet"), (29, "finish") })
            tour.Shoot(phone.Play(player, until: () => MiniGameManager.Instance.Timer.ElapsedSeconds >= second), name);

        Drum(tour, phone);
    }

    /// <summary>A fast drummer's round: its pile of 300 slices, and the end board that comes up under the drumming.</summary>
    private static void Drum(Tour tour, Phone phone)
    {
        const int slices = 300;
        var game = phone.StartRound("Cutcumber").Find<CutCucumber>();
        phone.Wait(seconds: 0.5);
        while (game.score < slices)
            phone.TapAt(RoundZones.Play.Center);
        tour.Shoot(phone, "300-slices");

        while (phone.Verdict is null || !UIController.I.Get<PanelPlayGame>().uICallInGame.uISuggestGame.SceneObject.IsActive)
            phone.TapAt(RoundZones.Play.Center);
        tour.Shoot(phone.TapAt(RoundZones.Play.Center).Wait(seconds: 0.4), "end-board-after-drumming");
    }
}
