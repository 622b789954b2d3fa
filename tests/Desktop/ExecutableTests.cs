using System.Text.Json.Nodes;
using Ringtoon.App.Content;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using Ringtoon.Desktop;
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
            phone.TapAt(RoundZones.Play.Center);
            return phone.ColorAt(new Vector2(Theme.Gap)) == Theme.Paper;
        });

        Assert.Equal(0, phone.App.Quit());
        Assert.DoesNotContain("Critical", phone.App.Output);
        Assert.Contains("SelectCall_Game", phone.Read("events.jsonl"));

        var messages = JsonNode.Parse(phone.Read("save.json"))!["KEY_DATA_101"]!["ChatDataDict"]!["0"]!["MsgDatas"]!.AsArray();
        Assert.Equal("Tell me a joke", (string?)messages[0]!["message"]);
        Assert.False((bool)messages[1]!["isMine"]!);
    }

    [Fact]
    public void Start_stops_with_a_reason_when_there_is_no_display_or_the_folder_is_in_use()
    {
        using var folder = new ScratchFolder();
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
    public void Kill_in_the_middle_of_a_save_leaves_the_old_or_the_new_contents() => KillTrial.Run(kills: 3);
}
