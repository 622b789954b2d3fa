using Ringtoon.App.MiniGames.ScreamBridge;

namespace MiniGame.ScreamBridge;

/// <summary>Runs the bridge race and gives its one verdict: the player wins by reaching the last platform before the bot.</summary>
internal sealed class ScreamBridge : IGamePrepare
{
    /// <summary>At least two, so that a pick-up has another one to offer.</summary>
    internal required MusicInstrumentSO[] musicInstruments;

    internal MusicInstrumentSO musicInstrumentSO = null!;
    internal PlayerController player = null!;
    internal BotController bot = null!;
    internal MapController mapController = null!;
    internal BridgeBuilder bridgeBuilder = null!;

    private int curScore;
    private bool isFinished;

    /// <summary>The index of the platform that the player reached last.</summary>
    public int CurScore => curScore;

    public PlayerController Player => player;

    public MapController MapController => mapController;

    public BridgeBuilder BridgeBuilder => bridgeBuilder;

    public Platform GetPlatform(int index) => mapController.GetPlatform(index);

    public Platform GetCurrentPlatform() => GetPlatform(curScore);

    public Platform GetNextPlatform() => GetPlatform(curScore + 1);

    public void IncreaseScore() => curScore++;

    /// <summary>The shortest span from a platform to the landing zone of the next.</summary>
    public float GetDistanceBetweenPlatform(int index) =>
        float.Abs(GetPlatform(index + 1).GetLeftPoint().X - GetPlatform(index).GetRightPoint().X);

    public MusicInstrumentSO GetChangeInstrument()
    {
        var others = musicInstruments.ToList();
        others.Remove(musicInstrumentSO);
        return Chance.Pick(others);
    }

    public void OnSelectInstrument(MusicInstrumentSO musicInstrumentSO, bool isPlayer)
    {
        if (isPlayer)
            this.musicInstrumentSO = musicInstrumentSO;
        else
            bot.musicInstrumentSO = musicInstrumentSO;
    }

    /// <summary>A bot that draws level before this is asked has won.</summary>
    public void CheckWin() => Finish(hasWon: bot.Score < curScore);

    public void Lose() => Finish(hasWon: false);

    public void TimeOutCallback()
    {
        levelController.IsGameDone = true;
        Lose();
    }

    protected override void OnEnabled()
    {
        InstrumentDrop.OnInstrumentChangeEvent += OnSelectInstrument;
        bot.musicInstrumentSO = musicInstrumentSO = Chance.Pick(musicInstruments);
    }

    protected override void OnFirstFrame()
    {
        MiniGameManager.OnTimeOutEvent += TimeOutCallback;
        base.OnFirstFrame();
        player.Active();
        player.RandomSkin();
        bot.RandomSkin(player.SkinIndex);
        bot.onFinishEvent = CheckWin;
    }

    protected override void OnFrame()
    {
        if (Pointer.IsOverInterface)
            return;

        if (Pointer.WasPressed)
            inputHandler.Touch();

        if (player.IsBuilding)
            bridgeBuilder.OnHoldToBuild();
    }

    protected override void OnDisabled() => InstrumentDrop.OnInstrumentChangeEvent -= OnSelectInstrument;

    protected override void OnDestroyed()
    {
        MiniGameManager.OnTimeOutEvent -= TimeOutCallback;
        bot.Stop();
    }

    private void Finish(bool hasWon)
    {
        if (isFinished)
            return;

        isFinished = true;
        bot.Stop();
        MiniGameManager.Instance.Decide(hasWon);
    }
}
