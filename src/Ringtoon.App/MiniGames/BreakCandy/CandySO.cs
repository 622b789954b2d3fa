namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>The candies that a round can be played with.</summary>
internal sealed class CandySO : DataAsset
{
    internal required Template<Candy>[] candies;

    public Template<Candy> GetRandomCandy() => Chance.Pick(candies);
}
