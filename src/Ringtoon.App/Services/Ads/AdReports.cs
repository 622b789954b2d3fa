/*
 * Turns advert steps and payments into a call to analytics followed by a call to attribution, so
 * that both services hear of the same events. The two public Revenue overloads only shape their
 * own kit's payment into a list of named details; the private one sends that list to both
 * services. Nothing is stored between calls.
 */
using Ringtoon.Platform.Ads;
using Ringtoon.Platform.Attribution;

namespace Ringtoon.App.Services.Ads;

/// <summary>Sends the adverts' funnel steps and revenue to both analytics and attribution.</summary>
internal static class AdReports
{
    private const string Dollars = "USD";
    private const string MobileAdsPlatform = "Admob";
    /// <summary>
    /// A float, so that dividing whole micros by it gives a float: 1,500,000 micros become 1.5.
    /// </summary>
    private const float MicrosPerUnit = 1_000_000;

    public static void Funnel(string step, string? placement)
    {
        // Attribution receives the step with a prefix and without its placement; analytics
        // receives the bare step and the placement.
        Handset.Current.Kits.Attribution.Send("af_" + step);
        AnalyticsManager.Instance.LogAdsEvent(step, placement, error: "");
    }

    public static void Revenue(MediatedRevenue paid) => Revenue(AdvertKit.Mediation, paid.Network, paid.Dollars,
    [
        ("ad_platform", "AppLovin"),
        ("ad_source", paid.Network),
        ("ad_unit_name", paid.Unit),
        ("ad_format", paid.Format),
        ("placement", paid.Placement),
        ("value", paid.Dollars),
        ("currency", Dollars),
    ]);

    public static void Revenue(AdPayment paid, AdOrigin? origin)
    {
        // Divided in single precision, so that the figures match those already reported.
        double amount = paid.Micros / MicrosPerUnit;
        Revenue(AdvertKit.MobileAds, MobileAdsPlatform, amount,
        [
            ("ad_platform", MobileAdsPlatform),
            ("ad_source_id", origin?.SourceId ?? ""),
            ("ad_source_name", origin?.SourceName ?? ""),
            ("value", amount),
            ("precision", paid.Precision.ToString()),
            ("currency", paid.Currency),
        ]);
    }

    private static void Revenue(AdvertKit kit, string network, double amount, (string Name, object Value)[] details)
    {
        // Analytics gets the details with their own types, numbers included, while attribution
        // gets each of them as text.
        AnalyticsManager.Instance.Send("ad_impression", details);
        Handset.Current.Kits.Attribution.SendRevenue(
            new AttributedRevenue(network, kit, Dollars, amount, [.. details.Select(detail => (detail.Name, $"{detail.Value}"))]));
    }
}
