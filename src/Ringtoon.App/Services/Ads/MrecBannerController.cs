using Ringtoon.Platform.Ads;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.App.Services.Ads;

/// <summary>The bottom advert of the call and chat screens: a medium rectangle in its zone, taking turns with the native strip.</summary>
/// <remarks>A screen that shows them keeps the rectangle's room for as long as it is open, the strip's turns included and also
/// before the rectangle has first loaded, so that no control on it moves or lies under an advert. The room is given back at once
/// when the screen closes, and a round that takes the strip alone keeps the strip's room from its start; the rating prompt's pause
/// leaves it, as the screen is still open beneath.</remarks>
internal sealed class MrecBannerController : Component
{
    /// <summary>The zone's height beyond the rectangle's, which keeps the controls above it clear of stray taps.</summary>
    private const float ZoneMargin = 150;

    /// <summary>How far the rectangle stands above the screen's bottom edge: the board behind it shows this much all round.</summary>
    internal const float BillboardRim = 24;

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

    /// <summary>Adverts turned off in the settings never come, so they get no room, which would stand empty.</summary>
    private static bool AdvertsMayCome => !Handset.Current.Kits.AdSpace.IsTurnedOff;

    /// <summary>The rectangle's zone, the tallest of the bottom adverts.</summary>
    private float RectangleRoom => _mrecBannerRect.Size.Y;

    /// <summary>What the native strip takes when it comes; none where it never does.</summary>
    private static float StripRoom => NativeBannerController.I.NativeAdsBannerView.Room;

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
        if (AdvertsMayCome)
            BottomAdRoom.Change(StripRoom);
        NativeBannerController.I.ShowNativeBanner();
    }

    public void HideBanner()
    {
        _isShow = false;
        StopTurns();
        HideRectangle();
        NativeBannerController.I.HideNativeBanner();
    }

    /// <summary>The screen that showed the bottom advert has closed: the advert goes, and its room with it.</summary>
    public void GiveBackRoom()
    {
        HideBanner();
        BottomAdRoom.Change(0);
    }

    public void LoadMREC()
    {
        if (!_isListening)
        {
            _isListening = true;
            Rectangles.Loaded += unit => _isMrecLoaded |= unit == _mrecID;
        }

        // A view that is moved before it is made stays where it was put.
        Rectangles.Move(_mrecID, CornerInBillboard());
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
        {
            // Also before the rectangle has first loaded, so that it comes into room that was kept for it.
            if (AdvertsMayCome)
                BottomAdRoom.Keep(RectangleRoom);
            this.Run(IE_Refresh());
        }
        else
        {
            if (AdvertsMayCome)
                BottomAdRoom.Keep(StripRoom);
            NativeBannerController.I.ShowNativeBanner();
        }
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

        BottomAdRoom.Reserve(RectangleRoom);
        yield return Wait.Until(() => BottomAdRoom.HasRoomFor(RectangleRoom));

        Rectangles.Show(_mrecID);
        _mrecBannerZone.SetActive(true);
        NativeBannerController.I.HideNativeBanner();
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
        // The room stays: the strip comes into a part of it.
        yield return Wait.Until(static () => BottomAdRoom.IsCalm);
        HideRectangle();
        NativeBannerController.I.ShowNativeBanner();
    }

    private void StopTurns()
    {
        this.StopRoutines();
        _isTurning = false;
    }

    /// <summary>The bottom centre, lifted by the rim of the board that stands behind the rectangle, so that the board shows whole
    /// around it; in density-independent units.</summary>
    private static Vector2 CornerInBillboard()
    {
        var size = AdsManager.Instance.GetMRecPixelSize();
        var corner = new Vector2((Screen.Width - size.X) / 2, Screen.Height - size.Y - BillboardRim);
        return corner / Handset.Current.Kits.Mediation.Density;
    }

    private void HideRectangle()
    {
        Rectangles.Hide(_mrecID);
        _mrecBannerZone.SetActive(false);
    }
}
