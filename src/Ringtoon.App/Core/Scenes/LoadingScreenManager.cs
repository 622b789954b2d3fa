namespace Ringtoon.App.Core.Scenes;

/// <summary>Shows the loading screen: for the scene loader, and while an advert is awaited on return from the background.</summary>
internal sealed class LoadingScreenManager : Singleton<LoadingScreenManager>
{
    private const float BriefSeconds = 1;
    private const float AdvertWaitSeconds = 6;

    public required SceneObject loadingInterface;

    internal BoolEventChannelSO? _ToggleLoadingScreen;
    internal required Image _progressLoading;
    internal required AnchoredRect _rectMove;

    /// <summary>The anchored x of <see cref="_rectMove"/> at the two ends of the bar.</summary>
    internal Vector2 _rangleMove;

    public void ShowLoading(float timeLoading)
    {
        loadingInterface.SetActive(true);
        _progressLoading.FillAmount = 0;
        FillUp(timeLoading);
    }

    public void ForceLoadingDone(float timeLoading) => FillUp(timeLoading);

    public void HideLoading() => loadingInterface.SetActive(false);

    protected override void OnEnabled() => _ToggleLoadingScreen?.OnEventRaised += ToggleLoadingScreen;

    protected override void OnDisabled() => _ToggleLoadingScreen?.OnEventRaised -= ToggleLoadingScreen;

    private void ToggleLoadingScreen(bool state)
    {
        if (!state)
        {
            HideLoading();
            return;
        }

        var seconds = SceneLoader.IsAppOpenAdvertDue ? AdvertWaitSeconds : BriefSeconds;
        ShowLoading(seconds);
        _rectMove.SlideXTo(_rangleMove.Y, seconds);
    }

    private void FillUp(float seconds)
    {
        _progressLoading.KillTweens();
        _progressLoading.FillTo(1, seconds);
    }
}
