/*
 * Tests the home page and what breaks in on it: the mode cards with their adverts, the music, and
 * the pretend messages and calls. Events are either left to the phone's own timer, by switching
 * PretendEvents on, or set off by hand through ComingMessage and ComingCall on PanelNotification.
 * The banner tests then follow UINotificationBoard over time and across page changes, checking
 * that it never takes a tap meant for the header.
 */
using Ringtoon.App.Calls.Home;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Core.Saving;
using Ringtoon.Engine.Timing;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Calls;

public sealed class HomeTests
{
    [Theory]
    [InlineData("Video call", "VideoCall")]
    [InlineData("Messages", "Message")]
    [InlineData("Games", "MenuGame")]
    public void Mode_opens_once_its_advert_has_closed(string card, string mode)
    {
        using var phone = Phone.AtHome(PhoneSetup.WithAdverts).Wait(seconds: 120).Tap(card);
        // Skipping to the first SelectMode line drops what was logged while the phone started and
        // waited. The mode is reported first, then the button, then the advert.
        Assert.Equal([$"SelectMode_{mode}", $"ButtonClick PanelHome_{mode}", $"inters_call_show PanelHome_{mode}"],
            phone.Events.SkipWhile(line => !line.StartsWith("SelectMode")).Take(3));
        Assert.False(phone.CanTap("Back"));

        phone.Tap("Close advert").Tap("Back");
        Assert.True(phone.CanTap(card));
    }

    [Fact]
    public void Pretend_events_come_25_to_50_seconds_apart_and_about_one_in_five_is_a_call()
    {
        const int events = 40;
        using var phone = Phone.AtHome(new PhoneSetup { PretendEvents = true });
        // The first gap is counted from half a second before now, so an event after 25 s of
        // waiting measures 25.5 s.
        var (calls, last) = (0, GameTime.Now - 0.5);
        for (var i = 0; i < events; i++)
        {
            // Without this the sound of the previous event would satisfy the wait at once. The
            // limit of 51 s lies just past the longest gap accepted below, 50.1 s.
            phone.Played.Clear();
            phone.WaitUntil(() => phone.Played.Contains("ring") || phone.Played.Contains("receive"), seconds: 51);
            Assert.InRange(GameTime.Now - last, 24.9, 50.1);
            // Set before the extra second of waiting, so that second counts towards the next gap.
            last = GameTime.Now;
            if (phone.Wait(seconds: 1).IsRinging)
            {
                Assert.DoesNotContain("music-home", phone.Sounding);
                Assert.Contains("music-home", phone.Tap("Decline").Sounding);
                calls++;
            }
        }

        // One in five of 40 events is 8 calls, and the range leaves room for chance on both sides.
        // The other events must each have left one saved message: 8 calls would mean 32 messages.
        Assert.InRange(calls, 3, 14);
        Assert.Equal(events - calls, DataManager.I.SaveData.ChatDataDict.Values.Sum(chat => chat.MsgDatas.Count));
    }

    [Fact]
    public void Banner_closes_the_settings_and_opens_the_chat_where_nobody_disturbs()
    {
        using var phone = Phone.AtHome(new PhoneSetup { PretendEvents = true }).Tap("Settings");
        phone.Find<PanelNotification>().ComingMessage();
        var text = phone.Find<UINotificationBoard>()._tmpMsg.Text;
        phone.Wait(seconds: 1).Tap("Banner").Wait(seconds: 1);
        Assert.True(phone.Shows<PanelChat>() && phone.Reads(text));
        Assert.False(phone.Shows<PanelSetting>() || phone.CanTap("Banner"));

        // 200 s is four times the longest gap between events, so silence that long shows that none
        // comes while the chat is open.
        phone.Played.Clear();
        Assert.Empty(phone.Wait(seconds: 200).Played);
    }

    [Fact]
    public void Home_music_rests_during_a_game_and_comes_back_after_it()
    {
        using var phone = Phone.AtHome().StartRound(Games.All[0].AssetName).Wait(seconds: 1);
        Assert.DoesNotContain("music-home", phone.Sounding);
        Assert.Contains("music-home", phone.Tap("Back").Wait(seconds: 1).Sounding);
    }

    [Fact]
    public void Banner_leaves_after_a_while_or_at_once_when_a_call_comes()
    {
        using var phone = Phone.AtHome();
        var events = phone.Find<PanelNotification>();
        events.ComingMessage();
        // The banner can still be tapped after 3.4 s and is gone by 4 s.
        Assert.True(phone.Wait(seconds: 3.4).CanTap("Banner"));
        Assert.False(phone.Wait(seconds: 0.6).CanTap("Banner"));

        events.ComingMessage();
        phone.Wait(seconds: 0.1);
        events.ComingCall();
        Assert.False(phone.Wait(seconds: 1).CanTap("Banner"));
    }

    [Theory]
    [InlineData(null, "Settings")]
    [InlineData("Video call", "Back")]
    [InlineData("Messages", "Back")]
    [InlineData("Messages", "Search")]
    [InlineData("Games", "Back")]
    public void Banner_comes_down_beside_the_header_and_a_tap_there_the_moment_it_comes_is_not_taken(string? page, string header)
    {
        using var phone = Phone.AtHome();
        if (page is not null)
            phone.Tap(page);

        var banner = phone.Find<UINotificationBoard>();
        phone.Find<PanelNotification>().ComingMessage();
        // Checked frame by frame, because the banner might cover a control only for a moment on
        // its way down.
        for (var frame = 0; frame < 20; frame++)
        {
            Assert.True(phone.Step().CanTap(header));
            Assert.Empty(phone.ControlsUnder(banner.Rect.ScreenArea, banner.SceneObject));
        }

        phone.Tap(header);
        Assert.False(phone.Shows<PanelChat>());
        // Back changes the page, which may take the banner away, so only Settings and Search
        // require it to be still there.
        Assert.True(phone.CanTap("Banner") || header == "Back");
    }

    [Fact]
    public void Banner_goes_when_the_page_changes_so_that_it_would_hide_a_control()
    {
        using var phone = Phone.AtHome().Tap("Messages");
        phone.Find<PanelNotification>().ComingMessage();
        Assert.True(phone.Wait(seconds: 0.5).CanTap("Banner"));

        // A banner left alone can still be tapped after 3.4 s. This one is looked for after about
        // 1.5 s, so if it has gone, the page change took it.
        phone.Tap("Back", thenWait: 1);
        Assert.True(phone.CanTap("Settings"));
        Assert.False(phone.CanTap("Banner"));
    }
}
