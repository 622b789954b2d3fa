/*
 * Links the app to the native overlay plugin. Waking publishes the instance, takes the plugin from
 * the handset's kits and subscribes to its reports, so it must come before the view or a caller
 * reaches the plugin through I. Showing and hiding switch the view and zone objects together with
 * the plugin's advert. Remote settings reach the view on the first frame and, while this is
 * enabled, after a fetch; the plugin's JSON reports are sorted by event name.
 */
using System.Text.Json;
using Ringtoon.Platform.Ads;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.App.Services.Ads;

/// <summary>The app's side of the plugin that draws the native strip: it shows and hides the strip and reads the plugin's events.</summary>
internal sealed class NativeBannerController : Component
{
    internal required NativeBannerAdView _nativeAdsBannerView;
    internal required SceneObject _nativeBannerZone;

    static NativeBannerController() => RunState.OnReset(() => I = null!);

    public static NativeBannerController I { get; private set; } = null!;

    public NativeBannerAdView NativeAdsBannerView => _nativeAdsBannerView;

    /// <summary>The host, which hands out the plugin.</summary>
    public Handset Activity { get; private set; } = null!;

    public INativeOverlay AdManager { get; private set; } = null!;

    public void ShowNativeBanner()
    {
        SetWanted(true);
        AdManager.ShowNativeAd();
    }

    public void HideNativeBanner()
    {
        SetWanted(false);
        AdManager.HideNativeAd();
    }

    /// <summary>
    /// Can run again after a fetch: Init replaces the stored settings, but a strip that was already
    /// allowed stays allowed.
    /// </summary>
    public void UpdateNativeBannerSettings() => _nativeAdsBannerView.Init(
        Remote.Text(BANNER_NATIVE_AD_UNIT_ID),
        Remote.IsOn(banner_native_on_off),
        Remote.Fraction(banner_native_size),
        Remote.Period(banner_native_refresh_time),
        Remote.Whole(banner_native_time_capping));

    public void OnAdEvent(string json)
    {
        Logbook.Info("OnAdEvent:" + json);
        switch (Parse(json))
        {
            // A load that was under way when the strip was hidden can still finish; the strip is
            // then hidden again.
            case { eventName: "AdLoaded" } when !_nativeAdsBannerView.SceneObject.IsSwitchedOn:
                HideNativeBanner();
                break;
            case { eventName: "AdClicked" }:
                _nativeAdsBannerView.RestAfterClick();
                break;
            case { eventName: "PaidEvent" } paid:
                var payment = new AdPayment(paid.valueMicros, paid.currencyCode ?? "", (AdPrecision)paid.precisionType);
                AdmobManager.Instance.LogAdRevenueAdmob(payment, responseInfo: null);
                break;
        }
    }

    protected override void OnWake()
    {
        I = this;
        Activity = Handset.Current;
        AdManager = Activity.Kits.NativeOverlay;
        AdManager.Reported += OnAdEvent;
        AdManager.SetupLayout();
    }

    protected override void OnEnabled() => RemoteConfigControl.OnFetchDone += UpdateNativeBannerSettings;

    protected override void OnDisabled() => RemoteConfigControl.OnFetchDone -= UpdateNativeBannerSettings;

    protected override void OnFirstFrame() => UpdateNativeBannerSettings();

    private static AdEventData? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<AdEventData>(json);
        }
        catch (JsonException exception)
        {
            Logbook.Error("Failed to parse ad event JSON: " + exception.Message);
            // Null matches no case in OnAdEvent, so a malformed report is logged and dropped.
            return null;
        }
    }

    private void SetWanted(bool wanted)
    {
        // Switching the view on also starts its refresh loop, which requests the adverts.
        _nativeAdsBannerView.SetObjectActive(wanted);
        _nativeBannerZone.SetActive(wanted);
    }
}
