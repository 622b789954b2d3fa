using Ringtoon.App.Calls.Characters;
using Ringtoon.App.MiniGames.Framework;
using Ringtoon.App.MiniGames.Shared;

namespace MiniGame;

/// <summary>Runs one round at a time: it loads the level, starts the clock, takes the game's verdict and clears up after it.</summary>
internal sealed class MiniGameManager : Component
{
    /// <summary>How many seconds of real time the verdict stays before the level is released.</summary>
    public const float delayTime = 3;

    internal required LevelManager levelManager;
    internal required MiniGameUI miniGameUI;
    internal required Timer timer;

    private Camera mainCamera = null!;
    private Vector3 camOriginPos;
    private Quaternion camOriginRotation;
    private float camOriginOrthoSize;
    private Tween? delayCompleteTween;

    static MiniGameManager() => RunState.OnReset(static () => (Instance, OnTimeOutEvent, OnFinishGameEvent) = (null!, null, null));

    public static event Action? OnTimeOutEvent;

    /// <summary>A round has had its verdict and its level is gone.</summary>
    public static event Action? OnFinishGameEvent;

    public static MiniGameManager Instance { get; private set; } = null!;

    /// <summary>The character of the present call; none until the first is picked.</summary>
    public CharacterInfoSO? CharacterInfoSO { get; set; }

    public Timer Timer => timer;

    public int RemainingTime => timer.Remaining;

    public int LevelIndex => levelManager.LevelIndex;

    /// <summary>Whether the round loaded last was won; none until its verdict.</summary>
    public bool? IsWon { get; private set; }

    public void LoadGame(GameInfoSO gameInfoSO)
    {
        // The old level goes first, since it may put the camera somewhere of its own as it does.
        Hide();
        IsWon = null;
        ResetCamera();
        levelManager.LoadLevel(gameInfoSO);
    }

    public void StartPlay()
    {
        levelManager.StartPlay();
        miniGameUI.ShowTimerText();
    }

    public void Win() => Decide(won: true);

    public void Lose() => Decide(won: false);

    /// <summary>Takes the verdict of the round. Without a level there is no round, and a game that decides twice is at fault.</summary>
    public void Decide(bool won)
    {
        if (levelManager.CurrentLevel is null)
            return;

        if (IsWon is not null)
        {
            Logbook.Fault(new InvalidOperationException($"A round that was {(IsWon == true ? "won" : "lost")} was decided again."));
            return;
        }

        IsWon = won;
        timer.StopTimer();
        miniGameUI.ShowResult(won ? MiniGameUI.WinText : MiniGameUI.LoseText, delayTime);
        miniGameUI.HideTimerText();
        delayCompleteTween = this.After(delayTime, Finish).InRealTime();
    }

    /// <summary>Drops the round, whatever its state, without a finish event.</summary>
    public void Hide()
    {
        levelManager.ReleaseCurrentLevel();
        miniGameUI.HideResult();
        miniGameUI.HideTimerText();
        timer.StopTimer();
        delayCompleteTween?.Kill();
    }

    public void ResetCamera()
    {
        mainCamera.Flatten(camOriginPos, camOriginOrthoSize);
        mainCamera.Transform.Rotation = camOriginRotation;
    }

    protected override void OnWake()
    {
        if (Instance.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        timer.Init(null, TimeOut);
        mainCamera = Camera.Main;
        (camOriginPos, camOriginRotation) = (mainCamera.Transform.Position, mainCamera.Transform.Rotation);
        camOriginOrthoSize = mainCamera.OrthographicSize;
    }

    private void TimeOut()
    {
        OnTimeOutEvent?.Invoke();
        levelManager.Done();
    }

    private void Finish()
    {
        levelManager.ReleaseCurrentLevel();
        OnFinishGameEvent?.Invoke();
    }
}
