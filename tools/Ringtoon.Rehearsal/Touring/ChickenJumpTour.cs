/*
 * Plays two rounds of the hopping race on one phone. In the first, a ChickenPlayer carries on from
 * picture to picture until the hen's X has passed 14.2, 29.6 and 44.4. The second is given one
 * held press and then no player, which leads to the fall.
 */
using Ringtoon.App.Content.Levels;
using Ringtoon.App.MiniGames.ChickenJump;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>The hopping race from its start to the henhouse, and a dip in the river.</summary>
internal static class ChickenJumpTour
{
    private const string Game = "ChickenJump";

    public static void Visit(Tour tour)
    {
        using var phone = Phone.AtHome();
        var hen = phone.StartRound(Game).Find<ChickenJump>().rb;
        var player = new ChickenPlayer(dawdle: 1);
        tour.Shoot(phone.Wait(seconds: 0.8), "start");
        tour.Shoot(phone.Play(player, until: () => hen.Position.X > 14.2f), "flying");
        tour.Shoot(phone.Play(player, until: () => hen.Position.X > 29.6f), "crumbling");
        tour.Shoot(phone.Play(player, until: () => hen.Position.X > 44.4f), "finish");

        // This starts a new round, so the hen looked up for the first one is not read from here
        // on.
        phone.StartRound(Game).Press(RoundZones.Play.Center).Wait(seconds: 0.75).Release().Play(null);
        tour.Shoot(phone.Wait(seconds: 0.4), "fall");
    }
}
