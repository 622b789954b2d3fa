/*
 * Starts the mediation kit and connects its interstitial and rewarded events to the shared rules
 * in AdvertDriver. OnWake subscribes to the kit's start, Init starts it, and OnKitStarted then
 * sets up the formats named in _typeAds; from there the base reloads adverts that closed or
 * failed. Screens call the base's ShowInterstitial and ShowRewarded, which come back to the Has
 * and Present members here. The count of runs, the interstitial permission and the removal of
 * adverts are kept in the store and outlast the run.
 */
using Ringtoon.App.Services.Attribution;
using Ringtoon.Platform.Ads;

namespace Ringtoon.App.Services.Ads;

/// <summary>The advertising facade that the screens talk to. This file starts the mediation kit and runs its full-screen adverts.</summary>
internal sealed partial class AdsManager : AdvertDriver
{
    private const string OpenCountKey = "CountOpenGame";
    private const string RemoveAdsKey = "IsRemoveAds";
    private const string InterstitialPermissionKey = "AdsManager_IsCanShowInterAds";

    /// <summary>
    /// The values combine as bits: 3 sets up the banner and interstitials, and 7 adds rewarded
    /// adverts.
    /// </summary>
    internal required TypeAds _typeAds;

    private bool _isCallInit;

    /// <summary>
    /// The event is static and would otherwise keep its subscribers from the ended run.
    /// </summary>
    static AdsManager() => RunState.OnReset(() => (Instance, OnShowMREC) = (null!, null));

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

    /// <summary>
    /// When false, the base's ShowInterstitial runs the caller's action at once, without an advert
    /// and without asking for a load.
    /// </summary>
    protected override bool IsInterstitialPermitted => IsCanShowInterAds;

    protected override bool HasInterstitial => Kit.Interstitials.IsReady(InterstitialAdUnitId);

    protected override bool HasRewarded => Kit.Rewarded.IsReady(RewardedAdUnitId);

    private static IMediationKit Kit => Handset.Current.Kits.Mediation;

    /// <summary>
    /// Read from the store on each call, so a removal counts from the next test on, without a
    /// restart.
    /// </summary>
    public static bool IsRemoveAds() => Handset.Current.Store.Load(RemoveAdsKey, false);

    public void RemoveAds() => Handset.Current.Store.Save(RemoveAdsKey, true);

    public void ResetRemoveAds() => Handset.Current.Store.Save(RemoveAdsKey, false);

    /// <summary>Starts the kit, once. Only to be called when consent allows adverts.</summary>
    public void Init()
    {
        if (_isCallInit)
            return;

        // Stays true even if the kit fails to start; TryToReInit relies on it to tell that a start
        // was already allowed.
        _isCallInit = true;
        Kit.Start();
    }

    /// <summary>
    /// A further attempt for a kit that has not started, for instance because there was no network.
    /// Before Init it does nothing, so it can't start the kit ahead of consent.
    /// </summary>
    public void TryToReInit()
    {
        if (_isCallInit && CheckInternet() && !Kit.IsStarted)
            Kit.Start();
    }

    public bool CheckInternet() => Handset.Current.Kits.Network.IsReachable;

    public override void LoadInterstitial()
    {
        Logbook.Info("Load Full Ads");
        // A request made too early is dropped and not queued; SetUpInterstitials makes the first
        // load once the kit has started.
        if (!Kit.IsStarted)
            return;

        if (HasInterstitial)
            Logbook.Info("Load Full Ads - AdsIsReady - Not Load");
        else
            Kit.Interstitials.Load(InterstitialAdUnitId);
    }

    public void ShowMessage(string msg) => Handset.Current.Kits.Toast.Show(msg);

    protected override void OnWake()
    {
        Instance = this;
        // Subscribed on waking, ahead of Init, so that the kit's start can't be missed.
        Kit.Started += OnKitStarted;
        Kit.UserId = Handset.Current.Kits.Attribution.DeviceId;
    }

    protected override void OnFirstFrame()
    {
        // With a capping of 60 seconds, the base's test becomes "now is at least -939", which the
        // first advert passes.
        _timeCloseAds = LongAgo;
        // Reads the stored count, adds one and saves it: on a fresh installation 0 becomes 1,
        // which ShowAOA treats as the first run.
        CountOpenGame++;
        // The field starts as false, so app-open adverts are refused until this has run.
        IsCanShowAOAWhenBackToGame = true;
    }

    protected override void RequestRewarded() => LoadRewardedAd();

    protected override void PresentInterstitial()
    {
        Logbook.Info("ad ready, show ad");
        Kit.Interstitials.Show(InterstitialAdUnitId);
    }

    protected override void PresentRewarded() => Kit.Rewarded.Show(RewardedAdUnitId);

    private static void LoadRewardedAd()
    {
        if (Kit.IsStarted)
            Kit.Rewarded.Load(RewardedAdUnitId);
    }

    private void OnKitStarted()
    {
        Logbook.Info("The mediation kit is initialised.");
        // Attribution is initialised before the revenue handler is connected, because AdReports
        // passes each payment on to it.
        AppsFlyerManager.Instance.Init();
        // The event's type selects the overload that takes a MediatedRevenue.
        Kit.Paid += AdReports.Revenue;
        if (_typeAds.HasFlag(TypeAds.Inters))
            SetUpInterstitials(Kit.Interstitials);

        if (_typeAds.HasFlag(TypeAds.Rewarded))
            SetUpRewarded(Kit.Rewarded);

        // Interstitials begin loading at once, while this format waits half a second, so that the
        // loads don't all fall together.
        if (_typeAds.HasFlag(TypeAds.Banner))
            this.CallLater(LoadBanner, Breather);

        if (_typeAds.HasFlag(TypeAds.Mrec))
            SetUpRectangle();

        // Outside the flag tests, so it runs whichever formats are chosen.
        MrecBannerController.I.LoadMREC();
    }

    private void SetUpInterstitials(IMediatedFullScreen format)
    {
        // These are the format's events and not a single advert's, so they are connected once,
        // before the first load, and serve all later adverts too.
        format.Loaded += OnInterstitialLoaded;
        format.FailedToLoad += OnInterstitialFailedToLoad;
        format.Opened += OnInterstitialDisplayed;
        format.FailedToOpen += OnInterstitialFailedToOpen;
        format.Closed += OnInterstitialClosed;
        LoadInterstitial();
    }

    private void SetUpRewarded(IMediatedFullScreen format)
    {
        format.Loaded += static () => Logbook.Info("Rewarded ad loaded");
        format.Loaded += OnRewardedLoaded;
        format.FailedToLoad += OnRewardedFailedToLoad;
        format.Opened += OnRewardedDisplayed;
        format.FailedToOpen += OnRewardedFailedToOpen;
        format.Clicked += static () => Logbook.Info("Rewarded ad clicked");
        // The reward may come before or after the closing: EndRewarded leaves the caller's action
        // in place, so a late reward still runs it.
        format.RewardEarned += OnRewardEarned;
        format.Closed += OnRewardedClosed;
        this.CallLater(LoadRewardedAd, Breather);
    }
}
