using Ringtoon.Engine.Rendering.Flat;

namespace MiniGame;

/// <summary>The base of the game controllers: it knows when the round takes input, and greys the level out when it is lost.</summary>
internal class IGamePrepare : Component
{
    private const float RecolorDelay = 0.2f;

    internal required LevelController levelController;
    internal required InputHandler inputHandler;
    internal Color colorComplete = new(0.6f, 0.6f, 0.6f);
    internal SpriteRenderer[] objChangeColor = [];

    protected bool isCallOverTime;
    private Action? callBackOverTime;

    public LevelController LevelController => levelController;

    private bool IsInPlay => levelController is { isGameDone: false, isGameAppeared: true, isGameRun: true };

    public virtual IEnumerator<Wait> IWaitGameRun(Action? call) => levelController.WaitForRun(call);

    public virtual void DelayChangeColor()
    {
        foreach (var renderer in objChangeColor)
        {
            if (renderer.SceneObject.IsSwitchedOn)
                renderer.Color = colorComplete;
        }
    }

    public virtual void GameWin(float timeShowWin) => levelController.isGameDone = true;

    public virtual void GameLose(float timeShowLose)
    {
        levelController.isGameDone = true;
        RecolorSoon();
    }

    public virtual void ActionGameOverTime(Action? callback) => callBackOverTime = callback;

    /// <summary>Whether input is to be ignored now. The first call that sees the time-out ends the round for the level.</summary>
    public bool GameNotReady()
    {
        if (!IsInPlay)
            return true;

        if (!levelController.IsOverTime)
            return Pointer.IsOverInterface;

        if (NoteOverTime())
        {
            levelController.isGameDone = true;
            callBackOverTime?.Invoke();
        }

        return true;
    }

    /// <summary>Like <see cref="GameNotReady"/>, but blind to the interface, and the time-out only recolours the level.</summary>
    public bool GameNotReadyNotOverLayUI()
    {
        if (!IsInPlay)
            return true;

        if (levelController.IsOverTime)
            NoteOverTime();

        return levelController.IsOverTime;
    }

    /// <summary>True only the first time, when it also has the level recoloured.</summary>
    protected bool NoteOverTime()
    {
        if (isCallOverTime)
            return false;

        isCallOverTime = true;
        RecolorSoon();
        return true;
    }

    private void RecolorSoon() => this.CallLater(DelayChangeColor, RecolorDelay);
}
