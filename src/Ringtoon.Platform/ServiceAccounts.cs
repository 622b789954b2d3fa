namespace Ringtoon.Platform;

/// <summary>The settings that tie the services to a publisher's accounts. The defaults suit the house adverts.</summary>
public sealed record ServiceAccounts
{
    public string MediationKey { get; init; } = "";

    public string MediationBannerUnit { get; init; } = "house-banner";

    public string MediationInterstitialUnit { get; init; } = "house-interstitial";

    public string MediationRewardedUnit { get; init; } = "house-rewarded";

    public string MediationAppOpenUnit { get; init; } = "house-app-open";

    /// <summary>The medium rectangle in the zone at the bottom of the call and chat screens.</summary>
    public string BottomRectangleUnit { get; init; } = "house-bottom-rectangle";

    /// <summary>This and the next four are the defaults of remote variables.</summary>
    public string MediationRectangleUnit { get; init; } = "house-rectangle";

    public string StartUpInterstitialUnit { get; init; } = "house-start-up";

    public string AppOpenUnit { get; init; } = "house-app-open";

    public string CollapsibleBannerUnit { get; init; } = "house-collapsible";

    public string NativeUnit { get; init; } = "house-native";

    public string NormalInterstitialUnit { get; init; } = "house-interstitial";

    public string RewardedUnit { get; init; } = "house-rewarded";

    public string RectangleUnit { get; init; } = "house-rectangle";

    /// <summary>The hashed identifier of a device that gets test adverts.</summary>
    public string TestDevice { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    /// <summary>One more media source whose installations count as paid.</summary>
    public string ExtraPaidSource { get; init; } = "";

    /// <summary>The app's identifier with the store and the attribution service.</summary>
    public string AppId { get; init; } = "app.ringtoon";

    /// <summary>The host of the store's web pages.</summary>
    public Uri? StoreHost { get; init; }

    /// <summary>What stands before "?id=" in a link that opens the store's app.</summary>
    public Uri? StoreLinkPrefix { get; init; }
}
