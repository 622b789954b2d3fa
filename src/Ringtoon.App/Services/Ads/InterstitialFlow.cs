using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.App.Services.Ads;

/// <summary>The interstitial contract of one advert kit: switch, capping and funnel, and a completion that runs exactly once.</summary>
internal sealed class InterstitialFlow(Component owner, Action load)
{
    /// <summary>A closing time so long ago that the run's first advert isn't capped.</summary>
    public const float LongAgo = -999;

    public const string NormalPrefix = "inters_";

    private Action? _callBackInters;
    private string? _intersPlacement;

    public AdReloader Reloader { get; } = new(owner, load);

    /// <summary>What the names of the funnel steps begin with.</summary>
    public string FunnelPrefix { get; set; } = NormalPrefix;

    /// <summary>When the kit's last full-screen advert closed, in seconds of real time; capping counts from here.</summary>
    public float TimeCloseAds { get; set; } = LongAgo;

    /// <summary>Lets a request pass, or runs its completion. One that passes goes on to <see cref="Begin"/> or <see cref="Refuse"/>.</summary>
    public bool Admit(Action? actionDone, string placement, bool ignoreCapping, bool isPermitted = true)
    {
        if (!Remote.IsOn(inter_ad_on_off_user_organic, inter_ad_on_off_user_paid))
        {
            actionDone?.Invoke();
            return false;
        }

        _intersPlacement = placement;
        Report("call_show");
        AdsManager.Instance.IsCanShowAOAWhenBackToGame = false;

        var cappingTime = Remote.Whole(inter_ad_capping_time_user_organic, inter_ad_capping_time_user_paid);
        var isDue = ignoreCapping || (float)GameTime.RealNow >= cappingTime + TimeCloseAds;
        if (!isDue || AdsManager.IsRemoveAds() || !isPermitted)
        {
            Refuse(actionDone);
            return false;
        }

        Report("passed_capping_time");
        return true;
    }

    /// <summary>An advert is about to be shown; the completion waits for its end.</summary>
    public void Begin(Action? actionDone)
    {
        Report("available");
        _callBackInters = actionDone;
    }

    public void Refuse(Action? actionDone)
    {
        AdsManager.Instance.IsCanShowAOAWhenBackToGame = true;
        actionDone?.Invoke();
    }

    public void OnDisplayed() => Report("displayed");

    public void OnClosed() => End(wasShown: true);

    public void OnFailedToOpen() => End(wasShown: false);

    public void RestartCapping() => TimeCloseAds = (float)GameTime.RealNow;

    private void End(bool wasShown)
    {
        if (_callBackInters is { } actionDone)
        {
            _callBackInters = null;
            Logbook.Guard(actionDone);
            if (wasShown)
                RestartCapping();
        }

        AdsManager.Instance.IsCanShowAOAWhenBackToGame = true;
        Reloader.LoadSoon();
    }

    private void Report(string step) => AdReports.Funnel(FunnelPrefix + step, _intersPlacement);
}
