/*
 * Plays the consent form and the offline gate on a rehearsed phone and checks when the mediation
 * kit may start and adverts may appear. Each test starts a phone of its own, moves it on by taps
 * and simulated seconds, and disposes it at the end. What the kit does is read through
 * Handset.Current, not through the local phone variable, so HasKitStarted speaks for whichever
 * phone is current. The consent tests share InStrictRegion, while the offline tests begin at the
 * home screen.
 */
using Ringtoon.App.Services.Ads;
using Ringtoon.Engine.Timing;
using Ringtoon.Platform;
using Ringtoon.Platform.Ads.House;
using Ringtoon.Rehearsal.Driver;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.Tests.App.Services;

public sealed class ConsentTests
{
    private static bool HasKitStarted => Handset.Current.Kits.Mediation.IsStarted;

    [Fact]
    public void Unanswered_form_holds_the_game_for_30_seconds_and_the_adverts_until_it_is_answered()
    {
        using var phone = Phone.Start(InStrictRegion());
        // The two waits straddle the limit: at 29 seconds game time is still held, and at 31 it
        // runs. The limit frees the game only, so the kit must still be waiting for an answer.
        phone.Wait(seconds: 29);
        Assert.Equal(0, GameTime.Scale);

        phone.Wait(seconds: 2);
        Assert.Equal(1, GameTime.Scale);
        Assert.False(HasKitStarted);

        phone.Tap("Allow adverts");
        Assert.True(HasKitStarted);

        // The answer has to survive the restart: one step is enough for game time to run, and the
        // form's button is not offered again.
        phone.Restart().Step();
        Assert.Equal(1, GameTime.Scale);
        Assert.False(phone.Wait(seconds: 1).CanTap("Allow adverts"));
        Assert.True(HasKitStarted);
    }

    [Fact]
    public void Refusal_is_kept_and_means_a_working_app_without_adverts()
    {
        using var phone = Phone.Start(InStrictRegion());
        // The restart comes before the checks, so they test the stored refusal rather than the tap
        // itself.
        phone.Wait(seconds: 1).Tap("No adverts").ReachHome().Restart().ReachHome();

        Assert.True(phone.OpenMessages().ChatWith("Crumble").Shows<PanelChat>());
        Assert.False(phone.Wait(seconds: 2).Reads("Ad"));
        Assert.DoesNotContain(phone.Events, text => text.StartsWith("ad_impression"));
    }

    [Fact]
    public void Withdrawing_consent_stops_adverts_that_are_up_or_loaded()
    {
        using var phone = Phone.Start(InStrictRegion());
        phone.Wait(seconds: 1).Tap("Allow adverts").ReachHome().Wait(seconds: 1);
        MrecBannerController.I.ShowBanner();
        phone.WaitUntil(() => phone.Reads("Ad"), seconds: 2);

        phone.Tap("Settings").Tap("Privacy options").Tap("No adverts");
        // Both requests come after the withdrawal, so the last check covers adverts loaded earlier
        // as well as the banner that was showing.
        AdsManager.Instance.ShowInterstitial(static () => { }, "Test");
        AdsManager.Instance.ShowAOA(isFirstTime: false);
        Assert.False(phone.Wait(seconds: 1).Reads("Ad"));
    }

    [Fact]
    public void Offline_gate_is_off_by_default()
    {
        using var phone = Phone.AtHome();
        phone.Hardware.Network.IsReachable = false;
        Assert.True(phone.Wait(seconds: 1).CanTap("Video call"));
    }

    [Fact]
    public void Offline_gate_covers_the_app_until_the_network_returns_and_then_restarts_the_adverts()
    {
        using var phone = Phone.AtHome(new PhoneSetup
        {
            Adverts = new AdvertStock { Failure = AdvertFailure.Start },
            Remote = { [offline_play_on_off] = true },
        });
        phone.Hardware.Network.IsReachable = false;
        phone.Step().Tap("Network settings");
        // The gate's button is still the only control after being tapped, so opening the settings
        // does not lift the gate.
        Assert.Equal(["Network settings"], phone.Controls);
        Assert.Equal(1, phone.Hardware.Network.TimesSettingsOpened);
        Assert.False(HasKitStarted);

        // The start failure is removed before the network returns; otherwise the renewed start
        // would fail again and the wait below would run out.
        phone.Kits.Agency.Stock = AdvertStock.Ready;
        phone.Hardware.Network.IsReachable = true;
        Assert.True(phone.Step().CanTap("Video call"));
        phone.WaitUntil(() => HasKitStarted, seconds: 0.1);
    }

    private static PhoneSetup InStrictRegion()
    {
        var setup = PhoneSetup.WithEverythingOn;
        setup.Settings["Consent:Required"] = "true";
        return setup;
    }
}
