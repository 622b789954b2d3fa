/*
 * Checks which advert stands at the bottom of the screen, when it changes or goes, and that it
 * neither covers nor moves the controls. Tests bring a simulated phone to the home screen, mostly
 * through AllOn, then tap through the app or call the advert controllers directly, and let time
 * pass. Views reads the adverts on show back from the scene by object name, and
 * BottomAdRoom.Height tells how much room is kept for them. The waits are chosen to fall just
 * before and just after a turn or refresh, so changing a period in the app means changing them
 * too.
 */
using Brixa.Rate;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Screens;
using Ringtoon.App.Screens.Panels;
using Ringtoon.App.Services.Ads;
using Ringtoon.App.Services.RemoteConfig;
using Ringtoon.Engine;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.UI;
using Ringtoon.Platform.Ads;
using Ringtoon.Platform.Ads.House;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Shaking;
using static Ringtoon.App.Services.RemoteConfig.EnumRemoteVariable;

namespace Ringtoon.Tests.App.Services;

public sealed class BottomAdvertTests
{
    /// <summary>
    /// Views finds adverts by these scene object names, so they must match the names that the
    /// advert views are given.
    /// </summary>
    private const string Rectangle = "Rectangle advert";
    private const string Strip = "Native advert";
    private const string Banner = "Banner advert";

    [Fact]
    public void Rectangle_follows_a_chat_into_its_call_covers_no_control_and_is_gone_at_the_end()
    {
        using var phone = AllOn(new() { [inter_ad_on_off_user_paid] = false });
        phone.OpenMessages().ChatWith("Crumble");
        AssertClearOfRectangle<PanelChat>(phone);
        AssertClearOfRectangle<PanelIncomingCall>(phone.Tap("Call"));
        AssertClearOfRectangle<PanelVideoCall>(phone.Tap("Accept"));

        phone.Tap("Hang up").Tap("Close");
        // The number of pages left beneath the call is not assumed: Back is tapped until there is
        // none, which must be the home screen.
        while (phone.CanTap("Back"))
            phone.Tap("Back");

        Assert.True(phone.CanTap("Video call"));
        Assert.Empty(Views(phone));
        // Fifty seconds outlast the 45 s refresh, so one still pending after the chat and call
        // would bring an advert back here.
        Assert.Empty(Views(phone.Wait(seconds: 50)));
    }

    [Fact]
    public void Round_is_played_above_the_strip_and_its_rectangle_waits_for_the_rating_prompt()
    {
        var setup = PhoneSetup.WithEverythingOn with { AsksForRating = true, Remote = new() { [inter_ad_on_off_user_paid] = false } };
        using var phone = Phone.AtHome(setup);
        Assert.Equal([Strip], Views(phone.StartRound("ScreamBridge").Wait(seconds: 1)));

        // The round has ended and the prompt is up, yet no advert may show; only closing the
        // prompt lets the rectangle in, within the 2 s that the next check allows.
        phone.Play(player: null).WaitUntil(() => phone.CanTap("Close rating")).Wait(seconds: 0.5);
        Assert.Empty(Views(phone));

        AssertClearOfRectangle<PanelPlayGame>(phone.Tap("Close rating"));
        Assert.Empty(Views(phone.Tap("Back")));
    }

    [Fact]
    public void Rectangle_of_the_first_start_goes_with_a_popup_that_times_out()
    {
        using var phone = Phone.Start(PhoneSetup.WithEverythingOn with { IsFirstRun = true });
        phone.WaitUntil(() => phone.ShowsAdvert, seconds: 10).PastAdvert().WaitUntil(() => Views(phone).Contains(Rectangle), seconds: 5);
        Assert.Empty(Views(phone.ReachHome()));
    }

    [Fact]
    public void Rectangle_and_strip_take_turns_until_they_are_hidden()
    {
        using var phone = AllOn();
        MrecBannerController.I.ShowBanner();
        // The rectangle is still there at 9 s, has given way to the strip by 11 s, and is back by
        // 46 s, after the refresh.
        Assert.Equal([Rectangle], Views(phone.Wait(seconds: 9)));
        Assert.Equal([Strip], Views(phone.Wait(seconds: 2)));
        Assert.Equal([Rectangle], Views(phone.Wait(seconds: 35)));

        MrecBannerController.I.GiveBackRoom();
        // A whole minute covers both the closing time and the refresh, so neither may revive an
        // advert once the room has been given back.
        Assert.Empty(Views(phone.Wait(seconds: 60)));
        Assert.Equal(0, BottomAdRoom.Height);
    }

    [Fact]
    public void Buttons_of_the_incoming_call_and_of_the_board_after_a_round_stay_put_while_the_bottom_adverts_take_turns()
    {
        using var phone = AllOn(new() { [inter_ad_on_off_user_paid] = false });
        AssertStillThroughTurns<PanelIncomingCall>(phone.Tap("Video call").Tap("Contact 1"));

        phone.Tap("Accept").Tap("Hang up").Tap("Close").Tap("Back");
        phone.StartRound("ScreamBridge").Play(player: null).WaitUntil(() => phone.CanTap(Games.All[0].Title), seconds: 5);
        // The board gets a second to finish popping in, since the first positions taken are the
        // ones that all later frames are held to.
        AssertStillThroughTurns<PanelPlayGame>(phone.Wait(seconds: 1));
    }

    [Fact]
    public void Turn_of_the_bottom_adverts_waits_for_the_finger_to_be_off_and_the_mouse_still()
    {
        using var phone = AllOn(new() { [inter_ad_on_off_user_paid] = false });
        var opened = GameTime.RealNow;
        phone.OpenMessages().ChatWith("Crumble").Wait(seconds: 9);
        // The finger goes down at about 9 s and stays for 3 s, past the moment when the strip
        // would take over; the turn is put off, not dropped, and comes within a second of the
        // release.
        phone.Press(Screen.Size / 2);
        Assert.Equal([Rectangle], Views(phone.Wait(seconds: 3)));
        Assert.Equal([Strip], Views(phone.Release().Wait(seconds: 1)));

        // The rectangle comes back with the next refresh, 45 s after the first.
        phone.WaitUntil(() => GameTime.RealNow > opened + 44, seconds: 40);
        // The mouse shifts by one unit to and fro in every frame. At 60 frames a second this lasts
        // 3 s, from 44 s to 47 s, so the refresh falls due while it moves and has to wait for it
        // to rest.
        for (var frame = 0; frame < 180; frame++)
            Assert.Equal([Strip], Views(phone.MoveTo(Screen.Size / 2 + new Vector2(frame % 2, 0))));

        Assert.Equal([Rectangle], Views(phone.Wait(seconds: 1)));
    }

    /// <summary>The chat kept the rectangle's room, which the prompt is shown without.</summary>
    [Fact]
    public void Rating_prompt_after_a_chat_stands_where_it_first_shows_under_a_resting_mouse_and_takes_the_star_seen_there()
    {
        using var phone = AllOn(new() { [inter_ad_on_off_user_paid] = false }, asksForRating: true);
        phone.OpenMessages().ChatWith("Crumble").Wait(seconds: 2);
        phone.Stepped += new Steadiness(phone).Look;
        // The button sits on the parent of the picture that lights up, so the parent is what gets
        // measured and tapped.
        var star = RateManager.I.starsOn[2].Parent!.Get<Button>();
        phone.Tap("Back", thenWait: RateManager.I.effectTime);

        // The spot is taken once, as soon as the prompt's entrance is over. A prompt that shifted
        // later, when the chat's room was given back, would put another star or none under the
        // resting mouse.
        var seen = star.Rect.ScreenArea.Center;
        phone.MoveTo(seen);
        for (var frame = 0; frame < 180; frame++)
        {
            var now = phone.Step().Find<RateManager>().starsOn[2].Parent!.Get<Button>().Rect.ScreenArea.Center;
            Assert.True(Vector2.Distance(seen, now) < 1, $"After {frame} frames at rest the star stands at {now}, not at {seen}.");
        }

        phone.TapAt(seen);
        // Index 2 is the third star: it must be lit and the fourth not, so the rating is the one
        // aimed at.
        Assert.True(RateManager.I.starsOn[2].IsSwitchedOn && !RateManager.I.starsOn[3].IsSwitchedOn);
    }

    [Fact]
    public void Collapsible_banner_gives_way_to_the_strip_when_its_time_is_up_or_it_fails()
    {
        using var phone = AllOn();
        AdmobManager.Instance.ShowBanner();
        // The banner holds at 19 s, the strip has replaced it by 21 s, and the banner is back by
        // 31 s.
        Assert.Equal([Banner], Views(phone.Wait(seconds: 19)));
        Assert.Equal([Strip], Views(phone.Wait(seconds: 2)));
        Assert.Equal([Banner], Views(phone.Wait(seconds: 10)));

        // With nothing in stock the reload fails, and the strip must step in at once instead of
        // leaving the place empty.
        phone.Kits.Agency.Stock = AdvertStock.Empty;
        AdmobManager.Instance.ReloadBanner();
        Assert.Equal([Strip], Views(phone.Wait(seconds: 1)));

        AdmobManager.Instance.HideBanner();
        Assert.Empty(Views(phone.Wait(seconds: 1)));
    }

    [Fact]
    public void Defaults_and_organic_users_get_no_strip_and_lose_no_room()
    {
        // Only the strip's own switch is turned on over the plain advert setup, which must not be
        // enough to show it or to reserve room.
        using var phone = Phone.AtHome(PhoneSetup.WithAdverts with { Remote = new() { [banner_native_on_off] = true } });
        MrecBannerController.I.ShowBanner();
        Assert.Empty(Views(phone.Wait(seconds: 2)));
        Assert.Equal(0, BottomAdRoom.Height);
    }

    /// <summary>Everything on but the adverts themselves, which the settings turn off: a chat or a round keeps no empty billboard.</summary>
    [Fact]
    public void Adverts_turned_off_get_no_room_on_a_chat_or_in_a_round()
    {
        using var phone = Phone.AtHome(PhoneSetup.WithEverythingOn with { Adverts = AdvertStock.Off }).Wait(seconds: 1);
        phone.OpenMessages().ChatWith("Crumble").Wait(seconds: 5);
        Assert.Equal(0, BottomAdRoom.Height);

        // The chat asked for its advert by itself; this asks for the strip directly, as a round
        // would, and must get no room either.
        MrecBannerController.I.ShowSmallBanner();
        Assert.Empty(Views(phone.Wait(seconds: 2)));
        Assert.Equal(0, BottomAdRoom.Height);
    }

    [Fact]
    public void Clicked_strip_rests_for_its_capping_in_real_time()
    {
        using var phone = AllOn();
        MrecBannerController.I.ShowSmallBanner();
        phone.Wait(seconds: 1).Tap("Follow advert");
        // With game time stopped, a rest counted in scaled time would never end. The strip must
        // stay away for 14 s more and be back by the 15th.
        GameTime.Scale = 0;

        Assert.Empty(Views(phone.Wait(seconds: 14)));
        Assert.Equal([Strip], Views(phone.Wait(seconds: 1)));
    }

    [Theory]
    [InlineData(time_refresh_banner, 0)]
    [InlineData(time_refresh_mrec_banner, 0)]
    [InlineData(banner_native_refresh_time, -5)]
    internal void Refresh_period_of_zero_or_less_does_not_ask_in_every_frame(EnumRemoteVariable period, int seconds)
    {
        // With no time to close in, every refresh of the rectangle is a new impression.
        using var phone = AllOn(new() { [period] = seconds, [time_auto_close_mrec_banner] = 0, [time_auto_close_collap_banner] = 0 });
        // Impressions from reaching the home screen are cleared, so that only those of the two
        // calls below are counted.
        phone.Journal.Clear();
        AdmobManager.Instance.ShowBanner();
        MrecBannerController.I.ShowBanner();

        // Asking in each frame would give some 300 impressions in 5 s at 60 frames a second. At
        // least one is required, so that a run without adverts does not pass.
        Assert.InRange(phone.Wait(seconds: 5).Events.Count(text => text.StartsWith("ad_impression")), 1, 3);
    }

    [Fact]
    public void Placement_loader_follows_its_listed_objects_and_displaces_the_bottom_advert()
    {
        using var phone = AllOn();
        MrecBannerController.I.ShowBanner();
        var holder = new SceneObject("Holder");
        var popup = holder.AddChild("Popup").Inactive().Add(new MrecAdsCheckerGameObject()).SceneObject;
        holder.Add(new MrecAdsLoader { _goNotShows = [popup] });
        holder.KeepAcrossScenes();
        // Views lists every match, so a bottom rectangle left standing beside the loader's own
        // would make two here and fail.
        Assert.Equal([Rectangle], Views(phone.Wait(seconds: 1)));

        popup.SetActive(true);
        // A single step is allowed, as the loader must react in the next frame both when the
        // listed popup appears and when it goes.
        Assert.Empty(Views(phone.Step()));
        popup.SetActive(false);
        Assert.Equal([Rectangle], Views(phone.Step()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Banner_loader_keeps_the_strip_up_while_it_is_enabled_if_banners_are_on(bool areOn)
    {
        using var phone = AllOn(new() { [banner_ad_on_off] = areOn });
        var holder = new SceneObject("Holder").Add(new BannerAdsLoader()).SceneObject;
        holder.KeepAcrossScenes();
        Assert.Equal(areOn ? [Strip] : [], Views(phone.Wait(seconds: 1)));

        // Disabling the holder must take the strip down by the next frame, without waiting for a
        // refresh.
        holder.SetActive(false);
        Assert.Empty(Views(phone.Step()));
    }

    [Fact]
    public void First_request_for_the_other_kits_rectangle_loads_it_even_at_the_bottom()
    {
        using var phone = AllOn();
        AdmobManager.Instance.ShowMREC(AdPosition.Bottom);
        Assert.Equal([Rectangle], Views(phone.Wait(seconds: 1)));
    }

    /// <summary>Watches, without a tap, every button of a screen through two turns of the bottom adverts, from one kind to the other
    /// and back.</summary>
    private static void AssertStillThroughTurns<T>(Phone phone) where T : PanelBase
    {
        var panel = phone.Find<T>().SceneObject;
        // Buttons are keyed by object name, so two on show with the same name would make
        // ToDictionary throw.
        Dictionary<string, Area> Buttons() => panel.FindAll<HitArea>().Where(area => area is IPressHandler && Phone.IsOnShow(area))
            .ToDictionary(area => area.SceneObject.Name, Unbreathing);

        var (first, kinds) = (Buttons(), new List<string>());
        Assert.NotEmpty(first);
        // A kind is noted only when it differs from the last, so three entries, such as rectangle,
        // strip, rectangle, make two turns. Frames without an advert add nothing, and two adverts
        // at once make SingleOrDefault throw.
        for (var frame = 0; kinds.Count < 3; frame++)
        {
            // The limit of 3600 frames is a minute at 60 a second, enough for the 45 s refresh
            // that brings the first kind back.
            Assert.True(frame < 60 * 60, $"The bottom adverts took fewer than two turns in a minute: {string.Join(", ", kinds)}.");
            if (Views(phone.Step()).SingleOrDefault() is { } kind && kind != kinds.LastOrDefault())
                kinds.Add(kind);

            // A button that was not there at the start counts as moved too, since it has no first
            // place to be compared with.
            var moved = Buttons().Where(button => !first.TryGetValue(button.Key, out var was) || !IsNear(was, button.Value)).Select(button => button.Key);
            Assert.True(!moved.Any(), $"With {string.Join(", then ", kinds.DefaultIfEmpty("no advert yet"))}: {string.Join(", ", moved)} moved or changed size.");
        }

        Assert.True(phone.Shows<T>());
    }

    /// <summary>Where a button is, as though the holder that makes a main action breathe were at rest.</summary>
    private static Area Unbreathing(HitArea button)
    {
        // Scales of all breathing holders above the button are multiplied, then divided out around
        // its centre, which is taken to stay put. A button 110 wide at scale 1.1 and centred on
        // 200 comes out 100 wide, from 150 to 250. Only X is read, so a holder must scale both
        // axes alike.
        var (area, scale) = (button.Rect.ScreenArea, 1f);
        for (var above = button.SceneObject.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<TweenHeaving>() is not null)
                scale *= above.Transform.LocalScale.X;
        }

        return new Area(area.Center - area.Size / scale / 2, area.Size / scale);
    }

    /// <summary>
    /// Comparing both corners catches a change of size as well as a move; less than one unit is let
    /// through as rounding.
    /// </summary>
    private static bool IsNear(Area one, Area other) =>
        Vector2.Distance(one.Min, other.Min) < 1 && Vector2.Distance(one.Max, other.Max) < 1;

    /// <summary>
    /// The given variables take the place of the setup's own Remote, and none means an empty set.
    /// The second of waiting lets the home screen settle before a test begins.
    /// </summary>
    private static Phone AllOn(Dictionary<EnumRemoteVariable, object>? remote = null, bool asksForRating = false) =>
        Phone.AtHome(PhoneSetup.WithEverythingOn with { Remote = remote ?? [], AsksForRating = asksForRating }).Wait(seconds: 1);

    private static void AssertClearOfRectangle<T>(Phone phone) where T : PanelBase
    {
        phone.WaitUntil(() => Views(phone).Contains(Rectangle), seconds: 2);
        var advert = phone.Stage.Scenes.FindAll<HitArea>().Single(area => area.SceneObject.Name == Rectangle).Rect.ScreenArea;
        // The advert is measured with the rim of its board around it, so a rectangle that fits
        // while its frame runs off the screen still fails.
        Assert.True(Screen.Area.Contains(advert.Grown(MrecBannerController.BillboardRim)), $"The rectangle at {advert} is not whole in its board.");

        // What is in a list is cut off at the list's edge, so the list stands for it.
        var controls = phone.Find<T>().SceneObject.FindAll<HitArea>().Where(area => area is IPressHandler && Phone.IsOnShow(area))
            .Select(area => area.SceneObject.FindAbove<ScrollView>()?.Rect ?? area.Rect).ToArray();
        // Without this, a screen whose controls were not found would pass the next check with
        // nothing compared.
        Assert.NotEmpty(controls);
        // Y grows upwards, so a control must begin at or above the advert's top edge: with the top
        // at 250, one starting at 250 passes and one at 249 is named in the failure.
        Assert.Empty(controls.Where(control => control.ScreenArea.Min.Y < advert.Max.Y).Select(control => control.SceneObject.Name));
    }

    private static IEnumerable<string> Views(Phone phone) =>
        phone.Stage.Scenes.FindAll<HitArea>().Select(area => area.SceneObject.Name).Where(name => name is Rectangle or Strip or Banner);
}
