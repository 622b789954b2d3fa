using Ringtoon.App.Content;
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Levels;
using Ringtoon.Rehearsal.Executable;

namespace Ringtoon.Tests.Desktop;

/// <remarks>
/// Under Wine 8 the built-in server can't start, because Wine makes neither the ECDSA keys of its certificates (CngKey.Create) nor
/// RSA keys that the runtime can read back; and the archive brings no ffmpeg. So a call shows its loading picture and a question
/// gets no answer there: those are tried for what the app does without them, and the footage and answers themselves are skipped.
/// </remarks>
public sealed class WindowsArchiveTests
{
    [WindowsArchiveFact]
    public void Under_Wine_it_reaches_home_calls_writes_plays_a_round_keeps_its_data_in_APPDATA_and_closes_with_its_window()
    {
        using var windows = new WinePrefix(WindowsArchive.Path);
        using var phone = new RealPhone(Path.Combine(windows.RoamingData, "Ringtoon"), windows.Start);
        phone.ReachHome().Tap("Video call").Tap("Contact 1").Tap("Accept").Tap("Hang up").Tap("Close").Tap("Back");
        phone.Write("Tell me a joke").Tap("Back").Tap("Back");
        phone.Tap("Games").StartRound(Games.Named("ScreamBridge"));

        // A short press builds too short a bridge, so the round is lost and the end board's paper comes up. Wine hands over a
        // click's press and release in the same frame, which makes no bridge at all.
        Patience.Await(() =>
        {
            phone.HoldAt(RoundZones.Play.Center, TimeSpan.FromSeconds(0.3));
            return phone.ColorAt(new Vector2(Theme.Gap)) == Theme.Paper;
        });

        phone.CloseWithAltF4();
        Assert.Equal(0, phone.App.AwaitExit());
        Assert.DoesNotContain("Critical", phone.App.Output);
        Assert.Contains("SelectCall_Game", phone.Read("events.jsonl"));
        Assert.Contains("Tell me a joke", phone.Read("save.json"));

        // Each of the two calls, the video call and the one around the round, says once why it has no footage.
        var log = phone.Read("ringtoon.log");
        Assert.Single(log.Split('\n'), line => line.Contains("The built-in server could not start"));
        Assert.Equal(2, log.Split('\n').Count(line => line.Contains("cannot be played")));
    }

    /// <summary>Only CI insists on the archive and on Wine; elsewhere the test is skipped without them, and says why.</summary>
    private sealed class WindowsArchiveFactAttribute : FactAttribute
    {
        public WindowsArchiveFactAttribute()
        {
            if (Environment.GetEnvironmentVariable("CI") == "true")
                return;

            if (!File.Exists(WindowsArchive.Path))
                Skip = $"There is no {WindowsArchive.Path}: ./package win-x64 makes it.";
            else if (!WindowsArchive.HasWine)
                Skip = "Wine is not installed: apt-get install wine wine64.";
        }
    }
}
