/*
 * Photographs the start of a round, then starts a further round for each candy on the same phone
 * and plays it partway.
 */
using Ringtoon.App.Content.Levels.BreakCandy;
using Ringtoon.App.MiniGames.BreakCandy;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Rehearsal.Touring;

/// <summary>The candy game at its start, and each of its candies in mid-play.</summary>
internal static class BreakCandyTour
{
    private const string Game = "BreakCandy";

    public static void Visit(Tour tour)
    {
        using var phone = Phone.AtHome();
        tour.Shoot(phone.StartRound(Game).Wait(seconds: 0.5), "start");

        foreach (var template in BreakCandyLevel.Candies.candies)
        {
            // With a list of one, the round has no other candy to choose; the loop goes on over
            // the list it began with.
            BreakCandyLevel.Candies.candies = [template];
            var candy = phone.StartRound(Game).Find<CustomLevelController>().currentCandy;
            phone.Play(new CandyPlayer(), until: () => candy.parts._outsizeParts[1].Spr.Color.A < 0.7f);
            tour.Shoot(phone, $"play-{candy.SceneObject.Name}");
        }
    }
}
