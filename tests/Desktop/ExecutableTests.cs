/*
 * Runs the app as a process of its own and judges it from outside: by screen colours, exit code,
 * output and the files in its data folder. The `RealPhone` tests work through the window by
 * chained calls, each starting from the screen the last one reached. Exit code 0 means a proper
 * quit and 1 a refused start. `Patience.Await` repeats its check until it holds, since the tests
 * cannot step the app's clock.
 */
using System.Text.Json.Nodes;
using Ringtoon.App.Content;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using Ringtoon.Desktop;
using Ringtoon.Engine;
using Ringtoon.Rehearsal;
using Ringtoon.Rehearsal.Executable;

namespace Ringtoon.Tests.Desktop;

public sealed class ExecutableTests
{
    [Fact]
    public void Real_window_goes_through_start_up_a_call_a_chat_and_a_round_and_saves_when_told_to_quit()
    {
        using var phone = new RealPhone();
        phone.ReachHome().Call().Chat("Tell me a joke").Tap("Games").StartRound(Games.Named("ScreamBridge"));

        // A tap builds too short a bridge, so the round is lost and the end board's paper comes up.
        Patience.Await(() =>
        {
            // Each try taps again and then looks at one pixel near the corner, so the tap is
            // repeated until the end board covers that spot.
            phone.TapAt(RoundZones.Play.Center);
            return phone.ColorAt(new Vector2(Theme.Gap)) == Theme.Paper;
        });

        // Quitting first makes sure the save is complete on disk before it is read below.
        Assert.Equal(0, phone.App.Quit());
        Assert.DoesNotContain("Critical", phone.App.Output);
        Assert.Contains("SelectCall_Game", phone.Read("events.jsonl"));

        var messages = JsonNode.Parse(phone.Read("save.json"))!["KEY_DATA_101"]!["ChatDataDict"]!["0"]!["MsgDatas"]!.AsArray();
        Assert.Equal("Tell me a joke", (string?)messages[0]!["message"]);
        Assert.False((bool)messages[1]!["isMine"]!);
    }

    [Fact]
    public void Real_window_where_no_ffmpeg_can_be_found_says_so_in_the_call_which_still_hangs_up()
    {
        using var phone = new RealPhone(findsDecoder: false);
        // Ending on `ReachHome` shows that the app can still be used after the failed call.
        phone.ReachHome().CallWithoutDecoder().Tap("Hang up").Tap("Close").Tap("Back").ReachHome();
        Assert.Contains("The decoder \"ffmpeg\" cannot be started", phone.Read("ringtoon.log"));
    }

    [Fact]
    public void Start_stops_with_a_reason_when_there_is_no_display_or_the_folder_is_in_use()
    {
        using var folder = new ScratchFolder();
        // Neither start has a display, yet the second is refused for the folder: a folder in use
        // is reported before a missing display. It is the `DataFolder` held by the test itself
        // that puts it in use.
        AssertRefused("xvfb-run ./run");
        using (new DataFolder(folder.Root))
            AssertRefused("already running");

        void AssertRefused(string reason)
        {
            using var app = new AppProcess(display: null, folder.Root);
            Assert.Equal(1, app.AwaitExit());
            Assert.Contains(reason, app.Output);
        }
    }

    [Fact]
    public void Refused_start_shows_its_reason_on_the_screen_until_it_is_read()
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        File.WriteAllText(folder.PathOf("settings.json"), """{"Chat": {""");
        using var app = new AppProcess(display, folder.Root);

        // The box sits somewhere on the otherwise black screen.
        var column = Enumerable.Range(0, (int)(Screen.Size.Y / Theme.Step)).Select(row => new Vector2(Screen.Size.X / 2, row * Theme.Step));
        // A nullable point tells "nothing found" from a real point; without the cast below,
        // `FirstOrDefault` would give (0, 0) and the wait would end at once.
        var box = default(Vector2?);
        Patience.Await(() => (box = column.Cast<Vector2?>().FirstOrDefault(point => display.ColorAt(point!.Value) != Color.Black)) is not null);
        Assert.False(app.HasExited);

        // Return pressed over the box closes it and lets the process end; until then it must stay
        // alive, as the check above demands.
        display.PressOver(box!.Value, "Return");
        Assert.Equal(1, app.AwaitExit());
        Assert.Contains("settings.json is not valid JSON (line 1).", app.Output);
    }

    [Fact]
    public void Message_typed_three_seconds_before_a_kill_is_in_its_chat_after_the_restart()
    {
        const string question = "Are you still there?";
        using var phone = new RealPhone();
        phone.ReachHome().Write(question);
        Thread.Sleep(TimeSpan.FromSeconds(3));

        phone.RestartAfterKill().ReachHome();
        // The file is read twice: here for what survived the kill, and after the quit to see that
        // the message is still there once the restarted app has ended in good order.
        Assert.Contains(question, ChatOn(phone));
        Assert.Equal(0, phone.App.Quit());
        Assert.Contains(question, ChatOn(phone));
    }

    [Theory]
    [InlineData("window destroyed")]
    [InlineData("terminal hung up")]
    [InlineData("display lost")]
    public void App_whose_window_display_or_terminal_goes_saves_and_exits_as_when_it_quits(string ending)
    {
        const string line = "Bye for now";
        using var phone = new RealPhone();
        phone.ReachHome().Write(line).AwaitLogLine(KillTrial.StoredLine(count: 1));

        // At once, so that only the quit can have saved the line.
        switch (ending)
        {
            case "window destroyed":
                phone.CloseWindow();
                break;
            case "terminal hung up":
                phone.App.HangUp();
                break;
            default:
                phone.LoseDisplay();
                break;
        }

        Assert.Equal(0, phone.App.AwaitExit());
        Assert.Contains(line, ChatOn(phone));
        Assert.DoesNotContain("Critical", phone.App.Output);
    }

    [Fact]
    public void Kill_in_the_middle_of_a_save_leaves_the_old_or_the_new_contents() => KillTrial.WhileSaving(kills: 3);

    [Fact]
    public void Kills_while_chatting_lose_nothing_stored_two_seconds_before() => KillTrial.WhileChatting(kills: 2);

    /// <summary>The texts of every chat on disk.</summary>
    private static IEnumerable<string> ChatOn(RealPhone phone) =>
        JsonNode.Parse(phone.Read("save.json"))!["KEY_DATA_101"]!["ChatDataDict"]!.AsObject()
            .SelectMany(chat => chat.Value!["MsgDatas"]!.AsArray().Select(message => (string)message!["message"]!));
}
