/*
 * Init registers this component as the attribution kit's listener and starts the kit, which
 * answers through the On methods. The first conversion data that parses settles whether the user
 * is organic, goes on to the native banner view and raises OnInitDone. The verdict lives in the
 * store, so later runs keep it.
 */
using Ringtoon.Platform.Attribution;

namespace Ringtoon.App.Services.Attribution;

/// <summary>Starts the attribution kit and decides, once per installation, whether the user came from a paid campaign.</summary>
internal sealed class AppsFlyerManager : Component, IAttributionListener
{
    private const string OrganicKey = "AppsFlyerManager_IsUserOrganic";
    private const string CheckedKey = "AppsFlyerManager_IsCheckedUserOrganic";

    internal string devKey = "";

    /// <summary>
    /// Built on first use from the handset's accounts, leaving out an empty ExtraPaidSource, and
    /// dropped on reset so that the next run builds it again.
    /// </summary>
    private static HashSet<string>? _nonOrganicSources;

    private bool _isInitialized;

    static AppsFlyerManager() => RunState.OnReset(() => (Instance, OnInitDone, _nonOrganicSources) = (null!, null, null));

    /// <summary>The run's first conversion data has been handled.</summary>
    public static event Action? OnInitDone;

    public static AppsFlyerManager Instance { get; private set; } = null!;

    /// <summary>The media sources that make a user paid, compared letter for letter.</summary>
    public static IReadOnlySet<string> NonOrganicSources => _nonOrganicSources ??=
    [
        .. new[]
        {
            "mintegral_int", "googleadwords_int", "applovin_int", Handset.Current.Kits.Accounts.ExtraPaidSource,
            "ironsource_int", "tiktokglobal_int", "Facebook Ads",
        }.Where(source => source.Length > 0),
    ];

    /// <summary>
    /// Reads true until a check has saved something else, so only IsCheckedUserOrganic tells a real
    /// verdict from the default.
    /// </summary>
    public static bool IsUserOrganic
    {
        get => Handset.Current.Store.Load(OrganicKey, true);
        private set => Handset.Current.Store.Save(OrganicKey, value);
    }

    public static bool IsCheckedUserOrganic
    {
        get => Handset.Current.Store.Load(CheckedKey, false);
        private set => Handset.Current.Store.Save(CheckedKey, value);
    }

    private static IAttributionKit Kit => Handset.Current.Kits.Attribution;

    public void Init()
    {
        Kit.Prepare(devKey, Handset.Current.Kits.Accounts.AppId, this);
        Kit.Start();
    }

    public void OnConversionData(string json)
    {
        if (_isInitialized)
            return;

        Kit.Note("conversion data", json);
        // Data that does not parse leaves _isInitialized false, so a later call can still be
        // handled.
        if (ConversionData.Parse(json) is not { } data)
            return;

        _isInitialized = true;
        Logbook.Info($"[AppsFlyerManager] Conversion Data: {data}");
        // Data of a later run does not touch the verdict: a user saved as paid stays paid even if
        // the media source is then absent.
        if (!IsCheckedUserOrganic)
        {
            IsCheckedUserOrganic = true;
            IsUserOrganic = data.IsOrganic;
        }

        NativeBannerController.I.NativeAdsBannerView.SetConversionData(json);
        OnInitDone?.Invoke();
    }

    public void OnConversionFailed(string error) => Kit.Note("conversion data failed", error);

    public void OnOpenAttribution(string json) => Kit.Note("app-open attribution", json);

    public void OnOpenAttributionFailed(string error) => Kit.Note("app-open attribution failed", error);

    protected override void OnWake() => Instance = this;
}
