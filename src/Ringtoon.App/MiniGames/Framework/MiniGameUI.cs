namespace MiniGame;

/// <summary>What every round shows over its level: the countdown and the verdict.</summary>
internal sealed class MiniGameUI : Component
{
    public const string WinText = "YOU WIN";
    public const string LoseText = "YOU LOSE";

    internal required SceneObject canvas;
    internal required SceneObject background;
    internal required Label resultText;
    internal required Label timerText;

    /// <summary>What the countdown is written on.</summary>
    internal required SceneObject timerPlate;

    /// <summary>The parts of the background that only a win, and only a loss, shows.</summary>
    internal required SceneObject celebration;
    internal required SceneObject consolation;

    private Tween? _delayHideTween;

    /// <summary>Shows a verdict for some seconds of real time.</summary>
    public void ShowResult(string info, float delayHide)
    {
        HideResult();
        celebration.SetActive(info == WinText);
        consolation.SetActive(info != WinText);
        background.SetActive(true);
        ShowResultText(info);
        _delayHideTween = this.After(delayHide, HideResult).InRealTime();
    }

    public void ShowResultText(string info)
    {
        resultText.Text = info;
        resultText.SetObjectActive(true);
    }

    public void HideResult()
    {
        _delayHideTween?.Kill();
        background.SetActive(false);
        resultText.SetObjectActive(false);
    }

    public void ShowTimerText() => SetTimerShown(true);

    public void HideTimerText() => SetTimerShown(false);

    private void SetTimerShown(bool shown)
    {
        timerPlate.SetActive(shown);
        timerText.SetObjectActive(shown);
    }
}
