using Ringtoon.App.MiniGames.Framework;

namespace MiniGame;

/// <summary>Knows the games on offer, and holds the level of the one that is being played.</summary>
internal sealed class LevelManager : Singleton<LevelManager>
{
    private const int NoLevel = -1;

    /// <summary>The countdown shows whole seconds, so it needs one more to start at a level's own play time.</summary>
    private const float ExtraSecond = 1;

    internal required GameInfoSO[] gameInfos;
    internal required Timer timer;

    private LevelController? currentLevel;
    private GameInfoSO? currentGameInfo;

    public GameInfoSO[] GameInfos
    {
        get => gameInfos;
        set => gameInfos = value;
    }

    public int LevelIndex => currentGameInfo?.id ?? NoLevel;

    public LevelController? CurrentLevel => currentLevel.IsAlive() ? currentLevel : null;

    public void LoadLevel(GameInfoSO gameInfoSO)
    {
        ReleaseCurrentLevel();
        currentGameInfo = gameInfoSO;
        currentLevel = gameInfoSO.levelController.Spawn(SceneObject);
        timer.Setup(currentLevel.timePlay + ExtraSecond);
        currentLevel.ShowPreview();

        // The level's first frame is slow anyway, and the last level and the call before it have left much behind.
        Housekeeping.TidyUp();
    }

    public void StartPlay()
    {
        if (CurrentLevel is not { } level)
            return;

        level.StartPlay();
        timer.StartTimer();
    }

    public void ReleaseCurrentLevel()
    {
        CurrentLevel?.SceneObject.Destroy();
        (currentLevel, currentGameInfo) = (null, null);
    }

    public void Done() => CurrentLevel?.isGameDone = true;

    public void ShowCurrentLevel(bool show) => CurrentLevel?.SetObjectActive(show);

    public void ShowPreview() => CurrentLevel?.ShowPreview();
}
