/*
 * Plays a single round with an automatic player and photographs it at set distances from the
 * walls, each shot carrying on from where the last one stopped.
 */
using Ringtoon.App.MiniGames.BallJump;
using Ringtoon.Engine.Scenes;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>A round of BallJump, whose first wall sings F and second B: a high hole behind a middle one.</summary>
internal static class BallJumpTour
{
    private const int FThenB = 21;

    public static void Visit(Tour tour)
    {
        using var phone = Phone.AtHome();
        tour.Shoot(phone.StartRound("BallJump", FThenB).Wait(seconds: 1.2), "start");

        var (game, player) = (phone.Find<BallController>(), new BallJumpPlayer());
        var places = game.posTileSpawn;
        tour.Shoot(PlayTo(places[0], -7), "first-wall");
        tour.Shoot(PlayTo(places[0], -4), "wall");
        tour.Shoot(PlayTo(places[0], 1.9f), "passed");
        tour.Shoot(PlayTo(places[1], -2), "second-wall");
        tour.Shoot(PlayTo(places[^1], -4), "finish");

        // A negative distance stops short of the place: with -7, play ends once the ball's Z
        // exceeds the wall's Z minus 7.
        Phone PlayTo(Transform place, float past) => phone.Play(player, until: () => game.Transform.Position.Z > place.Position.Z + past);
    }
}
