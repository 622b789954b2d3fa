using MiniGame;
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
    }
}
