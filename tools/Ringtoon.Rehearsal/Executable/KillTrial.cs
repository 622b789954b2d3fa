using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Ringtoon.App.Core.Saving;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Executable;

/// <summary>Kills the real executable again and again, and checks each time what is left on disk.</summary>
internal static partial class KillTrial
{
    /// <summary>So much to write that a kill can land in the middle of it.</summary>
    private const int Messages = 20_000;

    private const int LatestKillMilliseconds = 40;

    /// <summary>How long the app may take to get what it stored onto the disk.</summary>
    private static readonly TimeSpan Promise = TimeSpan.FromSeconds(2);

    /// <summary>The longest pause between two questions, and between the last one and the kill.</summary>
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(4);

    /// <summary>How long to wait on the home screen for a pretend message; they come every 25 to 50 seconds.</summary>
    private static readonly TimeSpan PretendPatience = TimeSpan.FromSeconds(60);

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    private static readonly string[] Questions =
        ["Who are you?", "Tell me a joke", "What is your name?", "Do you like cake?", "Where do you live?", "Can we play a game?"];

    /// <summary>What the app logs as it stores a message, up to the message's place in its chat.</summary>
    public static string StoredLine(int count) => $"Stored message {count} of the chat";

    /// <summary>Kills it at random moments of a save at its start: after each, the store must open, old or new but whole.</summary>
    /// <remarks>A save is known by a new file in the data folder, whatever its name, where the app writes before it replaces.</remarks>
    /// <returns>How many kills left the old contents; the others left the new.</returns>
    public static int WhileSaving(int kills)
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        var (path, random) = (folder.PathOf("save.json"), new Random(1));
        PhoneSetup.WithChat(Enumerable.Range(0, Messages).Select(number => $"Message {number}")).Prepare(folder.Root);

        // The first save of a start may hold nothing new, so one start is let run for the count of starts to be the only change.
        using (var first = new AppProcess(display, folder.Root))
        {
            first.AwaitFirstFrame();
            first.Quit();
        }

        var kept = Directory.GetFiles(folder.Root).ToHashSet();
        var leftOld = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            // A file that a kill left half written would hide the next one's beginning.
            foreach (var left in Directory.GetFiles(folder.Root).Except(kept))
                File.Delete(left);

            var before = CountStarts(path);
            using (var watch = new FileSystemWatcher(folder.Root) { EnableRaisingEvents = true })
            using (var writing = new ManualResetEventSlim())
            {
                watch.Created += (_, _) => writing.Set();
                using (new AppProcess(display, folder.Root))
                {
                    Patience.Await(() => writing.IsSet, "a file being written");
                    Thread.Sleep(random.Next(LatestKillMilliseconds));
                }
            }

            leftOld += (CountStarts(path) - before) switch
            {
                0 => 1,
                1 => 0,
                _ => throw new RehearsalException($"Kill {kill + 1} left neither the old nor the new count of starts."),
            };
        }

        return leftOld;
    }

    /// <summary>
    /// Kills it at random moments while the user chats: as questions are typed and answered, and as pretend messages come in.
    /// After each, everything that it stored more than two seconds before the kill must be on disk, and nothing of before lost.
    /// </summary>
    /// <returns>How many messages were stored in all, as the app logged them.</returns>
    public static int WhileChatting(int kills, int seed = 1)
    {
        var random = new Random(seed);
        using var phone = new RealPhone();
        var path = Path.Combine(phone.Folder, "save.json");
        var logged = 0;
        Dictionary<int, (string Text, bool IsMine)[]> earlier = [];
        for (var kill = 1; kill <= kills; kill++)
        {
            var round = DateTime.Now;
            var typed = new List<(DateTime At, string Text)>();
            phone.ReachHome();
            if (random.Next(3) == 0)
            {
                // Pretend messages come only while the user isn't busy.
                var count = StoredSince(phone, round).Count;
                var watch = System.Diagnostics.Stopwatch.StartNew();
                Patience.Await(() => StoredSince(phone, round).Count > count || watch.Elapsed > PretendPatience, "a pretend message");
            }
            else
            {
                var question = Ask(random, kill);
                phone.Write(question);
                typed.Add((DateTime.Now, question));
                for (var more = random.Next(3); more > 0; more--)
                {
                    Thread.Sleep(Pause(random));
                    phone.Type(question = Ask(random, kill));
                    typed.Add((DateTime.Now, question));
                }
            }

            Thread.Sleep(Pause(random));
            var killedAt = DateTime.Now;
            phone.Kill();
            var stored = StoredSince(phone, round);
            var chats = Saved(path, $"Kill {kill}").Record.ChatDataDict.ToDictionary(
                chat => chat.Key, chat => chat.Value.MsgDatas.Select(message => (message.message, message.isMine)).ToArray());
            CheckNothingEarlierLost(earlier, chats, kill);
            foreach (var (at, id, count) in stored.Where(message => message.At < killedAt - Promise))
            {
                if (chats.GetValueOrDefault(id, []).Length < count)
                    throw new RehearsalException($"Kill {kill}: message {count} of the chat with character {id}, stored at {at:T}, is lost.");
            }

            foreach (var (at, text) in typed.Where(question => question.At < killedAt - Promise))
            {
                if (!chats.Values.Any(chat => chat.Contains((text, true))))
                    throw new RehearsalException($"Kill {kill}: the question \"{text}\", typed at {at:T}, is lost.");
            }

            logged += stored.Count;
            earlier = chats;
            phone.StartAgain();
        }

        return logged;
    }

    /// <summary>A question told apart from all others by the kill before which it was asked.</summary>
    private static string Ask(Random random, int kill) => $"{Questions[random.Next(Questions.Length)]} ({kill}.{random.Next(1000)})";

    private static TimeSpan Pause(Random random) => LongestPause * random.NextDouble();

    /// <summary>The messages that the app has logged as stored since a moment, as far as its log reached the disk.</summary>
    private static List<(DateTime At, int Id, int Count)> StoredSince(RealPhone phone, DateTime since) =>
        [.. phone.Read("ringtoon.log").Split('\n').Select(line => StoredPattern().Match(line)).Where(found => found.Success)
            .Select(found => (
                At: DateTime.ParseExact(found.Groups["at"].Value, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture),
                Id: int.Parse(found.Groups["id"].Value, CultureInfo.InvariantCulture),
                Count: int.Parse(found.Groups["count"].Value, CultureInfo.InvariantCulture)))
            .Where(message => message.At >= since)];

    private static void CheckNothingEarlierLost(
        Dictionary<int, (string Text, bool IsMine)[]> earlier, Dictionary<int, (string Text, bool IsMine)[]> now, int kill)
    {
        foreach (var (id, messages) in earlier)
        {
            if (!now.GetValueOrDefault(id, []).AsSpan().StartsWith(messages))
                throw new RehearsalException($"Kill {kill} lost or changed what the chat with character {id} held before.");
        }
    }

    private static int CountStarts(string path)
    {
        var (record, starts) = Saved(path, "A kill");
        return record.ChatDataDict.GetValueOrDefault(0)?.MsgDatas.Count == Messages
            ? starts
            : throw new RehearsalException("The saved chat is no longer whole.");
    }

    /// <summary>The record and the count of starts on disk, read as they are, without the store's mending.</summary>
    /// <param name="after">Says, in a failure, what left the file so.</param>
    private static (SaveData Record, int Starts) Saved(string path, string after)
    {
        try
        {
            var file = JsonNode.Parse(File.ReadAllText(path))!;
            var record = file["KEY_DATA_101"] ?? throw new RehearsalException($"{after} left save.json without its record.");
            return (record.Deserialize<SaveData>(Format)!, (int?)file["CountOpenGame"] ?? 0);
        }
        catch (JsonException exception)
        {
            throw new RehearsalException($"{after} left save.json unreadable: {exception.Message}");
        }
    }

    [GeneratedRegex(@"^(?<at>\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}) .*Stored message (?<count>\d+) of the chat with character (?<id>\d+)\.")]
    private static partial Regex StoredPattern();
}
