/*
 * Connects an interstitial and a rewarded advert to the shared rules in AdvertDriver. Callers use
 * the base's ShowInterstitial and ShowRewarded, which test the rules and then call the Present
 * methods here; the adverts' events go back to the base's handlers through the Follow methods.
 * Loading does nothing until Init has run. The permission for app-open adverts is not kept here
 * but passed on to AdsManager, so a full-screen advert of either kit withdraws it for both.
 */
using Ringtoon.Platform.Ads;

namespace Ringtoon.App.Services.Ads;

/// <summary>Drives the mobile-ads kit. This file has its start-up interstitial, its rewarded advert and its revenue.</summary>
internal sealed partial class AdmobManager : AdvertDriver
{
    private readonly HeldAdvert _interstitialAd = new(AdFormat.Interstitial, "Interstitial");
    private readonly HeldAdvert _rewardedAd = new(AdFormat.Rewarded, "Rewarded");
    private bool _isInitialized;
    private bool _isInterstitialNormal;

    static AdmobManager() => RunState.OnReset(() => (Instance, OnShowMREC) = (null!, null));

    /// <summary>
    /// Set on construction, so that the capping test has this value before the first frame.
    /// </summary>
    public AdmobManager() => _timeCloseAds = LongAgo;

    public static AdmobManager Instance { get; private set; } = null!;

    public static string RewardedAdUnitId => Handset.Current.Kits.Accounts.RewardedUnit;

    public string InterstitialAdUnitId { get; private set; } = Handset.Current.Kits.Accounts.StartUpInterstitialUnit;

    /// <summary>This kit's own capping clock, apart from the mediation kit's.</summary>
    public float TimeCloseAds
    {
        get => _timeCloseAds;
        set => _timeCloseAds = value;
    }

    public override bool IsCanShowAOAWhenBackToGame
    {
        get => AdsManager.Instance.IsCanShowAOAWhenBackToGame;
        set => AdsManager.Instance.IsCanShowAOAWhenBackToGame = value;
    }

    /// <summary>
    /// Chosen anew at each step, so the reported names change as soon as
    /// ChangeInterstitailToNormalID has run.
    /// </summary>
    protected override InterstitialFunnel Funnel => _isInterstitialNormal ? InterstitialFunnel.Normal : InterstitialFunnel.StartUp;

    protected override bool HasInterstitial => IsCanShowInterstitial();

    protected override bool HasRewarded => _rewardedAd.CanShow;

    /// <summary>Loads the first adverts, once the kit has started.</summary>
    public void Init()
    {
        if (_isInitialized)
            return;

        // Comes before the flag, because the waiting banner routine starts loading once the flag
        // is up.
        SetUpBanners();
        // Must come before LoadInterstitial, which returns without loading while this is false.
        _isInitialized = true;
        LoadInterstitial();
        AdmobAOAManager.I.LoadAd();
    }

    public bool IsCanShowInterstitial() => _interstitialAd.CanShow;

    public override void LoadInterstitial()
    {
        if (_isInitialized)
            _interstitialAd.Load(InterstitialAdUnitId, FollowInterstitial, OnInterstitialFailedToLoad);
    }

    public void DestroyInterstitial() => _interstitialAd.Destroy();

    /// <summary>Switches, for good, from the start-up unit and its funnel names to the normal ones.</summary>
    public void ChangeInterstitailToNormalID()
    {
        InterstitialAdUnitId = Handset.Current.Kits.Accounts.NormalInterstitialUnit;
        _isInterstitialNormal = true;
        // Before Init this does nothing, and Init then loads whichever unit is set at that time.
        LoadInterstitial();
    }

    /// <summary>
    /// Init loads no rewarded advert. The first request comes from a call to this method, or from
    /// ShowRewarded when it finds none ready.
    /// </summary>
    public void LoadRewarded()
    {
        if (_isInitialized)
            _rewardedAd.Load(RewardedAdUnitId, FollowRewarded, OnRewardedFailedToLoad);
    }

    public void DestroyRewarded() => _rewardedAd.Destroy();

    public void LogAdRevenueAdmob(AdPayment adValue, AdOrigin? responseInfo) => AdReports.Revenue(adValue, responseInfo);

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame()
    {
        // Replaces the unit set by the property's initialiser, so a load requested before the
        // first frame still uses that earlier one.
        InterstitialAdUnitId = Remote.Text(EnumRemoteVariable.INTER_IMAGE_AD_UNIT_ID);
        _collapsibleLoader.SetID(Remote.Text(EnumRemoteVariable.BANNER_AD_UNIT_ID_COLLAPSIBLE));
    }

    protected override void RequestRewarded() => LoadRewarded();

    protected override void PresentInterstitial() => _interstitialAd.Show();

    /// <summary>
    /// The caller's action runs only through this reward callback. An advert closed without a
    /// reward reaches OnRewardedClosed alone, which leaves the action unrun.
    /// </summary>
    protected override void PresentRewarded() => _rewardedAd.Show(reward =>
    {
        OnRewardEarned();
        Logbook.Info($"Rewarded ad granted a reward: {reward.Amount} {reward.Type}");
    });

    protected override void OnInterstitialMissing()
    {
        // The base requests a new advert, so that a later call may find one; the current request
        // still goes on without.
        base.OnInterstitialMissing();
        _interstitialAd.LogNotReady();
    }

    protected override void OnRewardedMissing()
    {
        base.OnRewardedMissing();
        _rewardedAd.LogNotReady();
    }

    /// <summary>
    /// Runs for an advert that has loaded, since the events belong to that advert and not to the
    /// kit. It resets the back-off first, then connects the handlers before the advert can be
    /// shown.
    /// </summary>
    private void FollowInterstitial(IFullScreenAdvert advert)
    {
        OnInterstitialLoaded();
        advert.Seen += OnInterstitialDisplayed;
        advert.Closed += OnInterstitialClosed;
        advert.FailedToOpen += _ => OnInterstitialFailedToOpen();
    }

    private void FollowRewarded(IFullScreenAdvert advert)
    {
        OnRewardedLoaded();
        advert.Seen += OnRewardedDisplayed;
        advert.Closed += OnRewardedClosed;
        advert.FailedToOpen += _ => OnRewardedFailedToOpen();
    }
}
