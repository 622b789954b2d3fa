/*
 * Lets a collapsible banner take turns with the strip that AdsManager shows, and runs a medium
 * rectangle of its own. A routine loads the collapsible banner at intervals. A successful load
 * hides the strip and starts a timer that later brings it back; a failed load brings it back at
 * once. _isBannerShowing means that some banner is wanted, _isCollapsibleShow that the collapsible
 * one has the place.
 */
using Ringtoon.Platform.Ads;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.App.Services.Ads;

// The collapsible banner, which takes turns with the native strip, and this kit's medium rectangle.
internal sealed partial class AdmobManager
{
    internal required AdmobBannerLoader _collapsibleLoader;
    internal required AdmobBannerLoader _mrecLoader;
    internal required SceneObject _bannerZone;

    private bool _isBannerShowing;
    private bool _isCollapsibleShow;
    private AdPosition _lastMrecPosition;

    public static event Action? OnShowMREC;

    public bool IsMrecShow { get; private set; }

    public bool IsMrecLoaded { get; private set; }

    private static bool IsMrecAllowed => !AdsManager.IsRemoveAds() && Remote.IsOn(mrec_ad_on_off);

    public void ShowBanner()
    {
        if (AdsManager.IsRemoveAds())
            return;

        _isBannerShowing = true;
        ShowBannerCustomRefresh();
        _bannerZone.SetActive(true);
    }

    public void ShowBannerCustomRefresh()
    {
        // Ends the earlier loop first; otherwise each call would add another one that refreshes
        // the same banner.
        this.StopRoutines();
        if (Remote.IsOn(collapsible_ad_on_off))
            this.Run(IE_ShowBannerCustomRefresh());
        else
            AdsManager.Instance.ShowBanner();
    }

    public void ReloadBanner()
    {
        if (_isBannerShowing)
            ShowBannerCustomRefresh();
    }

    public void HideBanner()
    {
        // Both load handlers return when _isBannerShowing is false, so a load that ends after
        // hiding can't bring a banner back.
        _isBannerShowing = _isCollapsibleShow = false;
        this.StopRoutines();
        _collapsibleLoader.HideBanner();
        _collapsibleLoader.DestroyBanner();
        AdsManager.Instance.HideBanner();
        _bannerZone.SetActive(false);
    }

    public void ShowMREC()
    {
        if (!IsMrecAllowed)
            return;

        OnShowMREC?.Invoke();
        _mrecLoader.ShowBanner();
        IsMrecShow = true;
    }

    public void ShowMREC(AdPosition adPosition)
    {
        if (!IsMrecAllowed)
            return;

        // An existing view keeps its position, so a move takes a new view. With the same position
        // and a view at hand, nothing is loaded and the old advert is shown again.
        if (adPosition != _lastMrecPosition || !_mrecLoader.HasView)
        {
            _mrecLoader.DestroyBanner();
            _mrecLoader.LoadBanner(AdFormat.Rectangle, adPosition, isCollapsible: false);
        }

        _lastMrecPosition = adPosition;
        ShowMREC();
    }

    public void HideMREC()
    {
        IsMrecShow = false;
        _mrecLoader.HideBanner();
    }

    private void SetUpBanners()
    {
        _mrecLoader.OnLoadSuccess = () => IsMrecLoaded = true;
        _collapsibleLoader.OnLoadSuccess = OnCollapsibleLoaded;
        _collapsibleLoader.OnLoadFail = OnCollapsibleFailed;
        _lastMrecPosition = AdPosition.Bottom;
    }

    private IEnumerator<Wait> IE_ShowBannerCustomRefresh()
    {
        // Init raises this flag only after SetUpBanners, so the callbacks are connected before the
        // first load here.
        while (!_isInitialized)
            yield return Wait.NextFrame;

        while (true)
        {
            // While the mediation kit's rectangle is meant to be visible, this round loads nothing
            // and the next look comes a full period later.
            if (!AdsManager.Instance.IsMrecShow)
            {
                _collapsibleLoader.LoadBanner(AdFormat.Banner, AdPosition.Bottom, isCollapsible: true);
                // LoadBanner has just hidden the view, so a banner that holds the place must be
                // shown again.
                if (_isCollapsibleShow)
                    _collapsibleLoader.ShowBanner();
            }

            yield return Wait.RealSeconds(Remote.Period(time_refresh_banner));
        }
    }

    private void OnCollapsibleLoaded()
    {
        if (!_isBannerShowing)
            return;

        _isCollapsibleShow = true;
        AdsManager.Instance.HideBanner();
        _collapsibleLoader.ShowBanner();
        this.Run(IE_DelayShowMaxBanner(_collapsibleLoader.IsCollapsible()));
    }

    private void OnCollapsibleFailed()
    {
        if (!_isBannerShowing)
            return;

        _isCollapsibleShow = false;
        _collapsibleLoader.HideBanner();
        AdsManager.Instance.ShowBanner();
    }

    private IEnumerator<Wait> IE_DelayShowMaxBanner(bool isCollapsible)
    {
        // The time on screen depends on whether the loaded advert is collapsible, as each kind has
        // its own remote setting.
        yield return Wait.RealSeconds(Remote.Whole(isCollapsible ? time_auto_close_collap_banner : time_auto_close_normal_banner));
        // A failed refresh may have brought the strip back during the wait, and then there is
        // nothing left to swap.
        if (!_isCollapsibleShow)
            yield break;

        _isCollapsibleShow = false;
        _collapsibleLoader.DestroyBanner();
        AdsManager.Instance.ShowBanner();
    }
}
