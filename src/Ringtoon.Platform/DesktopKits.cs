/*
 * Builds the desktop kits around two shared objects: the agency, which the advert kits and the
 * advert space use, and the journal, which takes the events of analytics, attribution, social and
 * review. Consent steers the agency, both when asked and through its change event. The result is
 * handed out as one ServiceKits, with a few parts also exposed by themselves.
 */
using Ringtoon.Platform.Ads.House;
using Ringtoon.Platform.Analytics;
using Ringtoon.Platform.Attribution;
using Ringtoon.Platform.Consent;
using Ringtoon.Platform.Devices;
using Ringtoon.Platform.Notifications;
using Ringtoon.Platform.RemoteConfig;
using Ringtoon.Platform.Review;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Platform;

/// <summary>The desktop forms of all service kits, wired together for one run. None of them contacts anybody.</summary>
public sealed class DesktopKits : IDisposable
{
    public DesktopKits(ServiceSettings settings, string dataFolder, ISaveStore store, string deviceId, INetwork network)
    {
        var consent = new HouseConsent(new StoreSection(store, "Consent_"), settings.ConsentRequired);
        var toast = new ScreenToast();
        // The agency gets a function, not a value, so it reads the consent as it stands at each
        // call.
        Agency = new HouseAgency(() => consent.AllowsAdverts, toast) { Stock = settings.Adverts };
        consent.Changed += Agency.FollowConsent;
        // The journal must exist before the review and the kits below, which take it in their
        // constructors.
        Journal = new EventJournal(dataFolder);
        Notifications = new RunningNotifications(dataFolder, settings.NotificationsAllowed);
        Review = new HouseReview(Journal);
        Kits = new ServiceKits
        {
            Accounts = settings.Accounts,
            Mediation = new HouseMediation(Agency),
            MobileAds = new HouseMobileAds(Agency),
            NativeOverlay = new HouseNativeOverlay(Agency),
            PictureOverlay = new HousePictureOverlay(Agency),
            AdSpace = Agency,
            Consent = consent,
            Attribution = new JournalAttribution(Journal, deviceId, settings.ConversionData),
            Analytics = new JournalAnalytics(Journal),
            Social = new JournalSocial(Journal),
            RemoteConfig = new FileRemoteConfig(dataFolder),
            Notifications = Notifications,
            Review = Review,
            Network = network,
            Toast = toast,
        };
    }

    public ServiceKits Kits { get; }

    public HouseAgency Agency { get; }

    public EventJournal Journal { get; }

    public RunningNotifications Notifications { get; }

    public HouseReview Review { get; }

    public void Dispose()
    {
        // Disposes of what this class made; the network came from the caller and is left alone.
        Journal.Dispose();
        Notifications.Dispose();
    }
}
