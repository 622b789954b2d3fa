/*
 * Checks the line-up in CharacterConfig: its names and suggestions, the clips on disk and the odds
 * of its random picks. Each test starts a Phone before it reads CharacterConfig.I and keeps it
 * until the end. The clips are judged by what ffmpeg reports, so that program has to be installed
 * where the tests run.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Ringtoon.App.Calls.Characters;
using Ringtoon.Engine;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Calls;

public sealed class CastTests
{
    [Fact]
    public void Every_character_has_a_name_of_its_own_footage_and_distinct_suggestions()
    {
        using var phone = Phone.AtHome();
        var cast = CharacterConfig.I.CharacterInfoCalls;

        Assert.Distinct(cast.Select(character => character.Name));
        Assert.All(cast, character =>
        {
            Assert.True(File.Exists(AssetFiles.PathOf($"footage/{character.VideoLinks[0]}")));
            Assert.Distinct(character.MessageSgt.chatConfigs.Select(suggestion => suggestion.question));
        });
    }

    [Fact]
    public void Every_call_is_a_clip_of_its_own_in_H264_with_audible_AAC_of_20_s_or_more()
    {
        using var phone = Phone.AtHome();
        var clips = CharacterConfig.I.CharacterInfoCalls.Select(character => AssetFiles.PathOf($"footage/{character.VideoLinks[0]}"));

        Assert.Equal(15, clips.Count());
        // Hashes the contents, so one clip copied under two file names still fails.
        Assert.Distinct(clips.Select(clip => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(clip)))));
        Assert.All(clips, clip =>
        {
            // The picture is skipped and the output thrown away; only the report of streams,
            // length and loudness is wanted.
            var report = Ffmpeg("-i", clip, "-vn", "-af", "volumedetect", "-f", "null", "-");
            Assert.Matches(@"Stream #0:0.*: Video: h264", report);
            Assert.Matches(@"Stream #0:1.*: Audio: aac", report);
            Assert.InRange(Seconds(Regex.Match(report, @"Duration: (\d+):(\d+):([\d.]+)")), 20, 30);
            // Speech is levelled to 20 dB below full scale, and with its pauses averages about 23 below.
            Assert.InRange(Number(Regex.Match(report, @"mean_volume: (\S+) dB").Groups[1]), -30, -12);
        });

        // Adds each part to 60 times the total so far: 00:01:02.50 goes 0, 1, then 1 × 60 + 2.5 =
        // 62.5.
        static double Seconds(Match time) => time.Groups.Values.Skip(1).Aggregate(0.0, (total, part) => total * 60 + Number(part));

        static double Number(Group digits) => double.Parse(digits.Value, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void Random_picks_favour_the_front_of_the_line_up()
    {
        const int drawsPerCopy = 2000;
        // The expected weights by ascending Id. They sum to 35, so 70,000 draws are made and a
        // weight of 3 comes up about 6,000 times; rounding forgives nearly 1,000 draws either way.
        int[] copies = [3, 3, 3, 3, 3, 3, 3, 2, 2, 2, 2, 2, 2, 1, 1];
        using var phone = Phone.AtHome();

        foreach (var pick in new[] { CharacterConfig.I.GetRandomCall, CharacterConfig.I.GetRandomChat })
        {
            var draws = Enumerable.Range(0, copies.Sum() * drawsPerCopy).CountBy(_ => pick().Id).OrderBy(count => count.Key);
            Assert.Equal(copies, draws.Select(count => (int)Math.Round((double)count.Value / drawsPerCopy)));
        }
    }

    /// <summary>What ffmpeg reports on its error stream while it reads a clip through.</summary>
    private static string Ffmpeg(params string[] arguments)
    {
        var start = new ProcessStartInfo("ffmpeg", ["-hide_banner", "-nostdin", .. arguments]) { RedirectStandardError = true };
        using var ffmpeg = Process.Start(start)!;
        // Read before waiting: a full pipe would stall ffmpeg, and WaitForExit would not return.
        var report = ffmpeg.StandardError.ReadToEnd();
        ffmpeg.WaitForExit();
        Assert.Equal(0, ffmpeg.ExitCode);
        return report;
    }
}
