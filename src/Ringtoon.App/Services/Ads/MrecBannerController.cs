using Ringtoon.Platform.Ads;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.App.Services.Ads;

/// <summary>The bottom advert of the call and chat screens: a medium rectangle in its zone, taking turns with the native strip.</summary>
/// <remarks>A turn waits until no finger is on the screen. The rectangle comes once the page has glided up to make room for it, and
/// the page glides back after the strip has taken its place; so no control moves under a finger or lies under an advert.</remarks>
internal sealed class MrecBannerController : Component
{
    /// <summary>The zone's height beyond the rectangle's, which keeps the controls above it clear of stray taps.</summary>
    private const float ZoneMargin = 150;

    /// <summary>How long the room is kept for a strip that is not up yet, in seconds of real time.</summary>
    private const float LongestStripWait = 2;

    internal required SceneObject _mrecBannerZone;
    internal required AnchoredRect _mrecBannerRect;
    internal required AnchoredRect _canvasRect;

    private readonly string _mrecID = Handset.Current.Kits.Accounts.BottomRectangleUnit;
    private bool _isShow;
    private bool _isMrecLoaded;
    private bool _isListening;
    private bool _isTurning;

    static MrecBannerController() => RunState.OnReset(() => I = null!);

    public static MrecBannerController I { get; private set; } = null!;

    private static IMediatedViews Rectangles => Handset.Current.Kits.Mediation.Rectangles;

    public void ShowBanner()
    {
        if (AdsManager.IsRemoveAds())
            return;

        _isShow = true;
        ShowBannerCustomRefresh();
    }

    /// <summary>Shows the native strip only.</summary>
    public void ShowSmallBanner()
    {
        if (AdsManager.IsRemoveAds())
            return;

        _isShow = true;
        NativeBannerController.I.ShowNativeBanner();
    }

    public void HideBanner()
    {
        _isShow = false;
        StopTurns();
        HideRectangle();
        NativeBannerController.I.HideNativeBanner();
    }

    public void LoadMREC()
    {
        if (!_isListening)
        {
            _isListening = true;
            Rectangles.Loaded += unit => _isMrecLoaded |= unit == _mrecID;
        }

        Rectangles.Create(_mrecID, AdPosition.Bottom);
    }

    protected override void OnWake() => I = this;

    protected override void OnEnabled() => AdsManager.OnShowMREC += GiveWay;

    protected override void OnDisabled() => AdsManager.OnShowMREC -= GiveWay;

    protected override void OnFirstFrame()
    {
        var height = AdsManager.Instance.GetMRecPixelSize().Y * _canvasRect.Size.Y / Screen.Height + ZoneMargin;
        _mrecBannerRect.SizeDelta = _mrecBannerRect.SizeDelta with { Y = height };
        _mrecBannerRect.AnchoredPosition = _mrecBannerRect.AnchoredPosition with { Y = height / 2 };
    }

    private void GiveWay()
    {
        if (_isShow)
            HideBanner();
    }

    private void ShowBannerCustomRefresh()
    {
        StopTurns();
        if (Remote.IsOn(mrec_banner_on_off_user_organic, mrec_banner_on_off_user_paid))
            this.Run(IE_Refresh());
        else
            NativeBannerController.I.ShowNativeBanner();
    }

    private IEnumerator<Wait> IE_Refresh()
    {
        while (true)
        {
            if (!AdsManager.Instance.IsMrecShow)
                Refresh();

            yield return Wait.RealSeconds(Remote.Period(time_refresh_mrec_banner));
        }
    }

    private void Refresh()
    {
        if (!_isMrecLoaded)
        {
            LoadMREC();
            this.Run(IE_CloseMrecBanner());
        }
        else if (!_isTurning)
        {
            this.Run(IE_ShowMrecBanner());
        }
    }

    private IEnumerator<Wait> IE_ShowMrecBanner()
    {
        _isTurning = true;
        yield return Wait.Until(static () => BottomAdRoom.IsCalm);

        var room = _mrecBannerRect.Size.Y;
        BottomAdRoom.Reserve(room);
        yield return Wait.Until(() => BottomAdRoom.HasRoomFor(room));

        Rectangles.Show(_mrecID);
        _mrecBannerZone.SetActive(true);
        NativeBannerController.I.HideNativeBanner();
        BottomAdRoom.Reserve(0);
        _isTurning = false;
        this.Run(IE_ShowSmallBannerLater());
    }

    private IEnumerator<Wait> IE_ShowSmallBannerLater()
    {
        yield return Wait.RealSeconds(Remote.Whole(time_auto_close_mrec_banner));
        yield return Wait.For(IE_CloseMrecBanner());
    }

    private IEnumerator<Wait> IE_CloseMrecBanner()
    {
        yield return Wait.Until(static () => BottomAdRoom.IsCalm);

        // A strip that must load first would otherwise push the page up again once it came.
        BottomAdRoom.Reserve(BottomAdRoom.Height);
        HideRectangle();
        NativeBannerController.I.ShowNativeBanner();
        var latest = GameTime.RealNow + LongestStripWait;
        yield return Wait.Until(() => Handset.Current.Kits.AdSpace.CoveredBottom > 0 || GameTime.RealNow > latest);
        BottomAdRoom.Reserve(0);
    }

    private void StopTurns()
    {
        this.StopRoutines();
        BottomAdRoom.Reserve(0);
        _isTurning = false;
    }

    private void HideRectangle()
    {
        Rectangles.Hide(_mrecID);
        _mrecBannerZone.SetActive(false);
    }
}
