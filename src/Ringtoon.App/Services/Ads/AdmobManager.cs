using Ringtoon.Platform.Ads;

namespace Ringtoon.App.Services.Ads;

/// <summary>Drives the mobile-ads kit. This file has its start-up interstitial, its rewarded advert and its revenue.</summary>
internal sealed partial class AdmobManager : Component
{
    private readonly HeldAdvert _interstitialAd = new(AdFormat.Interstitial, "Interstitial");
    private readonly HeldAdvert _rewardedAd = new(AdFormat.Rewarded, "Rewarded");
    private readonly InterstitialFlow _interstitial;
    private readonly RewardedFlow _rewarded;
    private bool _isInitialized;

    static AdmobManager() => RunState.OnReset(() => (Instance, OnShowMREC) = (null!, null));

    public AdmobManager()
    {
        _interstitial = new InterstitialFlow(this, LoadInterstitial) { FunnelPrefix = "inters_image_" };
        _rewarded = new RewardedFlow(this, LoadRewarded, _interstitial);
    }

    public static AdmobManager Instance { get; private set; } = null!;

    public static string RewardedAdUnitId => Handset.Current.Kits.Accounts.RewardedUnit;

    public string InterstitialAdUnitId { get; private set; } = Handset.Current.Kits.Accounts.StartUpInterstitialUnit;

    /// <summary>This kit's own capping clock, apart from the mediation kit's.</summary>
    public float TimeCloseAds
    {
        get => _interstitial.TimeCloseAds;
        set => _interstitial.TimeCloseAds = value;
    }

    public bool IsCanShowAOAWhenBackToGame
    {
        get => AdsManager.Instance.IsCanShowAOAWhenBackToGame;
        set => AdsManager.Instance.IsCanShowAOAWhenBackToGame = value;
    }

    /// <summary>Loads the first adverts, once the kit has started.</summary>
    public void Init()
    {
        if (_isInitialized)
            return;

        SetUpBanners();
        _isInitialized = true;
        LoadInterstitial();
        AdmobAOAManager.I.LoadAd();
    }

    public bool IsCanShowInterstitial() => _interstitialAd.CanShow;

    /// <inheritdoc cref="AdsManager.ShowInterstitial"/>
    public void ShowInterstitial(Action? actionDone, string placement, bool ignoreCapping = false)
    {
        if (!_interstitial.Admit(actionDone, placement, ignoreCapping))
            return;

        if (IsCanShowInterstitial())
        {
            _interstitial.Begin(actionDone);
            _interstitialAd.Show();
        }
        else
        {
            LoadInterstitial();
            _interstitialAd.LogNotReady();
            _interstitial.Refuse(actionDone);
        }
    }

    public void LoadInterstitial()
    {
        if (_isInitialized)
            _interstitialAd.Load(InterstitialAdUnitId, OnInterstitialLoaded, _interstitial.Reloader.Retry);
    }

    public void DestroyInterstitial() => _interstitialAd.Destroy();

    /// <summary>Switches, for good, from the start-up unit and its funnel names to the normal ones.</summary>
    public void ChangeInterstitailToNormalID()
    {
        InterstitialAdUnitId = Handset.Current.Kits.Accounts.NormalInterstitialUnit;
        _interstitial.FunnelPrefix = InterstitialFlow.NormalPrefix;
        LoadInterstitial();
    }

    /// <inheritdoc cref="AdsManager.ShowRewarded"/>
    public void ShowRewarded(Action? callBack, string placement)
    {
        _rewarded.Request(placement);
        if (_rewardedAd.CanShow)
        {
            _rewarded.Begin(callBack);
            _rewardedAd.Show(OnRewardEarned);
        }
        else
        {
            LoadRewarded();
            _rewardedAd.LogNotReady();
        }
    }

    public void LoadRewarded()
    {
        if (_isInitialized)
            _rewardedAd.Load(RewardedAdUnitId, OnRewardedLoaded, _rewarded.Reloader.Retry);
    }

    public void DestroyRewarded() => _rewardedAd.Destroy();

    public void LogAdRevenueAdmob(AdPayment adValue, AdOrigin? responseInfo) => AdReports.Revenue(adValue, responseInfo);

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame()
    {
        InterstitialAdUnitId = Remote.Text(EnumRemoteVariable.INTER_IMAGE_AD_UNIT_ID);
        _collapsibleLoader.SetID(Remote.Text(EnumRemoteVariable.BANNER_AD_UNIT_ID_COLLAPSIBLE));
    }

    private void OnInterstitialLoaded(IFullScreenAdvert advert)
    {
        _interstitial.Reloader.NoteLoaded();
        advert.Seen += _interstitial.OnDisplayed;
        advert.Closed += _interstitial.OnClosed;
        advert.FailedToOpen += _ => _interstitial.OnFailedToOpen();
    }

    private void OnRewardedLoaded(IFullScreenAdvert advert)
    {
        _rewarded.Reloader.NoteLoaded();
        advert.Seen += _rewarded.OnDisplayed;
        advert.Closed += _rewarded.OnClosed;
        advert.FailedToOpen += _ => _rewarded.OnFailedToOpen();
    }

    private void OnRewardEarned(AdReward reward)
    {
        _rewarded.OnRewardEarned();
        Logbook.Info($"Rewarded ad granted a reward: {reward.Amount} {reward.Type}");
    }
}
