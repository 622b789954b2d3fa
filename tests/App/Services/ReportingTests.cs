/*
 * Checks what the app reports about its user and its income: the organic decision, the retention
 * properties and the advert revenue. The tests feed conversion data or paid events in and read the
 * results from AppsFlyerManager, the phone's journal or the event file on disk. Several restart
 * the phone, because the first decision, the day counts and the written events must outlast a run.
 */
using System.Text.Json.Nodes;
using Ringtoon.App.Services.Ads;
using Ringtoon.App.Services.Attribution;
using Ringtoon.Platform.Analytics;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Services;

public sealed class ReportingTests
{
    /// <summary>
    /// A named source means a paid user only if it matches exactly: "Facebook Ads" does, "facebook
    /// ads" does not, and own_int does because the setting adds it. Cut-off data leaves the
    /// question undecided, with organic as the value meanwhile and a complaint in the log.
    /// </summary>
    [Theory]
    [InlineData("""{"af_status":"Organic"}""", null, true, true)]
    [InlineData("""{"media_source":"Facebook Ads"}""", null, true, false)]
    [InlineData("""{"media_source":"facebook ads"}""", null, true, true)]
    [InlineData("""{"media_source":""}""", null, true, true)]
    [InlineData("""{"media_source":"own_int"}""", "own_int", true, false)]
    [InlineData("""{"media_source":""", null, false, true)]
    public void Conversion_data_decides_who_is_organic(string data, string? extraSource, bool isDecided, bool isOrganic)
    {
        using var phone = Phone.Start(new PhoneSetup
        {
            Settings = { ["Attribution:ConversionData"] = data, ["Attribution:ExtraPaidSource"] = extraSource },
        }).Wait(seconds: 1);

        Assert.Equal((isDecided, isOrganic), (AppsFlyerManager.IsCheckedUserOrganic, AppsFlyerManager.IsUserOrganic));
        Assert.Equal(!isDecided, phone.Log.Complaints.Any(line => line.StartsWith("Failed to process conversion data: ")));
    }

    [Fact]
    public void First_decision_stands_on_later_runs()
    {
        var setup = new PhoneSetup { Settings = { ["Attribution:ConversionData"] = PhoneSetup.PaidInstall } };
        using var phone = Phone.Start(setup).Wait(seconds: 1);
        // The conversion data is removed before the restart, so the paid result has to come from
        // what the first run stored.
        setup.Settings.Clear();

        phone.Restart().Wait(seconds: 1);
        Assert.False(AppsFlyerManager.IsUserOrganic);
    }

    [Fact]
    public void Days_played_and_retention_go_by_whole_dates()
    {
        using var phone = Phone.Start().Wait(seconds: 1);
        // Retention counts the dates since the first run, starting at 0, and days_played counts
        // the dates with a run, starting at 1. After 31 days away they are therefore 31 and 2, and
        // another run an hour later changes neither.
        Assert.Equal("level=1 retent_type=0 days_played=1", Properties());

        // The same day of the next month, twice, and then the day after.
        Assert.Equal("level=1 retent_type=31 days_played=2", After(TimeSpan.FromDays(31)));
        Assert.Equal("level=1 retent_type=31 days_played=2", After(TimeSpan.FromHours(1)));
        Assert.Equal("level=1 retent_type=32 days_played=3", After(TimeSpan.FromDays(1)));

        string After(TimeSpan pause)
        {
            // Clearing the journal first leaves just the properties of the coming run for
            // Properties to join, in the order they were sent.
            phone.Journal.Clear();
            phone.Clock.Advance(pause);
            phone.Restart().Wait(seconds: 1);
            return Properties();
        }

        string Properties() => string.Join(' ', phone.Journal
            .Where(entry => entry.Kit == JournalAnalytics.UserPropertyKit).Select(entry => $"{entry.Name}={entry.Values["value"]}"));
    }

    [Fact]
    public void Revenue_reaches_the_file_in_its_own_currency_and_attribution_in_dollars()
    {
        using var phone = Phone.Start().Wait(seconds: 1);
        // A message that cannot be parsed must neither throw nor add a line, since ValuesOf
        // expects exactly one line of each name.
        NativeBannerController.I.OnAdEvent("not JSON");
        NativeBannerController.I.OnAdEvent("""{"eventName":"PaidEvent","valueMicros":2500,"currencyCode":"EUR","precisionType":1}""");
        phone.Restart();

        var lines = File.ReadAllLines(phone.Folder.PathOf(EventJournal.FileName)).Select(line => JsonNode.Parse(line)!).ToArray();
        // 2500 micros are 0.0025. The longer number is that value held as a float and then written
        // as a double, so changing the type used for the sum changes this text.
        Assert.Equal(
            ["ad_platform=Admob", "ad_source_id=", "ad_source_name=", "value=0.0024999999441206455", "precision=Estimated", "currency=EUR"],
            ValuesOf("ad_impression").AsObject().Select(value => $"{value.Key}={value.Value}"));
        // The revenue event names dollars at the top and keeps the euros of the paid event in its
        // details.
        Assert.Equal(("USD", "EUR"), ($"{ValuesOf("ad_revenue")["currency"]}", $"{ValuesOf("ad_revenue")["details"]!["currency"]}"));

        JsonNode ValuesOf(string name) => lines.Single(line => $"{line["name"]}" == name)["values"]!;
    }
}
