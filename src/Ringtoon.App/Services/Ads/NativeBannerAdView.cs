using Ringtoon.App.Services.Attribution;
using Ringtoon.Platform.Ads;

namespace Ringtoon.App.Services.Ads;

/// <summary>Sizes the native strip, allows it for paid users only, and refreshes its advert while this object is active.</summary>
internal sealed class NativeBannerAdView : Component
{
    private const string CheckedKey = "NativeAdsBannerView_IsCheckedUserOrganic";
    private const string OrganicKey = "NativeAdsBannerView_IsUserOrganic";
    private const float LongAgo = -999;

    private float _timeRequestNative = LongAgo;
    private string _adUnitID = "";
    private double _bannerNativeSize;
    private long _bannerNativeRefreshTime;
    private long _bannerNativeTimeCapping;
    private bool _bannerNativeOnOff;
    private bool _isNativeBannerActive;

    private static INativeOverlay Plugin => NativeBannerController.I.AdManager;

    /// <summary>The height of the screen's bottom that the strip takes while it is up; none while it is not allowed.</summary>
    public float Room => _isNativeBannerActive ? ZoneHeight : 0;

    private int ZoneHeight => (int)(_bannerNativeSize * Screen.Height);

    public void Init(
        string adUnitID, bool bannerNativeOnOff, double bannerNativeSize, long bannerNativeRefreshTime, long bannerNativeTimeCapping)
    {
        _adUnitID = adUnitID;
        _bannerNativeOnOff = bannerNativeOnOff;
        _bannerNativeSize = bannerNativeSize;
        _bannerNativeRefreshTime = bannerNativeRefreshTime;
        _bannerNativeTimeCapping = bannerNativeTimeCapping;
        CheckEnableNativeBanner();
    }

    /// <summary>Makes the view's own organic decision, once per installation, from data that carries a status.</summary>
    public void SetConversionData(string conversionData)
    {
        if (ConversionData.Parse(conversionData) is not { HasStatus: true } data)
            return;

        if (Handset.Current.Preferences.Load(CheckedKey, 0) != 1)
        {
            Handset.Current.Preferences.Save(CheckedKey, 1);
            Handset.Current.Preferences.Save(OrganicKey, data.IsOrganic ? 1 : 0);
        }

        CheckEnableNativeBanner();
    }

    /// <summary>Takes the strip away for the capping time.</summary>
    public void RestAfterClick()
    {
        UpdateStrip(visible: false);
        if (_isNativeBannerActive)
            this.After(_bannerNativeTimeCapping, () => UpdateStrip(visible: true)).InRealTime();
    }

    protected override void OnEnabled() => this.Run(IE_Refresh());

    private void CheckEnableNativeBanner()
    {
        // Once on, the strip stays on for the run, whatever later settings say.
        if (_isNativeBannerActive)
            return;

        _isNativeBannerActive = _bannerNativeOnOff && Handset.Current.Preferences.Load(OrganicKey, 1) != 1;
        UpdateStrip(_isNativeBannerActive);
    }

    private void UpdateStrip(bool visible)
    {
        Plugin.SetZone(ZoneHeight);
        Plugin.SetZoneView(visible);
    }

    private IEnumerator<Wait> IE_Refresh()
    {
        yield return Wait.Seconds(Math.Max(0, _timeRequestNative + _bannerNativeRefreshTime - (float)GameTime.Now));
        while (true)
        {
            _timeRequestNative = (float)GameTime.Now;
            Plugin.LoadNativeAd(_adUnitID);
            yield return Wait.Seconds(_bannerNativeRefreshTime);
        }
    }
}
