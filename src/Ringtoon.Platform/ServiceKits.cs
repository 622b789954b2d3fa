/*
 * Gathers the service kits and their account settings into one object, which the app reaches
 * through Handset.Kits. Each property is required and can be set only during initialisation, so
 * the compiler rejects a host that forgets one, and a kit is exchanged by copying the record using
 * a with expression. Such a copy shares the remaining kits with the first.
 */
using Ringtoon.Platform.Ads;
using Ringtoon.Platform.Analytics;
using Ringtoon.Platform.Attribution;
using Ringtoon.Platform.Consent;
using Ringtoon.Platform.Devices;
using Ringtoon.Platform.Notifications;
using Ringtoon.Platform.RemoteConfig;
using Ringtoon.Platform.Review;

namespace Ringtoon.Platform;

/// <summary>Everything that the app's services stand on.</summary>
public sealed record ServiceKits
{
    /// <summary>
    /// Settings rather than a kit; a plain new ServiceAccounts() will do for the house adverts.
    /// </summary>
    public required ServiceAccounts Accounts { get; init; }

    public required IMediationKit Mediation { get; init; }

    public required IMobileAdsKit MobileAds { get; init; }

    public required INativeOverlay NativeOverlay { get; init; }

    public required IPictureOverlay PictureOverlay { get; init; }

    public required IAdSpace AdSpace { get; init; }

    public required IConsentKit Consent { get; init; }

    public required IAttributionKit Attribution { get; init; }

    public required IAnalyticsKit Analytics { get; init; }

    public required ISocialKit Social { get; init; }

    public required IRemoteConfigKit RemoteConfig { get; init; }

    public required INotificationKit Notifications { get; init; }

    public required IReviewKit Review { get; init; }

    public required INetwork Network { get; init; }

    public required IToast Toast { get; init; }
}
