/*
 * Carries one rewarded advert from request to close, with the placement stored by Request reused
 * in each later funnel report and the callback stored by Begin run when the reward is earned.
 * Request also turns IsCanShowAOAWhenBackToGame off.
 */
namespace Ringtoon.App.Services.Ads;

/// <summary>The funnel of one kit's rewarded advert, whose closing also restarts that kit's interstitial capping.</summary>
internal sealed class RewardedFlow(Component owner, Action load, InterstitialFlow interstitials)
{
    private Action? _callBackReward;
    private string? _rewardPlacement;

    public AdReloader Reloader { get; } = new(owner, load);

    public void Request(string placement)
    {
        _rewardPlacement = placement;
        AdsManager.Instance.IsCanShowAOAWhenBackToGame = false;
        Report("rewarded_call_show");
    }

    public void Begin(Action? callBack)
    {
        Report("rewarded_available");
        _callBackReward = callBack;
    }

    public void OnDisplayed() => Report("rewarded_ad_displayed");

    public void OnRewardEarned()
    {
        _callBackReward?.Invoke();
        AdsManager.Instance.IsCanShowAOAWhenBackToGame = true;
        Report("rewarded_ad_completed");
    }

    public void OnClosed()
    {
        interstitials.RestartCapping();
        OnFailedToOpen();
    }

    /// <summary>
    /// OnClosed ends here too, so a close and a failed opening both queue the next load and turn
    /// the flag back on, even when no reward was earned.
    /// </summary>
    public void OnFailedToOpen()
    {
        Reloader.LoadSoon();
        AdsManager.Instance.IsCanShowAOAWhenBackToGame = true;
    }

    private void Report(string step) => AdReports.Funnel(step, _rewardPlacement);
}
