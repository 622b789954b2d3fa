/*
 * Shows and hides the banner, through NativeBannerController, and the mediation kit's medium
 * rectangle. OnKitStarted starts LoadBanner and SetUpRectangle for the formats that are switched
 * on, and these create the kit's views after a short delay. IsMrecShow is also read by
 * AdmobManager, whose collapsible banner isn't refreshed while it is true.
 */
using Ringtoon.Platform.Ads;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.App.Services.Ads;

// The banner, which is the native strip, and the mediation kit's medium rectangle.
internal sealed partial class AdsManager
{
    /// <summary>
    /// In units independent of the screen's density; GetMRecPixelSize turns them into pixels, 600
    /// by 500 at a density of 2.
    /// </summary>
    private static readonly Vector2 MrecSize = new(300, 250);

    internal bool _isShowBannerOnLoad;
    internal AdPosition _defaultBannerPosition = AdPosition.Bottom;
    internal AdPosition _defaultMRECPosition = AdPosition.Center;

    private bool _isMrecLoaded;

    public static event Action? OnShowMREC;

    public static string BannerAdUnitId => Handset.Current.Kits.Accounts.MediationBannerUnit;

    public static string MrecAdUnitId => Remote.Text(MAX_MREC_AD_UNIT_ID);

    /// <summary>Whether a medium rectangle has loaded in this run.</summary>
    public bool IsMrecLoaded => _isMrecLoaded;

    /// <summary>Whether the medium rectangle is meant to be on screen.</summary>
    public bool IsMrecShow { get; private set; }

    public void ShowBanner()
    {
        if (!IsRemoveAds() && Remote.IsOn(banner_ad_on_off))
            NativeBannerController.I.ShowNativeBanner();
    }

    public void ShowBanner(AdPosition viewPosition)
    {
        Kit.Banners.Move(BannerAdUnitId, viewPosition);
        ShowBanner();
    }

    public void HideBanner() => NativeBannerController.I.HideNativeBanner();

    public void ShowMRec()
    {
        // A refused call changes nothing: no flag is set, no event is raised and the kit isn't
        // asked.
        if (IsRemoveAds() || !Remote.IsOn(mrec_ad_on_off))
            return;

        // Set before the event, so that its subscribers already find it true.
        IsMrecShow = true;
        OnShowMREC?.Invoke();
        Kit.Rectangles.Show(MrecAdUnitId);
    }

    /// <param name="pixelPosition">From the screen's top left corner to the rectangle's.</param>
    public void ShowMRec(Vector2 pixelPosition)
    {
        // The kit is given density-independent units: at a density of 3, the pixel (300, 600)
        // becomes (100, 200).
        Kit.Rectangles.Move(MrecAdUnitId, pixelPosition / Kit.Density);
        ShowMRec();
    }

    public void ShowMRec(AdPosition viewPosition)
    {
        Kit.Rectangles.Move(MrecAdUnitId, viewPosition);
        ShowMRec();
    }

    public void HideMRec()
    {
        // Tests no switch, so a rectangle can still be hidden after adverts were removed or
        // switched off.
        Kit.Rectangles.Hide(MrecAdUnitId);
        IsMrecShow = false;
    }

    public Vector2 GetMRecPixelSize() => MrecSize * Kit.Density;

    private void LoadBanner()
    {
        Kit.Banners.Create(BannerAdUnitId, _defaultBannerPosition);
        Kit.Banners.SetExtra(BannerAdUnitId, "adaptive_banner", "false");
        Kit.Banners.Style(BannerAdUnitId, Color.Black, Screen.Width);
        if (_isShowBannerOnLoad)
            ShowBanner(_defaultBannerPosition);
    }

    private void SetUpRectangle()
    {
        // Connected before the delayed creation, so that the first load is noticed. Hiding does
        // not clear the flag.
        Kit.Rectangles.Loaded += _ => _isMrecLoaded = true;
        this.CallLater(LoadMREC, Breather);
    }

    private void LoadMREC() => Kit.Rectangles.Create(MrecAdUnitId, _defaultMRECPosition);
}
