/*
 * Checks when interstitial and rewarded adverts show, what they report, and that the caller's
 * callback runs the right number of times. Two kits are covered, reached through AdsManager and
 * AdmobManager, each with its own capping. Travel takes one request down a chosen road and
 * compares callback, events and attribution, while Shows is the short probe used by the capping
 * and retry tests. The managers are static singletons, so the tests first start a phone, mostly
 * through Stocked, and then call them.
 */
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Services.Ads;
using Ringtoon.Engine.Timing;
using Ringtoon.Platform.Ads.House;
using Ringtoon.Platform.Attribution;
using Ringtoon.Rehearsal.Driver;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.Tests.App.Services;

public sealed class InterstitialTests
{
    /// <summary>
    /// The ways a request can end. Closed is the one where an advert is really displayed; Travel
    /// turns each value into stock, remote values and saved flags.
    /// </summary>
    public enum Road { Off, Capped, Removed, NotYetPermitted, NotReady, Closed, Failed }

    /// <summary>
    /// Each funnel lists, without prefix and in order, the steps reported before the road ends. A
    /// capped request, for example, stops after call_show, while one that finds no stock has
    /// already passed_capping_time. With the switch off, nothing is reported.
    /// </summary>
    [Theory]
    [InlineData(Road.Off, "")]
    [InlineData(Road.Capped, "call_show")]
    [InlineData(Road.Removed, "call_show")]
    [InlineData(Road.NotYetPermitted, "call_show")]
    [InlineData(Road.NotReady, "call_show passed_capping_time")]
    [InlineData(Road.Failed, "call_show passed_capping_time available")]
    [InlineData(Road.Closed, "call_show passed_capping_time available displayed")]
    public void Screen_change_runs_exactly_once_on_every_road(Road road, string funnel) =>
        Travel(road, funnel, "inters_", done => AdsManager.Instance.ShowInterstitial(done, "Test"));

    /// <summary>
    /// The same roads for the other kit, whose steps carry the prefix inters_image_. There is no
    /// row for NotYetPermitted here.
    /// </summary>
    [Theory]
    [InlineData(Road.Off, "")]
    [InlineData(Road.Capped, "call_show")]
    [InlineData(Road.Removed, "call_show")]
    [InlineData(Road.NotReady, "call_show passed_capping_time")]
    [InlineData(Road.Failed, "call_show passed_capping_time available")]
    [InlineData(Road.Closed, "call_show passed_capping_time available displayed")]
    public void So_does_the_completion_of_the_start_up_advert(Road road, string funnel) =>
        Travel(road, funnel, "inters_image_", done => AdmobManager.Instance.ShowInterstitial(done, "Test"));

    [Fact]
    public void Capping_counts_from_the_close_and_each_kit_has_its_own()
    {
        using var phone = Stocked();
        Assert.True(Shows(phone, watchSeconds: 30));

        // The advert was watched for 30 seconds, so 145 have passed since it opened but only 115
        // since it closed. The refusal below shows that the close is what counts.
        phone.Wait(seconds: 115);
        Assert.False(Shows(phone));
        // The other kit shows its advert although the first is still capped. Five seconds later
        // the first kit passes 120 seconds since its own close, and the advert closed just now
        // does not hold it back.
        AdmobManager.Instance.ShowInterstitial(() => { }, "Test");
        phone.Tap("Close advert").Wait(seconds: 5);

        Assert.True(Shows(phone));
        // One second after a close the capping would refuse, so this advert comes only because
        // ignoreCapping is set.
        Assert.True(Shows(phone.Wait(seconds: 1), ignoreCapping: true));
    }

    [Fact]
    public void Adverts_that_hold_up_no_screen_change_start_the_capping_too()
    {
        using var phone = Stocked();
        // Each wait of 120 seconds lets the capping run out before the next expected advert.
        // PastAdvert also follows the two Back taps, for which the expected list has no entry
        // because the last advert was too recent.
        phone.Tap("Games").PastAdvert().Wait(seconds: 120).Tap(Games.Named("ScreamBridge").Title).PastAdvert();
        phone.ChooseCaller(1).Tap("Back").PastAdvert().Tap("Back").PastAdvert();
        phone.Tap("Video call").Tap("Contact 1").Wait(seconds: 120).Tap("Accept").Tap("Hang up").PastAdvert().Tap("Close");

        Assert.Equal(
            ["inters_displayed PanelHome_MenuGame", "inters_displayed Select_Game", "inters_displayed PanelVideoCall_EndCall"],
            phone.Events.Where(text => text.StartsWith("inters_displayed")));
    }

    [Fact]
    public void Advert_that_fails_to_open_does_not_start_the_capping()
    {
        using var phone = Stocked();
        // With this failure the advert loads but cannot be shown. One second after new stock
        // arrives a request must succeed, which it could not if the failed attempt had started the
        // capping.
        phone.Kits.Agency.Stock = new AdvertStock { Failure = AdvertFailure.Show };
        Assert.False(Shows(phone));

        phone.Kits.Agency.Stock = AdvertStock.Ready;
        Assert.True(Shows(phone.Wait(seconds: 1)));
    }

    [Fact]
    public void Advert_of_either_kit_takes_all_input_and_holds_game_time()
    {
        using var phone = Stocked();
        phone.Tap("Video call");
        Assert.Equal(0, GameSecondsIn(seconds: 2));
        Assert.Equal(["Close advert", "Follow advert"], phone.Controls.Order());
        // The tap's own screen change is held back too: the contact panel appears only after the
        // advert is closed.
        Assert.False(phone.Shows<PanelVideoCallContact>());

        Assert.True(phone.Tap("Close advert").Shows<PanelVideoCallContact>());
        AdmobManager.Instance.ShowInterstitial(static () => { }, "Test");
        Assert.True(phone.ShowsAdvert);
        Assert.Equal(0, GameSecondsIn(seconds: 2));

        // No wait follows this tap, so the measurement starts right at the close and game time
        // must run for the full two seconds.
        phone.Tap("Close advert", thenWait: 0);
        Assert.Equal(2, GameSecondsIn(seconds: 2), precision: 2);

        // Sets game time against the phone's own seconds: zero means the game was held, and a
        // result equal to the argument means it ran freely.
        double GameSecondsIn(double seconds)
        {
            var start = GameTime.Now;
            phone.Wait(seconds);
            return GameTime.Now - start;
        }
    }

    /// <summary>
    /// With an empty network the retries wait 2, 4, 8, 16 and 32 seconds, so six loads have failed
    /// after 62 seconds and the next is due at 126. That gives the lower bound of 6 for 120
    /// seconds; the upper bound leaves room for the time before home and for the taps.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, 6, 8)]
    public void Adverts_turned_off_load_none_so_nothing_fails_where_a_network_without_any_fails_again_and_again(
        bool isOff, int fewestFailures, int mostFailures)
    {
        using var phone = Phone.AtHome(new PhoneSetup { Adverts = isOff ? AdvertStock.Off : AdvertStock.Empty });
        phone.Wait(seconds: 120).Tap("Video call").Tap("Back");
        Assert.True(phone.CanTap("Video call"));

        var failures = phone.Log.Complaints.Count(line => line.StartsWith("Interstitial ad failed to load", StringComparison.Ordinal));
        Assert.InRange(failures, fewestFailures, mostFailures);
        // Turned off, the log must hold no complaint of any kind; with an empty network it must
        // hold some.
        Assert.Equal(isOff, !phone.Log.Complaints.Any());
        Assert.Equal(isOff ? 1 : 0, phone.Log.Lines.Count(line => line.StartsWith("Adverts are turned off", StringComparison.Ordinal)));
    }

    [Fact]
    public void Failed_loads_back_off_to_64_seconds_and_a_success_starts_over()
    {
        // Without a delay a load fails at once, so the time between two loads is the retry wait
        // alone.
        var instant = new AdvertStock { Fill = 0, Delay = 0 };
        using var phone = Phone.Start(new PhoneSetup { Adverts = instant });
        phone.WaitUntil(() => Loads() == 1);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(7));

        // The longest retry wait is 64 seconds, so within 65 a load is made that succeeds. The
        // stock is emptied again before the advert is shown, so the reload after it fails.
        phone.Kits.Agency.Stock = instant with { Fill = 1 };
        phone.Wait(seconds: 65).Kits.Agency.Stock = instant;
        Assert.True(Shows(phone));
        // Lets the reload after the shown advert go by unmeasured; the next two gaps are then the
        // first retries of a new series.
        Gaps(1);
        Assert.Equal([2, 4], Gaps(2));

        // Requests that find no advert load at once, and still leave only one retry waiting.
        for (var request = 0; request < 5; request++)
            Assert.False(Shows(phone, ignoreCapping: true));

        phone.Wait(seconds: 1);
        // Drops the gap that was already running. Without the five requests the waits would now be
        // going through 8, 16 and 32; their failures have pushed the wait to 64, and a second
        // waiting retry would show up as a shorter gap.
        Gaps(1);
        Assert.Equal([64, 64], Gaps(2));

        int Loads() => phone.Log.Lines.Count(line => line == "Load Full Ads");

        // Returns the next gaps between loads in whole game seconds. Each one counts the load
        // lines logged so far and waits for one more, so the first gap starts at the call and not
        // at the previous load. The limit of 70 seconds leaves room for the longest wait of 64.
        int[] Gaps(int count) =>
        [
            .. Enumerable.Range(0, count).Select(_ =>
            {
                var (loads, start) = (Loads(), GameTime.Now);
                phone.WaitUntil(() => Loads() > loads, seconds: 70);
                return (int)Math.Round(GameTime.Now - start);
            }),
        ];
    }

    /// <summary>
    /// Closing after 2 seconds earns nothing and closing after 6 earns one reward, for both kits.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 0)]
    [InlineData(true, 6, 1)]
    [InlineData(false, 2, 0)]
    [InlineData(false, 6, 1)]
    public void Reward_needs_the_whole_advert(bool isMediated, double watchSeconds, int expected)
    {
        using var phone = Stocked();
        // The rewarded advert of this kit is asked for explicitly and given a second to load
        // before it is shown.
        AdmobManager.Instance.LoadRewarded();
        phone.Wait(seconds: 1);

        var rewards = 0;
        Action<Action, string> show = isMediated ? AdsManager.Instance.ShowRewarded : AdmobManager.Instance.ShowRewarded;
        show(() => rewards++, "Test");
        // The wait after the close gives a late or repeated reward time to be counted.
        phone.Wait(watchSeconds).Tap("Close advert").Wait(seconds: 6);
        Assert.Equal(expected, rewards);
        Assert.True(AdsManager.Instance.IsCanShowAOAWhenBackToGame);
    }

    /// <summary>
    /// The extra second gives the kits time to load, so a test's first request can find stock.
    /// </summary>
    private static Phone Stocked(PhoneSetup? setup = null) => Phone.AtHome(setup ?? PhoneSetup.WithAdverts).Wait(seconds: 1);

    /// <summary>Asks for an interstitial, closes it if it comes, and tells whether it did.</summary>
    private static bool Shows(Phone phone, double watchSeconds = 0.1, bool ignoreCapping = false)
    {
        AdsManager.Instance.ShowInterstitial(() => { }, "Test", ignoreCapping);
        // The answer is taken after the watch time and before the close, so the advert is gone
        // again whenever this returns.
        var isShown = phone.Wait(watchSeconds).ShowsAdvert;
        if (isShown)
            phone.Tap("Close advert");

        return isShown;
    }

    /// <summary>
    /// Prepares the road, makes one request, and checks the callback both at once and after the
    /// advert. The prefix separates the kits in the reported names.
    /// </summary>
    private static void Travel(Road road, string funnel, string prefix, Action<Action> request)
    {
        using var phone = Stocked(new PhoneSetup
        {
            Adverts = road switch
            {
                Road.NotReady => AdvertStock.Empty,
                Road.Failed => new AdvertStock { Failure = AdvertFailure.Show },
                _ => AdvertStock.Ready,
            },
            Remote = { [inter_ad_on_off_user_organic] = road != Road.Off },
            Saved = store =>
            {
                store.Save("IsRemoveAds", road == Road.Removed);
                store.Save("AdsManager_IsCanShowInterAds", road != Road.NotYetPermitted);
            },
        });
        // A capped request needs an earlier advert, so one is shown and closed first. Its events
        // are wiped with the journal below and do not count towards the funnel.
        if (road == Road.Capped)
        {
            request(() => { });
            phone.Tap("Close advert").Wait(seconds: 2);
        }

        phone.Journal.Clear();
        var runs = 0;
        request(() => runs++);
        // Where no advert is attempted the callback runs within the request itself. On Closed and
        // Failed it must still be pending here.
        Assert.Equal(road is Road.Closed or Road.Failed ? 0 : 1, runs);
        if (road == Road.Closed)
        {
            phone.Wait(seconds: 3);
            // While the advert is up the callback stays pending, and the app-open advert on
            // returning to the game is blocked. Both must be settled three seconds after the
            // close.
            Assert.Equal((0, false), (runs, AdsManager.Instance.IsCanShowAOAWhenBackToGame));
            phone.Tap("Close advert");
        }

        phone.Wait(seconds: 3);
        Assert.Equal((1, true), (runs, AdsManager.Instance.IsCanShowAOAWhenBackToGame));

        // An empty funnel yields no steps, because empty entries are removed. Otherwise call_show
        // becomes, for example, "inters_call_show Test" among the events and "af_inters_call_show"
        // for attribution.
        var steps = funnel.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step => prefix + step).ToArray();
        var attributed = phone.Journal.Where(entry => entry.Kit == JournalAttribution.Kit).Select(entry => entry.Name);
        Assert.Equal(steps.Select(step => step + " Test"), phone.Events.Where(text => text.StartsWith(prefix)));
        Assert.Equal(steps.Select(step => "af_" + step), attributed.Where(name => name.StartsWith("af_")));
        Assert.Equal(road == Road.Closed ? 1 : 0, phone.Events.Count(text => text.StartsWith("ad_impression")));
    }
}
