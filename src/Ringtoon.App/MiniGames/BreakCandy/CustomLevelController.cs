using MiniGame;
using Ringtoon.App.MiniGames.Shared;
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>The candy game: the player and the bot trace the same candy, and whoever frees its shape first wins.</summary>
internal sealed class CustomLevelController : IGamePrepare
{
    public const float BotScale = 0.6f;

    /// <summary>The camera's orthographic size during play.</summary>
    private const float ViewSize = 11;

    /// <summary>The player's head start, in seconds of real time.</summary>
    private const float BotDelay = 1;

    private static readonly Vector3 CameraPlace = new(0, 0, -10);

    internal required CandySO candySO;
    internal float botYPos;
    internal float playerYPos;
    internal required WorldText _tmpBot;

    /// <summary>The round's two copies, from the first frame on.</summary>
    internal Candy currentCandy = null!, currentBotCandy = null!;

    public void InitCandyObj(Template<Candy> candyObj)
    {
        currentCandy?.SceneObject.Destroy();
        currentBotCandy?.SceneObject.Destroy();

        currentCandy = Deal(candyObj, playerYPos, isBot: false);
        currentBotCandy = Deal(candyObj, botYPos, isBot: true);
        currentBotCandy.Transform.LocalScale = new Vector3(BotScale);
        this.After(BotDelay, StartBot).InRealTime();
    }

    public void ResetCamera() => Camera.Main.Flatten(CameraPlace, ViewSize);

    public void TimeOutCallback()
    {
        Finish();
        MiniGameManager.Instance.Lose();
    }

    public void Finish()
    {
        levelController.isGameDone = true;
        currentBotCandy.StopAutoMovePen();
        currentCandy.SetBot(true);

        // A pen's last move reaches the checkpoints a physics step later, which must not bring a second verdict.
        currentCandy.onFinishEvent -= CheckWin;
        currentBotCandy.onFinishEvent -= CheckWin;
    }

    public void CheckWin()
    {
        Finish();
        MiniGameManager.Instance.Decide(won: currentCandy.IsCompleted && !currentBotCandy.IsCompleted);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        MiniGameManager.OnTimeOutEvent += TimeOutCallback;
        InitCandyObj(candySO.GetRandomCandy());
        _tmpBot.Text = MiniGameManager.Instance.CharacterInfoSO?.Name ?? "";
        ResetCamera();
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed && !Pointer.IsOverInterface)
            inputHandler.Touch();
    }

    protected override void OnDestroyed() => MiniGameManager.OnTimeOutEvent -= TimeOutCallback;

    private Candy Deal(Template<Candy> candyObj, float y, bool isBot)
    {
        var candy = candyObj.Spawn(SceneObject, new Vector3(0, y, 0));
        candy.onFinishEvent += CheckWin;
        candy.SetBot(isBot);
        return candy;
    }

    private void StartBot()
    {
        if (!levelController.isGameDone)
            currentBotCandy.AutoRandomMovePen();
    }
}
