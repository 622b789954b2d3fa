using System.Runtime.InteropServices;
using Brixa.Rate;
using Ringtoon.App.Calls.Characters;
using Ringtoon.App.Calls.Video;
using Ringtoon.App.Content.Layouts;
using Ringtoon.App.Core.Saving;
using Ringtoon.App.Screens.Panels;
using Ringtoon.App.Services.Ads;
using Ringtoon.App.Services.RemoteConfig;
using Ringtoon.Engine;
using Ringtoon.Engine.UI;
using Ringtoon.Engine.Video;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Calls;

/// <summary>The road from the contact grid, by the ringing screen and the call, to the end screen.</summary>
public sealed class VideoCallTests
{
    private const string Connecting = "Connecting…";
    private const string NoDecoder = "Video calls need ffmpeg";

    [Fact]
    public void Call_runs_from_the_grid_to_the_end_screen_and_reports_each_step()
    {
        using var phone = Phone.AtHome().Tap("Video call");
        // Clears what the start and the first tap have logged, so that the list below begins with
        // the choice of the contact.
        phone.Journal.Clear();

        phone.Tap("Contact 3");
        Assert.True(phone.IsRinging);

        // No wait after the tap, because Connecting is on screen only briefly: 0.4 s later the
        // footage has replaced it.
        phone.Tap("Accept", thenWait: 0);
        Assert.True(phone.Reads(Connecting));
        phone.Wait(seconds: 0.4);
        Assert.False(phone.IsRinging);
        Assert.False(phone.Reads(Connecting));
        Assert.Equal(PhoneSetup.StandInFootageRoot + "curly.mp4", phone.Hardware.StandIn.Showing.Single().Address);

        phone.Tap("Switch camera").Tap("Microphone").Tap("Video").Tap("Hang up");
        Assert.Empty(phone.Hardware.StandIn.Showing);
        Assert.Equal("Captain Curly", phone.Find<PanelEndCall>().m_NameText.Text);

        phone.Tap("Close").Tap("Back");
        Assert.True(phone.CanTap("Video call"));
        // Advert lines are left out here and checked by themselves below, so this list holds only
        // the user's own steps in order.
        Assert.Equal(
            [
                "SelectCall Curly", "ButtonClick UIVideoCallContactCell_Select", "PanelIncomingCall_On", "ButtonClick PanelIncomingCall_On",
                "ButtonClick PanelVideoCall_SwitchCam", "ButtonClick PanelVideoCall_Mic", "ButtonClick PanelVideoCall_Video",
                "ButtonClick PanelVideoCall_HangUp", "ButtonClick PanelEndCall_Hide", "ButtonClick PanelVideoCallContact_Back",
            ],
            phone.Events.Where(line => !line.StartsWith("inters_", StringComparison.Ordinal)));
        Assert.Equal(["SelectCall", "PanelVideoCall_EndCall", "PanelEndCall_Back", "PanelVideoCallContact_Back"], Placements(phone));
    }

    [Fact]
    public void Real_footage_is_seen_and_heard_and_ends_the_call_by_itself()
    {
        using var phone = Phone.AtHome(new PhoneSetup { DecodesVideo = true }).Call().Wait(seconds: 1);
        var picture = phone.Find<PanelVideoCall>().m_RenderTexture;
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.InRange(phone.Listen(seconds: 2).Peak, 0.1, 1);

        // Nobody hangs up, so Close can only appear because the footage has ended. The two extra
        // frames come before the check that the decoder is closed and the last picture wiped from
        // the texture.
        phone.WaitUntil(() => phone.CanTap("Close"), seconds: 35).Step(2);
        Assert.Equal(0, VideoService.Current.OpenCount);
        Assert.False(picture.HasPicture);
        Assert.DoesNotContain(phone.Log.Complaints, line => line.Contains("video", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void End_of_the_footage_gives_one_end_screen_even_if_the_user_hangs_up_too(bool hangsUp)
    {
        using var phone = Phone.AtHome().Call();
        var endScreens = 0;
        phone.Find<PanelEndCall>()._onShow += () => endScreens++;

        // The end screen follows the end of the footage after a short pause: not yet at 0.6 s,
        // there by 0.8 s. Hanging up inside that gap must not bring a second one.
        phone.WaitUntil(() => phone.Hardware.StandIn.Showing.Count == 0, seconds: StandInDecoder.ClipSeconds).Wait(seconds: 0.6);
        Assert.Equal(0, endScreens);
        // The tap waits for nothing, so both cases reach the count at the same moment.
        if (hangsUp)
            phone.Tap("Hang up", thenWait: 0);

        phone.Wait(seconds: 0.2);
        Assert.Equal(1, endScreens);
        Assert.False(phone.Shows<PanelVideoCall>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Broken_or_missing_footage_keeps_the_loading_picture_and_the_timer_running(bool isMissing)
    {
        using var phone = Phone.AtHome();
        phone.Hardware.StandIn.Breaks = _ => true;
        if (isMissing)
            CharacterConfig.I.CharacterInfoCalls[0]._videoLinks = [];

        phone.Call().Wait(seconds: 75);
        Assert.True(phone.Reads(Connecting));
        // Footage that will not play is not the same as a missing decoder, so the note about
        // ffmpeg must stay away.
        Assert.False(phone.Reads(NoDecoder));
        Assert.True(phone.Reads("01:15"));

        // The timer shows only minutes and seconds: 75 s reads 01:15, and a full hour of 3600 s
        // reads 00:00 again. The call itself goes on and can still be hung up.
        phone.Clock.Advance(TimeSpan.FromSeconds(3600 - 75));
        Assert.True(phone.Step(2).Reads("00:00"));
        Assert.True(phone.Tap("Hang up").CanTap("Close"));
    }

    [Fact]
    public void Without_a_decoder_the_first_call_of_a_run_says_so_and_hang_up_chat_and_games_go_on_working()
    {
        using var phone = Phone.AtHome(new PhoneSetup { FindsDecoder = false }).Call();
        var call = phone.Find<PanelVideoCall>();
        phone.WaitInRealTime(() => phone.Reads(NoDecoder), seconds: 5);
        Assert.False(phone.Reads(Connecting));
        Assert.True(call.m_LoadingImage.IsRunning);
        Assert.Empty(phone.ControlsUnder(call._goNoDecoder.Rect.ScreenArea));

        // Waits until the second failed start has been logged. Checked earlier, the missing note
        // would prove nothing, since the failure might still be to come.
        phone.Tap("Hang up").Tap("Close").Call(contact: 2).WaitInRealTime(() => DecoderMisses(phone) == 2, seconds: 5).Step();
        Assert.True(phone.Reads(Connecting));
        Assert.False(phone.Reads(NoDecoder));

        phone.Tap("Hang up").Tap("Close").Tap("Back").OpenMessages().ChatWith("Crumble").Say("Hello").AwaitAnswer();
        // The user's line and the answer to it make two bubbles.
        Assert.Equal(2, phone.Bubbles.Length);

        phone.Tap("Back").Tap("Back").ChooseGame("Cutcumber").ChooseCaller(1);
        // A round that nobody plays must still come to a verdict, here false.
        Assert.Equal(false, phone.Play(player: null).Verdict);

        // The note is given once in a run, so a restart must bring it back.
        phone.Restart().ReachHome().Call().WaitInRealTime(() => phone.Reads(NoDecoder), seconds: 5);
    }

    [Fact]
    public void Word_of_the_missing_decoder_hides_no_control_when_an_advert_squeezes_the_call()
    {
        using var phone = Phone.AtHome(PhoneSetup.WithEverythingOn with { FindsDecoder = false }).Call();
        // The advert has to take more than a third of the screen's height before the note is
        // measured, or the call would not be squeezed and the test would pass without testing
        // anything.
        phone.WaitUntil(() => BottomAdRoom.Height > Screen.Height / 3, seconds: 120).WaitInRealTime(() => phone.Reads(NoDecoder), seconds: 5);

        var note = phone.Wait(seconds: 1).Find<PanelVideoCall>()._goNoDecoder.Rect.ScreenArea;
        Assert.True(Screen.Area.Contains(note));
        Assert.Empty(phone.ControlsUnder(note));
    }

    [Fact]
    public void Word_of_the_missing_decoder_names_each_systems_first_step_and_fits_its_card_with_it()
    {
        var steps = new Dictionary<OSPlatform, string>
        {
            [OSPlatform.Windows] = "Run winget install Gyan.FFmpeg, or put ffmpeg.exe beside Ringtoon.exe.",
            [OSPlatform.OSX] = "Run brew install ffmpeg in Terminal.",
            [OSPlatform.Linux] = "Install your system’s ffmpeg package.",
        };

        using var phone = Phone.AtHome(new PhoneSetup { FindsDecoder = false }).Call();
        phone.WaitInRealTime(() => phone.Reads(NoDecoder), seconds: 5);
        // The card must hold exactly one label besides the heading, or Single throws. It is found
        // by not being the heading.
        var words = phone.Find<PanelVideoCall>()._goNoDecoder.FindAll<Label>().Single(label => label.Text != NoDecoder);
        // The words for the three systems are put into the same label in turn, so a run on one
        // system checks them all.
        foreach (var (system, step) in steps)
        {
            words.Text = VideoCallLayout.NoteWords(system);
            Assert.Equal($"{step} Ringtoon’s README says more.", words.Text);
            // The laid-out height of the text may not exceed the height of its box, or the words
            // would run out of it.
            Assert.InRange(words.Layout.Size.Y, 0, words.Rect.Size.Y);
        }
    }

    [Fact]
    public void Video_off_keeps_the_footage_playing_and_the_next_call_starts_with_everything_on()
    {
        using var phone = Phone.AtHome().Call();
        var call = phone.Find<PanelVideoCall>();

        phone.Tap("Microphone").Tap("Video");
        // In both sprite pairs index 0 is the picture for on and index 1 the one for off.
        Assert.Equal((call._sprMicOnOffs[1], call._sprVideoOnOffs[1]), (call._imgMic.Sprite, call._imgVideo.Sprite));
        Assert.True(call.m_VideoPlayer.IsPlaying);
        Assert.True(phone.Reads("Video is off"));
        Assert.False(phone.CanTap("Switch camera"));

        // The same panel object serves the second call, so a switch left off in the first would
        // show here.
        phone.Tap("Hang up").Tap("Close").Call(contact: 2);
        Assert.Equal((call._sprMicOnOffs[0], call._sprVideoOnOffs[0]), (call._imgMic.Sprite, call._imgVideo.Sprite));
        Assert.False(phone.Reads("Video is off"));
        Assert.True(phone.CanTap("Switch camera"));
    }

    [Fact]
    public void Locked_contact_rings_without_an_advert_and_stays_unlocked()
    {
        using var phone = Phone.AtHome().Tap("Video call");
        var cells = phone.Find<PanelVideoCallContact>()._uIVideoCallContactCells;
        // Contacts are counted from 1 and cells from 0, so cell 9 is Contact 10.
        Assert.True(cells[9]._goAds.IsActive);
        phone.Journal.Clear();

        phone.Tap("Contact 10");
        Assert.True(phone.IsRinging);
        // The ring that unlocks a contact logs no SelectCall line. After the restart the contact
        // is already unlocked, and the same tap does log one.
        Assert.Equal(["ButtonClick UIVideoCallContactCell_Select"], phone.Events);

        CharacterConfig.I.CharacterInfoCalls[10].Unlock();
        // Cell 9 was opened by the tap and cell 10 by the Unlock above, which the grid must pick
        // up by itself; cell 11 stays locked.
        Assert.Equal([false, false, true], cells[9..12].Select(cell => cell._goAds.IsActive));

        phone.Restart().ReachHome().Call(contact: 10);
        Assert.Contains("SelectCall Wispy", phone.Events);
    }

    [Fact]
    public void Declined_call_keeps_ringing_until_the_advert_closes()
    {
        using var phone = Phone.AtHome(PhoneSetup.WithAdverts);
        CharacterConfig.I.CharacterInfoCalls[0].Ring();

        phone.Wait(seconds: 1).Tap("Decline");
        Assert.True(phone.ShowsAdvert);
        Assert.True(phone.IsRinging);
        Assert.Equal(["PanelIncomingCall_CallOff"], Placements(phone));

        // Decline only asks for the advert. The incoming call goes away when that closes, not
        // before.
        phone.PastAdvert();
        Assert.False(phone.IsRinging);
        Assert.True(phone.CanTap("Video call"));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void Phone_rings_once_and_pulses_evenly_however_often_the_call_is_shown(bool haptics, int vibrations)
    {
        using var phone = Phone.AtHome();
        DataManager.I.SaveData.IsHaptic = haptics;
        var caller = CharacterConfig.I.CharacterInfoCalls[0];
        caller.Ring();
        phone.Wait(seconds: 1);
        // Hides the ringing screen without answering or declining, which could leave its ring or
        // pulse running. Counting starts afresh after it, so leftovers would add to the totals
        // below.
        UIController.I.Hide<PanelIncomingCall>();
        phone.Wait(seconds: 0.5).Felt.Clear();
        var flashesBefore = phone.TorchFlashes;

        caller.Ring();
        phone.Wait(seconds: 1);
        // A second Ring while the phone is ringing must not add another sound or another beat.
        caller.Ring();
        phone.Wait(seconds: 4.5);
        Assert.Single(phone.Sounding, "ring");

        phone.Tap("Decline", thenWait: 5);
        Assert.False(phone.IsRinging);
        // The count is taken 5 s after Decline, so pulses that went on would push it above three.
        // With haptics off nothing is felt, yet the torch still flashes three times.
        Assert.Equal(vibrations, phone.Felt.Count(felt => felt == "Constant"));
        Assert.Equal(3, phone.TorchFlashes - flashesBefore);
    }

    [Fact]
    public void Only_the_first_return_during_a_call_is_spared_the_app_open_advert()
    {
        using var phone = Phone.AtHome().Call();
        Assert.False(AdsManager.Instance.IsCanShowAOAWhenBackToGame);

        // The return itself is spared the advert. The flag turns true about a second later,
        // between 0.9 s and 1.1 s, so that a later return may show one.
        phone.GoAway(seconds: 60).Wait(seconds: 0.9);
        Assert.False(AdsManager.Instance.IsCanShowAOAWhenBackToGame);

        phone.Wait(seconds: 0.2);
        Assert.True(AdsManager.Instance.IsCanShowAOAWhenBackToGame);
    }

    [Fact]
    public void End_of_a_call_is_a_stopping_point_for_the_rating_prompt()
    {
        // The prompt needs both the phone's setting and the remote switch. It must hold back
        // during the call and come together with the end screen.
        var setup = new PhoneSetup { AsksForRating = true, Remote = { [EnumRemoteVariable.rating_filter_on_off] = true } };
        using var phone = Phone.AtHome(setup).Call();
        Assert.False(RateManager.I.IsShow);

        phone.Tap("Hang up");
        Assert.True(RateManager.I.IsShow && phone.Shows<PanelEndCall>());
    }

    /// <summary>
    /// Counts the complaints in the log about a decoder that did not start; a call without a
    /// decoder adds one.
    /// </summary>
    private static int DecoderMisses(Phone phone) => phone.Log.Complaints.Count(line => line.Contains("cannot be started", StringComparison.Ordinal));

    /// <summary>
    /// Takes the second word of the lines that begin with inters_call_show: "inters_call_show
    /// PanelEndCall_Back" gives PanelEndCall_Back.
    /// </summary>
    private static IEnumerable<string> Placements(Phone phone) =>
        phone.Events.Select(line => line.Split(' ')).Where(words => words[0] == "inters_call_show").Select(words => words[1]);
}
