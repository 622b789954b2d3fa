using Ringtoon.App.MiniGames.ScreamBridge;

namespace MiniGame.ScreamBridge;

/// <summary>The bot's builder: it works out how long a gap takes, and builds silently for a given time.</summary>
internal sealed class BridgeBuilderBot : BridgeBuilderBase<BridgeBot>
{
    /// <summary>Keeps a time that is a whole number of intervals from gaining a cell through rounding.</summary>
    private const float RoundingSlack = 1e-4f;

    internal required BridgeCell cellPrefab;
    internal BotController bot = null!;

    public override MusicInstrumentSO MusicInstrumentSO => bot.musicInstrumentSO;

    public void InitNewBridge()
    {
        curBridge = new BridgeBot(GenNewBridgeHolder(bot.Score), this);
        holdBuildTimer = 0;
    }

    /// <summary>The time for a bridge that spans a distance with about one cell to spare.</summary>
    public float GetTimeToCreateBridge(float distance) => buildInterval * float.Round(distance / cellPrefab.Step + 1);

    public IEnumerator<Wait> IEBuild(float time)
    {
        for (var built = 0f; built < time - RoundingSlack; built += buildInterval)
        {
            curBridge?.Increase();
            yield return Wait.Seconds(buildInterval);
        }
    }
}
