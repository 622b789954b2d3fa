/*
 * Walks the user through timed start-up pages and then asks the load channel for the next scene.
 * The first frame starts loading the managers scene and runs the opening page, which ends in the
 * birth-year popup or, if that was shown in an earlier run, in the tip pages. UIPopupAgeSelect
 * calls back through one of the two public methods: a confirmation leads to the tip pages, a
 * time-out straight to LoadToGame. The status texts follow the clock and report no real progress.
 */
using Ringtoon.App.Core.Scenes;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.App.Core.StartUp;

/// <summary>Runs the start-up pages while the services come up, asks for the birth year on the first run, and hands over.</summary>
internal sealed class MenuController : Singleton<MenuController>
{
    internal const string FirstTimeKey = "MenuController_FIRSTTIME";

    private const float StatusSeconds = 2.5f;
    private const int StatusCount = 4;
    private const float TipSeconds = 1.5f;

    /// <summary>Where the advert stands in the room that the screen leaves around it.</summary>
    private static readonly Vector2 RectangleBias = new(0.5f, 0.2f);

    internal required Label _tmpTopBar;
    internal required Label _tmpTitleLoading;
    internal required Label _tmpDesLoading;
    internal required Image _imgLoadingFill;
    internal required SceneObject _popupAgeSelect;
    internal required SceneObject _popupLoading;
    internal required GameSceneSO _nextScene;
    internal required LoadEventChannelSO _loadEventChannelSO;
    internal required GameSceneSO _managersScene;

    /// <summary>The user has confirmed the popup.</summary>
    public void ClosePopupSelectAge()
    {
        ClosePopup();
        // A confirmed user sees the same tip pages as a returning one, whereas a time-out skips
        // them.
        this.Run(IE_LoadingPostSelectAge());
    }

    /// <summary>The popup has timed out. Despite the name, no advert follows.</summary>
    public void CloseSelectAgeAndShowAOA()
    {
        ClosePopup();
        LoadToGame();
    }

    protected override void OnFirstFrame()
    {
        // Must be set before the next scene is requested, because the scene loader reads it to
        // decide whether to add its own slow first wait.
        Static.IsUseNewLoading = true;
        Entry.Begin(_managersScene);
        this.Run(IE_LoadingPreSelectAge());
    }

    private static bool IsEnableMrecLoading() => Remote.IsOn(mrec_ad_loading_on_off_user_organic, mrec_ad_loading_on_off_user_paid);

    private static bool IsEnableInterLoading() => Remote.IsOn(inter_ad_loading_on_off_user_organic, inter_ad_loading_on_off_user_paid);

    private IEnumerator<Wait> IE_LoadingPreSelectAge()
    {
        // Four statuses of 2.5 s make a page of 10 s, and the bar is given that total. A status
        // added below needs StatusCount raised, or the bar fills too early.
        BeginPage("Checking ATT", "Loading...", "Lets you make fake video calls and chat with your favorite characters",
            StatusCount * StatusSeconds);
        yield return Wait.Seconds(StatusSeconds);
        _tmpTopBar.Text = "Admob initialize ...";
        yield return Wait.Seconds(StatusSeconds);
        _tmpTopBar.Text = "Firebase manager getting remote config...";
        yield return Wait.Seconds(StatusSeconds);
        if (AdsManager.Instance.IsCanShowAOA())
            AdsManager.Instance.ShowAOA(isFirstTime: false);

        _tmpTopBar.Text = "Checking ... Resource data ...";
        yield return Wait.Seconds(StatusSeconds);

        // The stored value is true once the popup has been shown, the reverse of what the key
        // suggests. Nothing stored counts as false and opens the popup.
        if (Handset.Current.Store.Load(FirstTimeKey, false))
            this.Run(IE_LoadingPostSelectAge());
        else
            OpenPopup();
    }

    private void OpenPopup()
    {
        _popupAgeSelect.SetActive(true);
        _popupLoading.SetActive(false);
        // The room left over is split by the bias on each axis. With a safe area of 1080 by 1920
        // and an advert of 300 by 250, (780, 1670) times (0.5, 0.2) gives (390, 334).
        if (IsEnableMrecLoading())
            AdsManager.Instance.ShowMRec((Screen.SafeArea.Size - AdsManager.Instance.GetMRecPixelSize()) * RectangleBias);

        this.Run(IE_PopupTopBar());
        // Saved on opening, not on an answer, so a user who leaves the popup unanswered isn't
        // asked again in the next run.
        Handset.Current.Store.Save(FirstTimeKey, true);
    }

    private IEnumerator<Wait> IE_PopupTopBar()
    {
        _tmpTopBar.Text = "Thanks for choosing our game!";
        yield return Wait.Seconds(TipSeconds);
        _tmpTopBar.Text = "Choosing your birth year!";
    }

    private void ClosePopup()
    {
        AdsManager.Instance.HideMRec();
        _popupAgeSelect.SetActive(false);
        _popupLoading.SetActive(true);
    }

    private IEnumerator<Wait> IE_LoadingPostSelectAge()
    {
        // Wait.For holds this routine until the tips have run their 3 s. With an interstitial a
        // second round follows, so the handover comes after 3 s or 6 s.
        yield return Wait.For(IE_Tips("Loading game scene...", laterStatus: "Loading ... Please wait!"));

        if (IsEnableInterLoading() && AdmobManager.Instance.IsCanShowInterstitial())
        {
            // The third page runs under the advert, and doesn't wait for it.
            const string thanks = "Thanks for watching video ...!";
            AdmobManager.Instance.ShowInterstitial(static () => { }, "FirsLoad", ignoreCapping: true);
            yield return Wait.For(IE_Tips(thanks, laterStatus: thanks));
        }

        LoadToGame();
    }

    private IEnumerator<Wait> IE_Tips(string status, string laterStatus)
    {
        BeginPage(status, "Tip & Trick", "Prank video call or chat with your characters.", 2 * TipSeconds);
        yield return Wait.Seconds(TipSeconds);
        _tmpTopBar.Text = laterStatus;
        _tmpDesLoading.Text = "Talk to your characters as a good friend.";
        yield return Wait.Seconds(TipSeconds);
    }

    private void BeginPage(string status, string title, string description, float seconds)
    {
        _tmpTopBar.Text = status;
        _tmpTitleLoading.Text = title;
        _tmpDesLoading.Text = description;
        // A fill still running from the page before would pull against the new one, so it is ended
        // before the bar is emptied.
        _imgLoadingFill.KillTweens();
        _imgLoadingFill.FillAmount = 0;
        _imgLoadingFill.FillTo(1, seconds);
    }

    private void LoadToGame()
    {
        // The start-up pages stood in for the loading screen, so only a fade is asked for. The
        // request goes out before the entry scene is unloaded.
        _loadEventChannelSO.RaiseEvent(_nextScene, showLoadingScreen: false, showFade: true);
        Entry.Leave();
    }
}
