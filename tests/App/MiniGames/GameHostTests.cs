/*
 * Tests what surrounds a mini-game: choosing it and a caller, the video call with its footage and
 * camera, the end board, adverts and the way back out. BlankGame stands in for a real game where
 * the game itself does not matter, and Round.Win ends a round on demand. The shared accessors read
 * the live manager and call panel afresh each time. A phone's StandIn decides whether footage
 * breaks, and waits are measured against PastVerdict and PastEndBoard so that delayed steps have
 * happened before they are checked. Each test makes and disposes its own phone.
 */
using MiniGame;
using Ringtoon.App.Content.Cast;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using Ringtoon.App.MiniGames.Host;
using Ringtoon.App.MiniGames.Shared;
using Ringtoon.App.Screens.Panels;
using Ringtoon.App.Services.Ads;
using Ringtoon.App.Services.RemoteConfig;
using Ringtoon.Platform.Ads.House;
using Ringtoon.Engine.UI;
using Ringtoon.Platform.Cameras;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.MiniGames;

public sealed class GameHostTests
{
    /// <summary>
    /// A tenth of a second beyond the manager's own delay, so that what it does after a verdict is
    /// done whatever frame it falls on.
    /// </summary>
    private const double PastVerdict = MiniGameManager.delayTime + 0.1;

    /// <summary>Until the end board takes taps.</summary>
    private const double PastEndBoard = PopIn.Seconds + 0.1;

    /// <summary>
    /// Order matters: the leaving test compares these with &gt;= to decide how far to drive the
    /// round, so a new moment must stand at its place in time.
    /// </summary>
    public enum Moment
    {
        Pick,
        Loading,
        Round,
        Verdict,
        EndBoard,
    }

    /// <summary>
    /// Adverts are in stock and the capping time is zero, so one interstitial does not suppress the
    /// next and each placement can be seen.
    /// </summary>
    private static PhoneSetup UncappedAdverts =>
        new() { Adverts = AdvertStock.Ready, Remote = { [EnumRemoteVariable.inter_ad_capping_time_user_organic] = 0 } };

    private static MiniGameManager Round => MiniGameManager.Instance;

    private static UICallInGame Call => UIController.I.Get<PanelPlayGame>().uICallInGame;

    private static UIContainerVideoCall Window => Call.uIContainerVideoCall;

    /// <summary>
    /// The video picture must be on and the background off; with both on, or both off, this is
    /// false.
    /// </summary>
    private static bool ShowsFootage => Window.videoRawImage.IsRunning && !Window.bgImage.IsRunning;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_game_is_reached_from_the_menu_and_from_the_end_board_with_or_without_footage(bool isServerDown)
    {
        using var phone = Phone.AtHome();
        phone.Hardware.StandIn.Breaks = _ => isServerDown;
        foreach (var game in Games.All)
        {
            phone.ChooseGame(game.AssetName).ChooseCaller(1);
            // One tuple compares game, clock and footage together. The clock must run with the
            // server down as well, and only the footage may be missing.
            Assert.Equal((game.ID, true, !isServerDown), (Round.LevelIndex, Round.Timer.Running, ShowsFootage));

            // The card can be tapped only after the verdict delay and the board's pop-in, so the
            // limit is the sum of both.
            phone.Play(null).WaitUntil(() => phone.CanTap(game.Title), PastVerdict + PastEndBoard);
            Assert.True(Window.IsVideoCallFullScreen);
            Assert.False(phone.CanTap("Hang up"));

            phone.Tap(game.Title, thenWait: 0);
            // A card on the end board starts its game at once, with no second pick of a caller,
            // which is why there is no wait before this check.
            Assert.Equal((game.ID, true, !isServerDown), (Round.LevelIndex, Round.Timer.Running, ShowsFootage));
            Assert.True(RoundZones.CallWindow.Grown(1).Contains(Window.videoCallRT.ScreenArea));
            Assert.True(phone.CanTap("Hang up"));

            // The first Back leaves the call and the second the menu, so the next game of the loop
            // is again reached from home.
            phone.Wait(seconds: 1).Tap("Back").Tap("Back");
            AssertNothingIsLeft(phone);
        }
    }

    [Fact]
    public void Taps_left_over_from_a_round_start_nothing_until_the_end_board_has_settled()
    {
        using var phone = BlankGame.InRound();
        var card = Call.uISuggestGame.uiGamePreviews[1];
        // A function and not a stored point, because the card moves while the board pops in and
        // each tap must hit it where it then stands.
        Vector2 Spot() => card.SceneObject.Get<Button>().Rect.ScreenArea.Center;
        Round.Win();
        phone.WaitUntil(() => card.IsRunning, seconds: PastVerdict);

        // A child drums on, wherever the card stands, while the board pops in and for as long again after.
        const double settled = PopIn.Seconds + 1;
        // The wait leaves out two frames for the tap itself, so that taps come about every tenth
        // of a second.
        for (var tapped = 0.0; tapped < 2 * settled; tapped += 0.1)
            phone.TapAt(Spot()).Wait(seconds: 0.1 - 2 * phone.FrameLength);
        // No level is loaded after the verdict, which the index shows as -1; a tap that got
        // through would have put a game's ID here.
        Assert.Equal(-1, Round.LevelIndex);

        // A finger that went down then and lifts later is no tap either.
        phone.Press(Spot()).Wait(seconds: 0.3).Release();
        Assert.Equal(-1, Round.LevelIndex);

        // A tap a moment later is a child who has seen the board.
        phone.Wait(FadeGroup.DrumBeatSeconds).TapAt(Spot());
        Assert.Equal((Games.All[1].ID, true), (Round.LevelIndex, Round.Timer.Running));
    }

    [Fact]
    public void Card_of_the_menu_that_is_sliding_out_does_not_break_into_the_call()
    {
        using var phone = Phone.AtHome().Tap("Games");
        // The place is noted before the menu begins to move, so that the later tap lands where the
        // card was while the panel slides out.
        var chickenHop = phone.Locate(Games.All[2].Title);
        phone.Tap(Games.All[0].Title, thenWait: PanelBase.SettleSeconds).Tap("Contact 1", thenWait: 0).TapAt(chickenHop).Wait(seconds: 1);
        Assert.Equal((Games.All[0].ID, true), (Round.LevelIndex, Round.Timer.Running));
    }

    [Theory]
    [InlineData(Moment.Pick)]
    [InlineData(Moment.Loading)]
    [InlineData(Moment.Round)]
    [InlineData(Moment.Verdict)]
    [InlineData(Moment.EndBoard)]
    public void Leaving_at_any_moment_leaves_nothing_behind_and_the_next_visit_starts_afresh(Moment moment)
    {
        using var phone = BlankGame.Choose(Phone.AtHome(new PhoneSetup { Cameras = 1 })).Tap("Allow");
        // Each step builds on the one before: Loading taps the caller and goes on without waiting,
        // Round waits a second, Verdict also wins, and EndBoard waits out the delay as well. Pick
        // does none of these.
        if (moment >= Moment.Loading)
            phone.Tap("Contact 1", thenWait: moment == Moment.Loading ? 0 : 1);
        if (moment >= Moment.Verdict)
            Round.Win();
        if (moment == Moment.EndBoard)
            phone.Wait(PastVerdict);

        phone.Tap("Back");
        AssertNothingIsLeft(phone);
        // Waiting past the verdict delay after leaving gives a pending end board the time to
        // appear, so its absence means that it was cancelled.
        Assert.True(phone.Wait(PastVerdict).Shows<PanelMenuGame>() && phone.Shows<PanelHome>());
        Assert.False(phone.Reads("Play another game!") || phone.Reads("YOU WIN") || Round.Timer.Running);

        BlankGame.Choose(phone.Tap("Back")).ChooseCaller(2).Step();
        Assert.Equal(Troupe.CallLineUp[1].Name, phone.Find<BlankGame>().Caller);
        // A full clock, footage and a small window show a fresh round, not the remains of the last
        // one. The single capture below rules out a second camera opened beside a forgotten one.
        Assert.True(phone.Reads("00:30") && ShowsFootage && !Window.IsVideoCallFullScreen);
        Assert.Single(RunningCaptures.Current.Devices);
    }

    [Fact]
    public void The_round_waits_under_the_cover_for_the_first_clip_which_then_loops()
    {
        // No wait after the tap, to catch the call while the first clip is still loading.
        using var phone = BlankGame.Choose(Phone.AtHome()).Tap("Contact 2", thenWait: 0);
        Assert.True(Call.cover.IsActive && Call.m_LoadingImage.IsRunning && !ShowsFootage && !Round.Timer.Running);
        Assert.Equal(PhoneSetup.StandInFootageRoot + "ollie.mp4", Assert.Single(phone.Hardware.StandIn.Showing).Address);

        // Longer than one clip, so footage that still plays has begun again.
        phone.Wait(StandInDecoder.ClipSeconds + 1);
        Assert.True(!Call.cover.IsActive && ShowsFootage && Call.m_VideoPlayer.IsPlaying && Round.Timer.Running);
    }

    [Fact]
    public void Footage_that_breaks_off_restarts_neither_the_clock_nor_a_finished_round()
    {
        using var phone = BlankGame.InRound().Wait(seconds: 5);
        phone.Hardware.StandIn.Breaks = _ => true;
        // Five seconds are gone from thirty and the clock must read 00:25; a restart by the broken
        // footage would show a time near 00:30.
        Assert.True(phone.Wait(seconds: 0.5).Reads("00:25") && !ShowsFootage);

        phone.Hardware.StandIn.Breaks = _ => false;
        BlankGame.Choose(phone.Tap("Back").Tap("Back")).ChooseCaller(1);
        Round.Win();
        // Breaks the footage after the verdict, when falling back to the background must not be
        // taken for the start of a round.
        phone.Wait(PastVerdict).Hardware.StandIn.Breaks = _ => true;
        Assert.False(phone.Wait(seconds: 0.5).Reads("00:30"));
    }

    [Fact]
    public void A_caller_without_footage_still_lets_the_round_start()
    {
        using var phone = BlankGame.Choose(Phone.AtHome());
        // With no links there is no clip to wait for, so the cover has to lift without one.
        Troupe.CallLineUp[0].Asset._videoLinks = [];
        phone.Tap("Contact 1");
        Assert.True(Round.Timer.Running && !ShowsFootage && !Call.cover.IsActive);
    }

    [Fact]
    public void Footage_that_arrives_after_video_was_switched_off_stays_hidden()
    {
        using var phone = BlankGame.Choose(Phone.AtHome()).Tap("Contact 1", thenWait: 0);
        // Called directly while the clip is still loading. The player may then run, and the round
        // with it, but the picture must stay off.
        Call.Video_OnClick();
        phone.Wait(seconds: 1);
        Assert.True(Call.m_VideoPlayer.IsPlaying && Round.Timer.Running && !ShowsFootage);
    }

    [Fact]
    public void A_real_server_that_is_down_still_lets_the_round_start()
    {
        var setup = new PhoneSetup { DecodesVideo = true, Settings = { ["Footage:RootUrl"] = "https://127.0.0.1:1/" } };
        using var phone = BlankGame.InRound(setup);
        Assert.True(Round.Timer.Running && !ShowsFootage);
    }

    [Fact]
    public void Hanging_up_ends_footage_and_camera_but_neither_stops_a_round_nor_starts_one()
    {
        using var phone = BlankGame.InRound(new PhoneSetup { Cameras = 2 }).Tap("Hang up");
        Assert.Empty(phone.Hardware.StandIn.Showing);
        Assert.True(Round.Timer.Running && !Call.m_RenderTexture.HasPicture);

        // The camera's buttons stay, but they bring no camera back.
        phone.Tap("Switch camera").Tap("Video").Tap("Video");
        Assert.Empty(phone.Hardware.StandIn.Showing);

        // Hanging up under the cover cancels the start: two seconds later there is neither clock
        // nor loading sign nor footage.
        BlankGame.Choose(phone.Tap("Back").Tap("Back")).Tap("Contact 1", thenWait: 0).Tap("Hang up", thenWait: 2);
        Assert.False(Round.Timer.Running || Call.m_LoadingImage.IsRunning || ShowsFootage);
        Assert.Empty(phone.Hardware.StandIn.Showing);
    }

    [Fact]
    public void The_call_buttons_switch_the_camera_the_microphone_and_the_video()
    {
        using var phone = BlankGame.InRound(new PhoneSetup { Cameras = 2 });
        // Clears what led up to the round, so that the list of button events further down can be
        // compared as a whole.
        phone.Journal.Clear();

        phone.Tap("Switch camera").Tap("Microphone");
        Assert.False(Assert.Single(RunningCaptures.Current.Devices).IsFrontFacing);
        Assert.Equal(Call._sprMicOnOffs[1], Call._imgMic.Sprite);

        phone.Tap("Video");
        Assert.Empty(RunningCaptures.Current.Devices);
        Assert.False(ShowsFootage || phone.CanTap("Switch camera") || Call.uIAudioCall.IsRunning);

        phone.Tap("Video");
        // Switching the video on again opens the front camera, although the back one was in use
        // when it was switched off.
        Assert.True(ShowsFootage && Assert.Single(RunningCaptures.Current.Devices).IsFrontFacing);
        Assert.Equal(
            ["SwitchCam", "Mic", "Video", "Video", "HangUp"],
            phone.Tap("Hang up").Events.Select(name => name.Replace("ButtonClick PanelPlayGame_", "")));

        Round.Win();
        phone.Wait(PastVerdict);
        // After hanging up and the verdict, the video button must not bring the picture back; the
        // call stays in its audio form.
        Call.Video_OnClick();
        Assert.True(Call.uIAudioCall.IsRunning && !Call._goVideoCall.IsActive);
    }

    [Fact]
    public void A_locked_caller_is_unlocked_and_called_without_an_advert_or_an_event()
    {
        using var phone = BlankGame.Choose(Phone.AtHome()).ChooseCaller(10);
        var character = Troupe.CallLineUp[9].Asset;
        Assert.True(character.IsUnlocked() && Round.CharacterInfoSO == character);
        // The first pick of a locked caller unlocks it and logs no selection. The same caller
        // picked again at the end of the test does log one.
        Assert.DoesNotContain(phone.Events, name => name.Contains("SelectCall_Game"));

        // One that is unlocked elsewhere, while the pick is switched off, loses its badge too.
        Troupe.CallLineUp[10].Asset.Unlock();
        var cells = BlankGame.Choose(phone.Tap("Back").Tap("Back")).Find<UISelectCall>()._uICallPlayGames;
        // The range covers indexes 9, 10 and 11: the caller unlocked by the pick, the one unlocked
        // directly, and one still locked that keeps its badge.
        Assert.Equal([false, false, true], cells[9..12].Select(cell => cell._goAds.IsSwitchedOn));
        Assert.Contains($"SelectCall_Game {character.AssetName}", phone.ChooseCaller(10).Events);
    }

    [Fact]
    public void The_way_in_does_not_wait_for_adverts_the_way_out_does_and_no_round_runs_under_one()
    {
        using var phone = Phone.AtHome(UncappedAdverts);
        // The panel is already there under the advert, so the way in went ahead without waiting
        // for it to close.
        Assert.True(BlankGame.Choose(phone).ShowsAdvert && phone.Shows<PanelPlayGame>());

        Assert.True(phone.PastAdvert().Wait(seconds: 2).Tap("Contact 1", thenWait: 4).ShowsAdvert);
        // Four seconds passed under the advert, yet at least 29 of the 30 remain: the round did
        // not run meanwhile.
        Assert.InRange(phone.PastAdvert().Find<MiniGameManager>().RemainingTime, 29, 30);

        // On the way out the panel being left is still shown under the advert and goes only once
        // that is past.
        Assert.True(phone.Wait(seconds: 2).Tap("Back").ShowsAdvert && phone.Shows<PanelPlayGame>());
        Assert.True(phone.PastAdvert().Wait(seconds: 2).Tap("Back").ShowsAdvert && phone.Shows<PanelMenuGame>());
        Assert.False(phone.PastAdvert().Shows<PanelMenuGame>());

        Assert.Contains("Select_Game Blank", phone.Events);
        // The second word of each event is its placement. The last four must follow the path
        // taken: game, caller, leaving the call, leaving the menu.
        Assert.Equal(
            ["Select_Game", "SelectCall_Game", "PanelPlayGame_Back", "PanelMenuGame_Back"],
            phone.Events.Where(name => name.StartsWith("inters_displayed")).Select(name => name.Split(' ')[1]).TakeLast(4));
    }

    [Theory]
    [InlineData("Skip", "mini_game_click_skip")]
    [InlineData("Replay", "mini_game_click_replay")]
    public void Skip_and_replay_are_out_of_reach_and_when_switched_on_only_show_an_advert(string button, string placement)
    {
        using var phone = BlankGame.Choose(Phone.AtHome(UncappedAdverts)).PastAdvert().ChooseCaller(1).Wait(seconds: 2);
        var level = phone.Find<LevelController>();
        Assert.False(phone.CanTap(button));

        // Switches on the hidden part of the bottom container that holds the two buttons, since
        // they cannot be tapped otherwise.
        Call.containerBottom.Children.Single(child => child.Find<GamePlayUI>() is not null).SetActive(true);
        Assert.True(phone.Tap(button).ShowsAdvert);
        Assert.Contains(phone.Events, name => name.StartsWith($"inters_displayed {placement}"));
        // The same level object after the advert means that neither button reloaded or replaced
        // the round.
        Assert.Same(level, phone.PastAdvert().Find<LevelController>());
    }

    [Fact]
    public void The_banner_is_small_in_a_round_large_after_it_and_gives_way_to_the_rating_prompt_but_not_its_room()
    {
        using var phone = Phone.AtHome(PhoneSetup.WithEverythingOn with { AsksForRating = true });
        BlankGame.Choose(phone).PastAdvert().ChooseCaller(1).Wait(seconds: 2);
        Assert.InRange(BottomAdRoom.Height, 1, RoundZones.Advert.Size.Y);

        Round.Win();
        Assert.True(phone.Wait(PastVerdict + 1).CanTap("Close rating"));
        Assert.False(ShowsRectangle(phone));
        // The rectangle is hidden for the prompt, but its room stays reserved, taller than the
        // banner's zone, so the layout does not jump.
        Assert.True(BottomAdRoom.Height > RoundZones.Advert.Size.Y);

        // The rectangle may take a while to come back, hence the wait of up to two minutes before
        // the next round shrinks the room again.
        phone.Tap("Close rating", thenWait: 1).PastAdvert().WaitUntil(() => ShowsRectangle(phone), seconds: 120);
        phone.Tap(Games.All[0].Title).PastAdvert().Wait(seconds: 1);
        Assert.InRange(BottomAdRoom.Height, 1, RoundZones.Advert.Size.Y);

        phone.Tap("Back").PastAdvert();
        Assert.Equal(0, BottomAdRoom.Height);
    }

    /// <summary>
    /// Recognised by the object's name, so renaming that object would make this false without an
    /// error.
    /// </summary>
    private static bool ShowsRectangle(Phone phone) =>
        phone.Stage.Scenes.FindAll<HitArea>().Exists(area => area.SceneObject.Name == "Rectangle advert");

    [Fact]
    public void The_pick_forbids_app_open_adverts_until_a_second_after_a_return_to_the_call()
    {
        // A locked caller, since the request for an interstitial would allow them again by itself.
        using var phone = BlankGame.Choose(Phone.AtHome()).ChooseCaller(10);
        // The two waits enclose the one-second limit: still forbidden 0.9 seconds after the
        // return, allowed at 1.1.
        Assert.False(phone.GoAway(seconds: 5).Wait(seconds: 0.9).Find<AdsManager>().IsCanShowAOAWhenBackToGame);
        Assert.True(phone.Wait(seconds: 0.2).Find<AdsManager>().IsCanShowAOAWhenBackToGame);
    }

    /// <summary>
    /// Covers levels, footage, cameras and sounds. The last check moves time on by half a second to
    /// let sounds end, and tolerates the home music alone, so callers must be back outside the
    /// call.
    /// </summary>
    private static void AssertNothingIsLeft(Phone phone)
    {
        Assert.Empty(phone.Stage.Scenes.FindAll<LevelController>());
        Assert.Empty(phone.Hardware.StandIn.Showing);
        Assert.Empty(RunningCaptures.Current.Devices);
        Assert.Empty(phone.Wait(seconds: 0.5).Sounding.Except(["music-home"]));
    }
}
