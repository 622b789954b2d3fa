namespace MiniGame;

/// <summary>The root of a level: its waiting and its playing content, and how far its round has come.</summary>
internal sealed class LevelController : Component
{
    internal List<AttributeDifficultyLevel> difficultyLevel = [];
    internal required SceneObject preview;
    internal required SceneObject gamePlay;
    internal bool isGameDone;
    internal bool isGameRun;
    internal bool isGameAppeared;
    internal float timePlay = 30;
    internal float loseDelayTime = 1.3f;
    internal float winDelayTime = 1;

    public bool IsGameDone
    {
        get => isGameDone;
        set => isGameDone = value;
    }

    public bool IsGameRun => isGameRun;

    public bool IsGameAppeared => isGameAppeared;

    public float TimePlay => timePlay;

    public float LoseDelayTime => loseDelayTime;

    public float WinDelayTime => winDelayTime;

    public bool IsOverTime => MiniGameManager.Instance.Timer.Finished;

    public void ShowPreview() => Show(playing: false);

    public void ShowGamePlay() => Show(playing: true);

    public void StartPlay()
    {
        isGameRun = true;
        isGameAppeared = true;
        ShowGamePlay();
    }

    public void GameLoseOverTime() => isGameDone = true;

    public void GameWinOverTime() => isGameDone = true;

    /// <summary>The steps of a routine that makes a call once this level has been started and shown.</summary>
    public IEnumerator<Wait> WaitForRun(Action? call)
    {
        while (!isGameRun || !isGameAppeared)
            yield return Wait.NextFrame;

        call?.Invoke();
    }

    private void Show(bool playing)
    {
        preview.SetActive(!playing);
        gamePlay.SetActive(playing);
    }
}
