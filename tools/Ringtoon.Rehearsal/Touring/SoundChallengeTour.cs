/*
 * Plays one round of SoundChallenge from start to finish, then pictures a runner that has jumped
 * too high and two gates from other courses. The rounds share one phone, and each StartRound
 * replaces the round before, so walls and runner have to be looked up again for any round whose
 * positions are read.
 */
using MiniGame.SoundChallenge;
using Ringtoon.Engine;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>A round of SoundChallenge, and a look at its other courses.</summary>
internal static class SoundChallengeTour
{
    private const string Game = "SoundChallenge";

    public static void Visit(Tour tour)
    {
        using var phone = Phone.AtHome();
        tour.Shoot(phone.StartRound(Game).Wait(seconds: 0.6), "start");

        var (runner, player) = (phone.Find<Player>(), new SoundChallengePlayer());
        var gates = phone.Stage.Scenes.FindAll<Wall>();
        tour.Shoot(phone.Play(player, until: () => gates[1].IsOpen).Wait(seconds: 0.2), "gate-opens");
        tour.Shoot(phone.Play(player, until: () => runner.Transform.Position.Z > gates[^1].Transform.Position.Z + 7), "finish");

        phone.StartRound(Game);
        // Five taps in a row, with no player to time them, take the runner too high.
        for (var taps = 0; taps < 5; taps++)
            phone.TapAt(Screen.Area.Center);
        tour.Shoot(phone.Wait(seconds: 0.5), "too-high");

        // Pairs a seed with a gate's index counted from zero, so (2, 2) is the third wall found in
        // the course of seed 2.
        foreach (var (seed, gate) in new[] { (2, 2), (3, 3) })
        {
            var wall = phone.StartRound(Game, seed).Stage.Scenes.FindAll<Wall>()[gate];
            runner = phone.Find<Player>();
            // Stops when the runner is less than 3 short of the wall: for a wall at Z 40, once
            // past 37.
            phone.Play(new SoundChallengePlayer(), until: () => runner.Transform.Position.Z > wall.Transform.Position.Z - 3);
            tour.Shoot(phone, $"gate-{wall.SceneObject.Parent!.Name.ToLowerInvariant()}");
        }
    }
}
