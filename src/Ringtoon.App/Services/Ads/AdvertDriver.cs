using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.App.Services.Ads;

/// <summary>The rules of interstitial and rewarded adverts, which are the same for both kits: switch, capping, funnel, reloading.</summary>
/// <remarks>A kit's manager loads and shows the adverts, and hands the kit's events to the handlers here.</remarks>
internal abstract class AdvertDriver : Component
{
    /// <summary>A closing time so long ago that the run's first advert isn't capped.</summary>
    protected const float LongAgo = -999;

    /// <summary>Seconds of game time that a kit is left alone after it has started or shown an advert.</summary>
    protected const float Breather = 0.5f;

    private const int LongestBackOffPower = 6;

    /// <summary>When this kit's last full-screen advert closed, in seconds of real time; its capping counts from here.</summary>
    protected float _timeCloseAds;

    private Action? _callBackReward;
    private Action? _callBackInters;
    private int _interstitialRetryAttempt;
    private int _rewardedRetryAttempt;
    private string? _intersPlacement;
    private string? _rewardPlacement;

    /// <summary>False while a full-screen advert or a call is in progress.</summary>
    public abstract bool IsCanShowAOAWhenBackToGame { get; set; }

    protected virtual InterstitialFunnel Funnel => InterstitialFunnel.Normal;

    protected virtual bool IsInterstitialPermitted => true;

    protected abstract bool HasInterstitial { get; }

    protected abstract bool HasRewarded { get; }

    /// <summary>Runs <paramref name="actionDone"/> exactly once: after the advert has closed, or at once when none is shown.</summary>
    /// <param name="actionDone">An empty one if there is nothing to do: an advert without any would not start the capping.</param>
    public void ShowInterstitial(Action actionDone, string placement, bool ignoreCapping = false)
    {
        if (!Remote.IsOn(inter_ad_on_off_user_organic, inter_ad_on_off_user_paid))
        {
            actionDone?.Invoke();
            return;
        }

        if (actionDone is not null)
            actionDone = Once(actionDone, placement);

        _intersPlacement = placement;
        AdReports.Funnel(Funnel.CallShow, placement);
        IsCanShowAOAWhenBackToGame = false;

        if ((ignoreCapping || HasCappingPassed()) && !AdsManager.IsRemoveAds() && IsInterstitialPermitted)
        {
            AdReports.Funnel(Funnel.PassedCapping, placement);
            if (HasInterstitial)
            {
                AdReports.Funnel(Funnel.Available, placement);
                _callBackInters = actionDone;
                PresentInterstitial();
                return;
            }

            OnInterstitialMissing();
        }

        IsCanShowAOAWhenBackToGame = true;
        actionDone?.Invoke();
    }

    /// <summary>Runs <paramref name="callBack"/> only if the reward is granted.</summary>
    public void ShowRewarded(Action? callBack, string placement)
    {
        _rewardPlacement = placement;
        IsCanShowAOAWhenBackToGame = false;
        AdReports.Funnel("rewarded_call_show", placement);
        if (!HasRewarded)
        {
            OnRewardedMissing();
            return;
        }

        AdReports.Funnel("rewarded_available", placement);
        _callBackReward = callBack;
        PresentRewarded();
    }

    public abstract void LoadInterstitial();

    protected abstract void RequestRewarded();

    protected abstract void PresentInterstitial();

    protected abstract void PresentRewarded();

    protected virtual void OnInterstitialMissing() => LoadInterstitial();

    protected virtual void OnRewardedMissing() => RequestRewarded();

    protected void OnInterstitialLoaded() => _interstitialRetryAttempt = 0;

    protected void OnInterstitialFailedToLoad() => Retry(LoadInterstitial, ++_interstitialRetryAttempt);

    protected void OnInterstitialDisplayed() => AdReports.Funnel(Funnel.Displayed, _intersPlacement);

    protected void OnInterstitialClosed() => EndInterstitial(wasShown: true);

    protected void OnInterstitialFailedToOpen() => EndInterstitial(wasShown: false);

    protected void OnRewardedLoaded() => _rewardedRetryAttempt = 0;

    protected void OnRewardedFailedToLoad() => Retry(RequestRewarded, ++_rewardedRetryAttempt);

    protected void OnRewardedDisplayed() => AdReports.Funnel("rewarded_ad_displayed", _rewardPlacement);

    protected void OnRewardEarned()
    {
        _callBackReward?.Invoke();
        IsCanShowAOAWhenBackToGame = true;
        AdReports.Funnel("rewarded_ad_completed", _rewardPlacement);
    }

    protected void OnRewardedClosed() => EndRewarded(wasShown: true);

    protected void OnRewardedFailedToOpen() => EndRewarded(wasShown: false);

    /// <summary>A request's completion is a screen change, and a second run of it would change the screen twice.</summary>
    /// <remarks>So a second run is reported as the fault that it is, and goes no further.</remarks>
    private static Action Once(Action actionDone, string placement)
    {
        var isDone = false;
        return () =>
        {
            if (isDone)
            {
                Logbook.Fault(new InvalidOperationException($"The advert request \"{placement}\" was completed a second time."));
                return;
            }

            isDone = true;
            actionDone();
        };
    }

    /// <summary>Seconds until the next load: 2, 4, 8 and so on, up to 64.</summary>
    private static float BackOff(int failures) => 1 << Math.Min(LongestBackOffPower, failures);

    private void Retry(Action load, int failures)
    {
        // A request that finds no advert loads too, and each such load would otherwise begin an endless round of retries of its own.
        this.CancelCalls(load);
        this.CallLater(load, BackOff(failures));
    }

    private bool HasCappingPassed() =>
        (float)GameTime.RealNow >= Remote.Whole(inter_ad_capping_time_user_organic, inter_ad_capping_time_user_paid) + _timeCloseAds;

    private void EndInterstitial(bool wasShown)
    {
        if (_callBackInters is { } actionDone)
        {
            _callBackInters = null;
            Logbook.Guard(actionDone);
            if (wasShown)
                _timeCloseAds = (float)GameTime.RealNow;
        }

        IsCanShowAOAWhenBackToGame = true;
        this.CallLater(LoadInterstitial, Breather);
    }

    private void EndRewarded(bool wasShown)
    {
        if (wasShown)
            _timeCloseAds = (float)GameTime.RealNow;

        this.CallLater(RequestRewarded, Breather);
        IsCanShowAOAWhenBackToGame = true;
    }
}
