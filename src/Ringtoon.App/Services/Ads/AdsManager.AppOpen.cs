/*
 * Decides when an app-open advert may appear and, on return from the background, waits for one
 * behind a loading screen. OnAppPaused notes when the user left; on return the switches, the
 * capping and the length of the absence are tested, and a routine then looks for a ready advert.
 * That path shows adverts through AdmobAOAManager, while ShowAppOpen drives the mediation kit's
 * own format. Both record their closing in TimeCloseAOA and so share one capping.
 */
using Ringtoon.App.Core.Scenes;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.App.Services.Ads;

// When the app-open advert may appear: at start, and on return from the background.
internal sealed partial class AdsManager
{
    private const int ReturnChecks = 5;
    private const float ReturnCheckInterval = 1;
    private const float ReturnLeadTime = 0.5f;

    private DateTime _timeStartPause;
    private bool _isCanShowAOAWhenBackToGame;
    private bool _isShowLoadingBackToGame;

    public static string AppOpenAdUnitID => Handset.Current.Kits.Accounts.MediationAppOpenUnit;

    public override bool IsCanShowAOAWhenBackToGame
    {
        get => _isCanShowAOAWhenBackToGame;
        set => _isCanShowAOAWhenBackToGame = value;
    }

    /// <summary>When the last app-open advert closed, in UTC.</summary>
    public DateTime TimeCloseAOA { get; set; }

    public bool IsCanShowAOA() => AllowsAppOpen(open_ad_on_off);

    public bool IsCanShowAOAInGame() => AllowsAppOpen(open_ad_ingame_on_off);

    /// <summary>
    /// Until an advert has closed, TimeCloseAOA is the earliest possible date and this passes. With
    /// a capping of 30 seconds and a closing at 12:00:00, it passes again from 12:00:30.
    /// </summary>
    public bool IsEnoughCappingAOA() => HasPassed(open_ad_capping_time, since: TimeCloseAOA);

    /// <summary>Shows the app-open advert if one is ready. It tests no switch: that is for the caller.</summary>
    /// <param name="isFirstTime">Spares the installation's first run.</param>
    public void ShowAOA(bool isFirstTime)
    {
        // OnFirstFrame raises the count, so a call with isFirstTime has to come after it to count
        // the present run.
        if (!isFirstTime || CountOpenGame >= 2)
            AdmobAOAManager.I.ShowAd();
    }

    /// <summary>Sets up the mediation kit's own app-open format, the alternative to <see cref="AdmobAOAManager"/>.</summary>
    public void InitializeAppOpen() => Kit.AppOpen.Closed += OnAdHiddenEvent;

    public void ShowAppOpen()
    {
        // Without a ready advert this only loads one. Nothing shows it when the load ends, so the
        // caller has to ask again.
        if (Kit.AppOpen.IsReady(AppOpenAdUnitID))
            Kit.AppOpen.Show(AppOpenAdUnitID);
        else
            Kit.AppOpen.Load(AppOpenAdUnitID);
    }

    public void OnAdHiddenEvent()
    {
        Kit.AppOpen.Load(AppOpenAdUnitID);
        TimeCloseAOA = GameTime.UtcNow;
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
            _timeStartPause = GameTime.UtcNow;
        else if (IsAdvertDueOnReturn())
            this.Run(IE_ShowLoadingBackToGame());
    }

    private static bool HasPassed(EnumRemoteVariable seconds, DateTime since) =>
        (GameTime.UtcNow - since).TotalSeconds >= Remote.Whole(seconds);

    /// <summary>
    /// The last condition is false while AdvertDriver has a full-screen advert up, which keeps an
    /// app-open advert from following it on return.
    /// </summary>
    private bool AllowsAppOpen(EnumRemoteVariable remoteSwitch) =>
        Remote.IsOn(remoteSwitch) && !IsRemoveAds() && IsCanShowAOAWhenBackToGame;

    /// <summary>
    /// The routine's own flag is tested first, so a second return during the loading screen doesn't
    /// start another round.
    /// </summary>
    private bool IsAdvertDueOnReturn() =>
        !_isShowLoadingBackToGame && Static.IsInGame && IsCanShowAOAInGame() && IsEnoughCappingAOA()
        && HasPassed(time_pause_to_show_AOA, since: _timeStartPause);

    private IEnumerator<Wait> IE_ShowLoadingBackToGame()
    {
        _isShowLoadingBackToGame = true;
        // The longest course of the routine: 0.5 + 5 × 1 + 0.5 = 6 seconds. An advert found
        // earlier ends it sooner.
        LoadingScreenManager.I.ShowLoading(ReturnLeadTime + ReturnChecks * ReturnCheckInterval + ReturnLeadTime);
        yield return Wait.Seconds(ReturnLeadTime);

        // Looks about 0.5, 1.5, 2.5, 3.5 and 4.5 seconds after the return, which gives an advert
        // still loading time to arrive.
        for (var check = 0; check < ReturnChecks; check++)
        {
            if (AdmobAOAManager.I.IsReadyToShow())
            {
                ShowAOA(isFirstTime: false);
                break;
            }

            yield return Wait.Seconds(ReturnCheckInterval);
        }

        // Reached with or without an advert, so the loading screen is taken down in both cases.
        LoadingScreenManager.I.ForceLoadingDone(ReturnLeadTime);
        yield return Wait.Seconds(ReturnLeadTime);

        LoadingScreenManager.I.HideLoading();
        _isShowLoadingBackToGame = false;
    }
}
