/*
 * Pictures a bridge race played to its final platform, then a fall in a second round on the same
 * phone. Visit first looks for a round of the wanted length, and a BridgePlayer then plays it in
 * stages, each stopping when its condition on the race holds.
 */
using MiniGame.ScreamBridge;
using Ringtoon.Engine;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>The bridge race from its start to its finish, and a fall.</summary>
internal static class ScreamBridgeTour
{
    private const string Game = "ScreamBridge";

    /// <summary>The length of row that is shown: the shortest with a pick-up.</summary>
    private const int Platforms = 6;

    public static void Visit(Tour tour)
    {
        using var phone = Phone.AtHome();
        // Select is lazy, so rounds are started one at a time and the search stops at the first
        // match, leaving the phone in that very round. First throws if none of the 100 seeds fits.
        var race = Enumerable.Range(1, 100)
            .Select(seed => phone.StartRound(Game, seed).Find<ScreamBridge>())
            .First(round => round.MapController.LimitPlatform == Platforms);
        var player = new BridgePlayer();
        tour.Shoot(phone.Wait(seconds: 0.8), "start");

        var marker = phone.Find<ReachMarker>();
        tour.Shoot(phone.Play(player, until: () => race.CurScore == 1 && marker.arrow.Color == marker.hitColor), "building");
        tour.Shoot(phone.Play(player, until: () => race.CurScore == 3 && IsCrossing(race)), "crossing");
        tour.Shoot(phone.Play(player, until: () => race.GetCurrentPlatform().IsFinal).Wait(seconds: 0.5), "finish");

        // Emptying Played makes sure that the wait for the splash below is not met by an entry
        // from before.
        phone.StartRound(Game, seed: 2).Played.Clear();
        phone.Press(Screen.Area.Center).Wait(seconds: 0.5).Release().WaitUntil(() => phone.Played.Contains("splash"));
        tour.Shoot(phone.Wait(seconds: 0.2), "fall");
    }

    /// <summary>
    /// True once the player is more than 1.5 past the platform's right edge: with the edge at 10,
    /// from just beyond 11.5.
    /// </summary>
    private static bool IsCrossing(ScreamBridge race) => race.Player.GetPosition().X > race.GetCurrentPlatform().GetRightPoint().X + 1.5f;
}
