using Ringtoon.App.Services.Attribution;
using Ringtoon.Platform.Ads;

namespace Ringtoon.App.Services.Ads;

/// <summary>The advertising facade that the screens talk to. This file starts the mediation kit and runs its full-screen adverts.</summary>
internal sealed partial class AdsManager : Component
{
    private const string OpenCountKey = "CountOpenGame";
    private const string RemoveAdsKey = "IsRemoveAds";
    private const string InterstitialPermissionKey = "AdsManager_IsCanShowInterAds";

    internal required TypeAds _typeAds;

    private readonly InterstitialFlow _interstitial;
    private readonly RewardedFlow _rewarded;
    private bool _isCallInit;

    static AdsManager() => RunState.OnReset(() => (Instance, OnShowMREC) = (null!, null));

    public AdsManager()
    {
        _interstitial = new InterstitialFlow(this, LoadInterstitial);
        _rewarded = new RewardedFlow(this, LoadRewardedAd, _interstitial);
    }

    /// <summary>The formats that are set up when the kit is ready; <see cref="AOA"/> sets nothing up.</summary>
    [Flags]
    public enum TypeAds { Banner = 1, Inters = 2, Rewarded = 4, Mrec = 8, AOA = 16 }

    public static AdsManager Instance { get; private set; } = null!;

    public static string MaxSdkKey => Handset.Current.Kits.Accounts.MediationKey;

    public static string InterstitialAdUnitId => Handset.Current.Kits.Accounts.MediationInterstitialUnit;

    public static string RewardedAdUnitId => Handset.Current.Kits.Accounts.MediationRewardedUnit;

    /// <summary>The runs started so far, this one included.</summary>
    public int CountOpenGame
    {
        get => Handset.Current.Store.Load(OpenCountKey, 0);
        set => Handset.Current.Store.Save(OpenCountKey, value);
    }

    /// <summary>False on a fresh installation, until the user has first reached a point where a rating could be asked for.</summary>
    public bool IsCanShowInterAds
    {
        get => Handset.Current.Store.Load(InterstitialPermissionKey, false);
        set => Handset.Current.Store.Save(InterstitialPermissionKey, value);
    }

    private static IMediationKit Kit => Handset.Current.Kits.Mediation;

    public static bool IsRemoveAds() => Handset.Current.Store.Load(RemoveAdsKey, false);

    public void RemoveAds() => Handset.Current.Store.Save(RemoveAdsKey, true);

    public void ResetRemoveAds() => Handset.Current.Store.Save(RemoveAdsKey, false);

    /// <summary>Starts the kit, once. Only to be called when consent allows adverts.</summary>
    public void Init()
    {
        if (_isCallInit)
            return;

        _isCallInit = true;
        Kit.Start();
    }

    public void TryToReInit()
    {
        if (_isCallInit && CheckInternet() && !Kit.IsStarted)
            Kit.Start();
    }

    public bool CheckInternet() => Handset.Current.Kits.Network.IsReachable;

    /// <summary>Runs <paramref name="actionDone"/> exactly once: after the advert has closed, or at once when none is shown.</summary>
    public void ShowInterstitial(Action? actionDone, string placement, bool ignoreCapping = false)
    {
        if (!_interstitial.Admit(actionDone, placement, ignoreCapping, IsCanShowInterAds))
            return;

        if (Kit.Interstitials.IsReady(InterstitialAdUnitId))
        {
            _interstitial.Begin(actionDone);
            Logbook.Info("ad ready, show ad");
            Kit.Interstitials.Show(InterstitialAdUnitId);
        }
        else
        {
            LoadInterstitial();
            _interstitial.Refuse(actionDone);
        }
    }

    /// <summary>Runs <paramref name="callBack"/> only if the reward is granted.</summary>
    public void ShowRewarded(Action? callBack, string placement)
    {
        _rewarded.Request(placement);
        if (Kit.Rewarded.IsReady(RewardedAdUnitId))
        {
            _rewarded.Begin(callBack);
            Kit.Rewarded.Show(RewardedAdUnitId);
        }
        else
        {
            LoadRewardedAd();
        }
    }

    public void ShowMessage(string msg) => Handset.Current.Kits.Toast.Show(msg);

    protected override void OnWake()
    {
        Instance = this;
        Kit.Started += OnKitStarted;
        Kit.UserId = Handset.Current.Kits.Attribution.DeviceId;
    }

    protected override void OnFirstFrame()
    {
        CountOpenGame++;
        IsCanShowAOAWhenBackToGame = true;
    }

    private static void LoadInterstitial()
    {
        Logbook.Info("Load Full Ads");
        if (!Kit.IsStarted)
            return;

        if (Kit.Interstitials.IsReady(InterstitialAdUnitId))
            Logbook.Info("Load Full Ads - AdsIsReady - Not Load");
        else
            Kit.Interstitials.Load(InterstitialAdUnitId);
    }

    private static void LoadRewardedAd()
    {
        if (Kit.IsStarted)
            Kit.Rewarded.Load(RewardedAdUnitId);
    }

    private void OnKitStarted()
    {
        Logbook.Info("The mediation kit is initialised.");
        AppsFlyerManager.Instance.Init();
        Kit.Paid += AdReports.Revenue;
        if (_typeAds.HasFlag(TypeAds.Inters))
            SetUpInterstitials(Kit.Interstitials);

        if (_typeAds.HasFlag(TypeAds.Rewarded))
            SetUpRewarded(Kit.Rewarded);

        if (_typeAds.HasFlag(TypeAds.Banner))
            this.CallLater(LoadBanner, AdReloader.Breather);

        if (_typeAds.HasFlag(TypeAds.Mrec))
            SetUpRectangle();

        MrecBannerController.I.LoadMREC();
    }

    private void SetUpInterstitials(IMediatedFullScreen format)
    {
        format.Loaded += _interstitial.Reloader.NoteLoaded;
        format.FailedToLoad += _interstitial.Reloader.Retry;
        format.Opened += _interstitial.OnDisplayed;
        format.FailedToOpen += _interstitial.OnFailedToOpen;
        format.Closed += _interstitial.OnClosed;
        LoadInterstitial();
    }

    private void SetUpRewarded(IMediatedFullScreen format)
    {
        format.Loaded += static () => Logbook.Info("Rewarded ad loaded");
        format.Loaded += _rewarded.Reloader.NoteLoaded;
        format.FailedToLoad += _rewarded.Reloader.Retry;
        format.Opened += _rewarded.OnDisplayed;
        format.FailedToOpen += _rewarded.OnFailedToOpen;
        format.Clicked += static () => Logbook.Info("Rewarded ad clicked");
        format.RewardEarned += _rewarded.OnRewardEarned;
        format.Closed += _rewarded.OnClosed;
        _rewarded.Reloader.LoadSoon();
    }
}
