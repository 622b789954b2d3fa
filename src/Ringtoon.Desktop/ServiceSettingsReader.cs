using Ringtoon.Platform;
using Ringtoon.Platform.Ads.House;

namespace Ringtoon.Desktop;

/// <summary>Reads the settings of the adverts and the other service kits.</summary>
internal static class ServiceSettingsReader
{
    /// <summary>
    /// Inclusive upper bound for Adverts:Delay: 600 is accepted, while 600.5 makes Number throw.
    /// </summary>
    private const double LongestDelay = 600;

    public static ServiceSettings Services(this SettingsReader settings)
    {
        var usual = new ServiceSettings();
        return new ServiceSettings
        {
            Adverts = Adverts(settings, usual.Adverts),
            ConsentRequired = settings.Flag("Consent:Required", usual.ConsentRequired),
            ConversionData = settings.Text("Attribution:ConversionData") ?? usual.ConversionData,
            NotificationsAllowed = settings.Flag("Notifications:Allowed", usual.NotificationsAllowed),
            Accounts = Accounts(settings, usual.Accounts),
        };
    }

    /// <summary>A fill of 0 is how the settings turn adverts off, which is not the same as a network that has none to give.</summary>
    private static AdvertStock Adverts(SettingsReader settings, AdvertStock usual)
    {
        // Number accepts both ends of the range and rejects NaN, which fails its comparisons. The
        // cast comes before the test for zero, so a value too small for a float, such as 1e-50,
        // becomes 0 and counts as off.
        var fill = (float)settings.Number("Adverts:Fill", usual.Fill, 0, 1);
        // IsOff has no key of its own; it follows from the fill, whether that was configured or
        // came from the fallback.
        return new AdvertStock
        {
            Fill = fill,
            Delay = (float)settings.Number("Adverts:Delay", usual.Delay, 0, LongestDelay),
            Failure = settings.Choice("Adverts:Failure", usual.Failure),
            IsOff = fill == 0,
        };
    }

    /// <summary>
    /// Keys and properties don't always share a name: MobileAds:InterstitialUnit fills
    /// NormalInterstitialUnit, and MobileAds:BannerUnit fills CollapsibleBannerUnit. Renaming a
    /// property is therefore harmless to existing settings, but renaming a key is not.
    /// </summary>
    private static ServiceAccounts Accounts(SettingsReader settings, ServiceAccounts usual) => new()
    {
        MediationKey = settings.Text("Mediation:Key") ?? usual.MediationKey,
        MediationBannerUnit = settings.Text("Mediation:BannerUnit") ?? usual.MediationBannerUnit,
        MediationInterstitialUnit = settings.Text("Mediation:InterstitialUnit") ?? usual.MediationInterstitialUnit,
        MediationRewardedUnit = settings.Text("Mediation:RewardedUnit") ?? usual.MediationRewardedUnit,
        MediationAppOpenUnit = settings.Text("Mediation:AppOpenUnit") ?? usual.MediationAppOpenUnit,
        MediationRectangleUnit = settings.Text("Mediation:RectangleUnit") ?? usual.MediationRectangleUnit,
        BottomRectangleUnit = settings.Text("Mediation:BottomRectangleUnit") ?? usual.BottomRectangleUnit,
        StartUpInterstitialUnit = settings.Text("MobileAds:StartUpInterstitialUnit") ?? usual.StartUpInterstitialUnit,
        NormalInterstitialUnit = settings.Text("MobileAds:InterstitialUnit") ?? usual.NormalInterstitialUnit,
        RewardedUnit = settings.Text("MobileAds:RewardedUnit") ?? usual.RewardedUnit,
        AppOpenUnit = settings.Text("MobileAds:AppOpenUnit") ?? usual.AppOpenUnit,
        CollapsibleBannerUnit = settings.Text("MobileAds:BannerUnit") ?? usual.CollapsibleBannerUnit,
        RectangleUnit = settings.Text("MobileAds:RectangleUnit") ?? usual.RectangleUnit,
        NativeUnit = settings.Text("MobileAds:NativeUnit") ?? usual.NativeUnit,
        TestDevice = settings.Text("MobileAds:TestDevice") ?? usual.TestDevice,
        AttributionKey = settings.Text("Attribution:Key") ?? usual.AttributionKey,
        ExtraPaidSource = settings.Text("Attribution:ExtraPaidSource") ?? usual.ExtraPaidSource,
        AppId = settings.Text("Store:AppId") ?? usual.AppId,
        StoreHost = settings.HttpsAddress("Store:Host"),
        StoreLinkPrefix = LinkPrefix(settings, "Store:LinkPrefix"),
    };

    /// <summary>A store's app has a scheme of its own, so any will do that doesn't name a local file.</summary>
    private static Uri? LinkPrefix(SettingsReader settings, string key) =>
        settings.Text(key) is not { } text ? null
        : Uri.TryCreate(text, UriKind.Absolute, out var prefix) && !prefix.IsFile ? prefix
        : throw SettingsReader.Malformed(key, "the start of a link");
}
