/*
 * Follows the start-up pages from launch until MenuController no longer exists, which the tests
 * take as the hand-over to the game. Timeline turns the top bar's texts into lines stamped with
 * game time, so a whole start can be compared with a list. Other tests vary the adverts, remote
 * switches, saved flags or publisher's host and check how these hold up or shorten the pages and
 * the first-run popup. Each test launches its own phone, because the setup must be complete before
 * the launch.
 */
using Ringtoon.App.Core.StartUp;
using Ringtoon.App.Services.Ads;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.Tests.App.Core;

public sealed class StartUpTests
{
    private const string Confirm = "Let's go!";

    /// <summary>
    /// Four texts 2.5 seconds apart. Whatever a test appends therefore starts at 10.0, where the
    /// second page begins.
    /// </summary>
    private static readonly string[] FirstPage =
    [
        "0.0 Checking ATT",
        "2.5 Admob initialize ...",
        "5.0 Firebase manager getting remote config...",
        "7.5 Checking ... Resource data ...",
    ];

    /// <summary>
    /// Builds a new setup on each read, so tests do not share one.
    /// </summary>
    private static PhoneSetup FirstRun => new() { IsFirstRun = true };

    [Fact]
    public void Later_start_runs_two_pages_and_reaches_home_with_music()
    {
        using var phone = Phone.Start();
        Assert.Equal([.. FirstPage, "10.0 Loading game scene...", "11.5 Loading ... Please wait!", "13.0 over"], Timeline(phone));
        Assert.Contains("music-home", phone.ReachHome().Sounding);
    }

    [Fact]
    public void Start_up_interstitial_adds_a_third_page_that_goes_on_once_it_is_closed()
    {
        using var phone = Phone.Start(PhoneSetup.WithEverythingOn);
        phone.WaitUntil(() => phone.CanTap("Close advert")).Tap("Close advert");
        // The first advert is already closed, so this is the second one. It is held for 30 seconds
        // to show that the page does not go on beneath it.
        phone.WaitUntil(() => phone.ShowsAdvert, seconds: 10).Wait(seconds: 30);
        Assert.True(MenuController.Exists);

        phone.Tap("Close advert", thenWait: 0);
        // Timeline starts with the text already on the bar, hence 13.0: the 30 seconds under the
        // advert did not move the game's time. The third page then takes three seconds.
        Assert.Equal(["13.0 Thanks for watching video ...!", "16.0 over"], Timeline(phone));
    }

    /// <summary>
    /// The advert needs the switch on and the flag unset. The last row shows that the flag wins
    /// over a switch that is on.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void App_open_advert_at_start_asks_its_switch_and_the_remove_ads_flag(bool isSwitchOn, bool hasRemovedAds, bool shows)
    {
        using var phone = Phone.Start(PhoneSetup.WithEverythingOn with
        {
            Remote = new() { [open_ad_on_off] = isSwitchOn },
            Saved = store => store.Save("IsRemoveAds", hasRemovedAds),
        });
        phone.Wait(seconds: 8);
        Assert.Equal(shows, phone.ShowsAdvert);
        Assert.Equal(shows, phone.Log.Lines.Contains("Showing app open ad."));
    }

    [Fact]
    public void First_run_popup_has_its_twenty_seconds_however_long_the_consent_form_and_an_advert_stay()
    {
        var setup = PhoneSetup.WithEverythingOn with { IsFirstRun = true };
        setup.Settings["Consent:Required"] = "true";
        using var phone = Phone.Start(setup);
        // More than twice the popup's twenty seconds, yet the bar still shows the first text, so
        // the form holds the whole start.
        phone.Wait(seconds: 45);
        Assert.Equal("Checking ATT", MenuController.I._tmpTopBar.Text);

        phone.Tap("Allow adverts").WaitUntil(() => phone.ShowsAdvert, seconds: 10).Wait(seconds: 45);
        Assert.Equal("Checking ... Resource data ...", MenuController.I._tmpTopBar.Text);

        phone.Tap("Close advert").Wait(seconds: 2.6);
        Assert.True(phone.CanTap("Later"));
        // The limit is caught between two checks: the popup is still there after 19 more seconds
        // and gone one second later.
        Assert.True(phone.Wait(seconds: 19).CanTap("Later"));
        Assert.False(phone.Wait(seconds: 1).CanTap("Later"));
    }

    [Fact]
    public void Untouched_popup_gives_up_after_twenty_seconds_and_never_comes_again()
    {
        using var phone = Phone.Start(FirstRun);
        // The popup's page begins at 10.0 and is over at 30.0, which gives the twenty seconds.
        Assert.Equal([.. FirstPage, "10.0 Thanks for choosing our game!", "11.5 Choosing your birth year!", "30.0 over"], Timeline(phone));
        // Only the last entry is compared. It equals that of a later start without the popup, even
        // though the app was killed in between.
        Assert.Equal("13.0 over", Timeline(phone.Restart(killed: true))[^1]);
    }

    [Fact]
    public void Touched_popup_waits_for_its_button_and_its_year_stops_at_2014()
    {
        using var phone = Phone.Start(FirstRun).Wait(seconds: 10.5);
        for (var tap = 0; tap < 9; tap++)
            phone.Tap("Later");
        // Sorted, so the check does not depend on the order in which the page holds its texts.
        Assert.Equal(["2013", "2014", "2015"], phone.Texts.Where(text => text.StartsWith("20")).Order());
        Assert.False(phone.CanTap(Confirm));

        // An untouched popup would have gone by now, so the button can be tapped only because the
        // taps above stopped the countdown.
        phone.Wait(seconds: 30).Tap(Confirm);
        Assert.True(phone.Reads("Tip & Trick"));
        phone.ReachHome();
    }

    [Fact]
    public void Advert_with_the_popup_brings_the_button_sooner_and_goes_with_it()
    {
        using var phone = Phone.Start(PhoneSetup.WithEverythingOn with { IsFirstRun = true });
        // The first advert has to be closed before the popup can come. The button must then be
        // ready about five seconds after "Agree" can be tapped.
        phone.WaitUntil(() => phone.CanTap("Close advert")).Tap("Close advert").WaitUntil(() => phone.CanTap("Agree")).Wait(seconds: 5.1);
        Assert.True(AdsManager.Instance.IsMrecShow);
        phone.Tap("Earlier").Tap("Later").Tap("Privacy").Tap(Confirm);
        Assert.False(AdsManager.Instance.IsMrecShow);
    }

    [Theory]
    [InlineData("https://example.org")]
    [InlineData(null)]
    public void Privacy_opens_the_publishers_page_or_else_the_packaged_one(string? host)
    {
        using var phone = Phone.Start(FirstRun with { Settings = new() { ["Publisher:Host"] = host } }).Wait(seconds: 10.5).Tap("Privacy");
        var link = Assert.Single(phone.Hardware.OpenedLinks);
        // Without a host the link must point to a file that exists on disk; with one, "/privacy"
        // is added to the host.
        Assert.True(host is null ? File.Exists(link.LocalPath) : link.AbsoluteUri == "https://example.org/privacy");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Privacy_gives_the_popup_its_twenty_seconds_again_and_without_a_browser_says_where_the_page_is(bool hasBrowser)
    {
        using var phone = Phone.Start(FirstRun with { Settings = new() { ["Publisher:Host"] = "https://example.org" } });
        phone.Hardware.HasBrowser = hasBrowser;
        // Five seconds before an untouched popup would end at 30.0. The tap starts the twenty
        // seconds again, so the popup is still there at about 44.1 and gone at about 45.1.
        phone.Wait(seconds: 25).Tap("Privacy", thenWait: 0.1);
        Assert.Equal(!hasBrowser, phone.Reads("https://example.org/privacy"));
        // Without a browser the address is shown, and the button cannot be tapped at that moment.
        Assert.Equal(hasBrowser, phone.CanTap("Privacy"));

        Assert.True(phone.Wait(seconds: 19).CanTap("Later"));
        Assert.False(phone.Wait(seconds: 1).CanTap("Later"));
    }

    /// <summary>Each change of the top bar until the hand-over, at its game time to the nearest half second.</summary>
    private static List<string> Timeline(Phone phone)
    {
        var (lines, last) = (new List<string>(), "");
        phone.WaitUntil(() =>
        {
            // Once MenuController is gone there is no bar to read, so "over" marks the end and
            // stops the wait.
            var text = MenuController.Exists ? MenuController.I._tmpTopBar.Text : "over";
            // The assignment inside the string updates last, so a text is listed once per change
            // and not once per frame. Time is doubled, rounded and halved: 2.6 becomes 5.2, then
            // 5, then 2.5.
            if (text != last)
                lines.Add(FormattableString.Invariant($"{Math.Round(GameTime.Now * 2) / 2:0.0} {last = text}"));
            return text == "over";
        }, seconds: 60);
        return lines;
    }
}
