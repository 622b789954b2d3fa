using System.Text;
using System.Text.Json.Nodes;
using Ringtoon.App.Core.Saving;
using Ringtoon.Platform.Storage;
using Ringtoon.Rehearsal;

namespace Ringtoon.Tests.App.Core;

public sealed class DamagedRecordTests : IDisposable
{
    private const string Key = "KEY_DATA_101";

    /// <summary>Haptics off, 7 coins, and two chats.</summary>
    private const string Whole = """
        {"Level": 2, "Coin": 7, "IsHaptic": false, "IsFlash": true, "MusicVolume": 0, "SoundVolume": 1, "MasterVolume": 1,
         "ChatDataDict": {
           "0": {"MsgDatas": [{"message": "a", "isMine": true}, {"message": "b", "isMine": false}], "LastTimeChat": "2026-05-01T10:00:00Z"},
           "4": {"MsgDatas": [{"message": "c", "isMine": true}], "LastTimeChat": "2026-05-02T10:00:00Z"}}}
        """;

    /// <summary>Stands for all of <see cref="Whole"/>.</summary>
    private const string All = "all";

    private readonly ScratchFolder _folder = new();
    private readonly BareStage _stage = new();

    public void Dispose()
    {
        _stage.Dispose();
        _folder.Dispose();
    }

    /// <param name="at">Where the damage goes, as the path to a part of the record; empty for the whole record.</param>
    /// <param name="damage">The JSON that takes the part's place.</param>
    /// <param name="lost">The part that the log names as lost.</param>
    /// <param name="kept">What the app reads: level, coins, haptics, music, then each chat's id, messages and day.</param>
    [Theory]
    [InlineData("Coin", "\"lots\"", "KEY_DATA_101.Coin", "L2 C0 H- M0 | 0: a b (1) | 4: c (2)")]
    [InlineData("Coin", "1.5", "KEY_DATA_101.Coin", "L2 C0 H- M0 | 0: a b (1) | 4: c (2)")]
    [InlineData("Level", "null", "KEY_DATA_101.Level", "L0 C7 H- M0 | 0: a b (1) | 4: c (2)")]
    [InlineData("IsHaptic", "0", "KEY_DATA_101.IsHaptic", "L2 C7 H+ M0 | 0: a b (1) | 4: c (2)")]
    [InlineData("MusicVolume", "\"loud\"", "KEY_DATA_101.MusicVolume", "L2 C7 H- M1 | 0: a b (1) | 4: c (2)")]
    [InlineData("MusicVolume", "1e39", "KEY_DATA_101.MusicVolume", "L2 C7 H- M1 | 0: a b (1) | 4: c (2)")]
    [InlineData("ChatDataDict", "[1, 2]", "KEY_DATA_101.ChatDataDict", "L2 C7 H- M0")]
    [InlineData("ChatDataDict", "null", "KEY_DATA_101.ChatDataDict", "L2 C7 H- M0")]
    [InlineData("ChatDataDict/4", "5", "KEY_DATA_101.ChatDataDict.4", "L2 C7 H- M0 | 0: a b (1)")]
    [InlineData("ChatDataDict/4", "null", "KEY_DATA_101.ChatDataDict.4", "L2 C7 H- M0 | 0: a b (1)")]
    [InlineData("ChatDataDict/0/MsgDatas", "\"ab\"", "KEY_DATA_101.ChatDataDict.0.MsgDatas", "L2 C7 H- M0 | 0: (1) | 4: c (2)")]
    [InlineData("ChatDataDict/0/LastTimeChat", "\"yesterday\"", "KEY_DATA_101.ChatDataDict.0.LastTimeChat", "L2 C7 H- M0 | 0: a b (today) | 4: c (2)")]
    [InlineData("ChatDataDict/0/MsgDatas/0", "null", "KEY_DATA_101.ChatDataDict.0.MsgDatas[0]", "L2 C7 H- M0 | 0: b (1) | 4: c (2)")]
    [InlineData("ChatDataDict/0/MsgDatas/0", "\"a\"", "KEY_DATA_101.ChatDataDict.0.MsgDatas[0]", "L2 C7 H- M0 | 0: b (1) | 4: c (2)")]
    [InlineData("ChatDataDict/0/MsgDatas/0/message", "5", "KEY_DATA_101.ChatDataDict.0.MsgDatas[0]", "L2 C7 H- M0 | 0: b (1) | 4: c (2)")]
    [InlineData("ChatDataDict/0/MsgDatas/1/isMine", "\"no\"", "KEY_DATA_101.ChatDataDict.0.MsgDatas[1]", "L2 C7 H- M0 | 0: a (1) | 4: c (2)")]
    [InlineData("ChatDataDict/0/MsgDatas/1/message", "null", "KEY_DATA_101.ChatDataDict.0.MsgDatas[1]", "L2 C7 H- M0 | 0: a (1) | 4: c (2)")]
    [InlineData("", "5", "\"KEY_DATA_101\"", "L0 C0 H+ M1")]
    [InlineData("", "[]", "\"KEY_DATA_101\"", "L0 C0 H+ M1")]
    [InlineData("", "\"junk\"", "\"KEY_DATA_101\"", "L0 C0 H+ M1")]
    public void Damaged_record_keeps_all_that_can_be_read_and_sets_the_original_aside(
        string at, string damage, string lost, string kept)
    {
        var record = JsonNode.Parse(Whole)!;
        var damaged = Damage(record, at, JsonNode.Parse(damage));
        File.WriteAllText(Path, new JsonObject { [Key] = damaged, ["Other"] = 3 }.ToJsonString());

        using (var store = new SaveFile(Path))
        {
            Assert.Equal(kept, Describe(store.Load(Key, new SaveData())));
            Assert.Equal(3, store.Load("Other", 0));
        }

        using var reopened = new SaveFile(Path);
        Assert.True(JsonNode.DeepEquals(damaged, JsonNode.Parse(File.ReadAllText(AsidePath))![Key]));
        Assert.Equal(kept, Describe(reopened.Load(Key, new SaveData())));
        Assert.False(reopened.Has(Key + ".damaged-1"));

        // Whoever reads the log learns what was lost.
        Assert.Contains(_stage.Log.Complaints, line => line.Contains($"{lost} can't be read", StringComparison.Ordinal));
    }

    /// <summary>Text that a parser takes, or nearly, but that can't be read back as text: another program's, or a torn copy's.</summary>
    public static TheoryData<string, byte[], string> BadText => new()
    {
        { "\"a\"", [.. "\"a\\ud83c\""u8], "L2 C7 H- M0 | 0: a\uFFFD b (1) | 4: c (2)" },
        { "\"b\"", [.. "\"\\udc00b\""u8], "L2 C7 H- M0 | 0: a \uFFFDb (1) | 4: c (2)" },
        { "\"isMine\": false", [.. "\"isMine\\ud83c\": false"u8], "L2 C7 H- M0 | 0: a b (1) | 4: c (2)" },
        { "\"4\"", [.. "\"\\udc004\""u8], "L2 C7 H- M0 | 0: a b (1)" },
        { "\"c\"", [(byte)'"', (byte)'c', 0xFF, (byte)'"'], "L2 C7 H- M0 | 0: a b (1) | 4: c\uFFFD (2)" },
        { "\"c\"", [(byte)'"', (byte)'c', 0xED, 0xA0, 0xBC, (byte)'"'], "L2 C7 H- M0 | 0: a b (1) | 4: c\uFFFD\uFFFD\uFFFD (2)" },
        { "\"a\"", [(byte)'"', (byte)'a', 0, (byte)'"'], "L2 C7 H- M0 | 0: a\0 b (1) | 4: c (2)" },
        { "\"a\"", [(byte)'"', (byte)'a', (byte)'\n', (byte)'"'], "L2 C7 H- M0 | 0: a\n b (1) | 4: c (2)" },
        { "}}}", [.. "}}}"u8, 0, 0, 0], "L2 C7 H- M0 | 0: a b (1) | 4: c (2)" },
    };

    /// <param name="text">What the bad bytes replace in the whole record.</param>
    [Theory]
    [MemberData(nameof(BadText))]
    public void Text_that_cant_be_read_back_is_mended_and_every_later_save_reaches_the_disk(string text, byte[] bad, string kept)
    {
        var whole = Encoding.UTF8.GetBytes($"{{\"{Key}\": {Whole}, \"Other\": 3}}");
        var at = whole.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text));
        byte[] damaged = [.. whole[..at], .. bad, .. whole[(at + text.Length)..]];
        File.WriteAllBytes(Path, damaged);

        using (var store = new SaveFile(Path))
        {
            var data = store.Load(Key, new SaveData());
            Assert.Equal((kept, 3), (Describe(data), store.Load("Other", 0)));
            data.ChatDataDict[0].MsgDatas.Add(new MessageData("d", isMine: true));
            store.SaveCopy(Key, data.Copy());
            store.Flush();
            Assert.False(store.HasWriteFailed);
        }

        Assert.False(File.Exists(DiskFile.DraftOf(Path)));
        using var reopened = new SaveFile(Path);
        Assert.Equal((kept.Replace("b (1)", "b d (1)"), 3), (Describe(reopened.Load(Key, new SaveData())), reopened.Load("Other", 0)));
        Assert.Equal(["save.damaged-1.json", "save.json"], Directory.GetFiles(_folder.Root).Select(System.IO.Path.GetFileName).Order());
        Assert.True(File.ReadAllBytes(AsidePath).AsSpan().IndexOf(bad) >= 0);
    }

    /// <summary>What the parser can't read on from: a copy that stopped, bytes that another program left between tokens, a value
    /// nested past the parser's limit, and a chat's id that is not text.</summary>
    /// <remarks>Each replaces the first place of a text in the whole file, and with <c>isCut</c> the file ends there.</remarks>
    public static TheoryData<string, byte[], bool, string, int> Stopping => new()
    {
        { "\"c\"", [.. "\"c"u8], true, "L2 C7 H- M0 | 0: a b (1)", 0 },
        { "\"b\"", [.. "\"b \\u00"u8], true, "L2 C7 H- M0 | 0: a (today)", 0 },
        { ", {\"message\": \"b\"", [.. ", {\"message\": \"b\""u8], true, "L2 C7 H- M0 | 0: a (today)", 0 },
        { "\"IsFlash\": true,", [.. "\"IsFlash\": true,"u8], true, "L2 C7 H- M1", 0 },
        { "\"Coin\": 7", [.. "\"Coin\": 7"u8], true, "L2 C0 H+ M1", 0 },
        { ", \"Other\": 3", [.. ", \"Oth"u8], true, All, 0 },
        { "\"Coin\": 7,", [.. "\"Coin\": 7,"u8, .. JsonMending.Utf8Mark], false, All, 3 },
        { "}}}", [.. "}}}"u8, .. JsonMending.Utf8Mark, .. JsonMending.Utf8Mark], false, All, 3 },
        { "\"c\"", [.. "\"c"u8, .. JsonMending.Utf8Mark, (byte)'"', .. JsonMending.Utf8Mark], false, "L2 C7 H- M0 | 0: a b (1) | 4: c\uFEFF (2)", 3 },
        { "\"c\"", [.. Enumerable.Repeat((byte)'[', 100_000), .. Enumerable.Repeat((byte)']', 100_000)], false, "L2 C7 H- M0 | 0: a b (1) | 4: (2)", 3 },
        { "\"c\"", [.. Enumerable.Repeat((byte)'[', 100_000)], true, "L2 C7 H- M0 | 0: a b (1)", 0 },
        { "\"4\"", [(byte)'"', (byte)'4', 0xFF, (byte)'"'], false, "L2 C7 H- M0 | 0: a b (1)", 3 },
    };

    /// <param name="text">Where the damage goes in the whole file.</param>
    /// <param name="bad">What takes its place.</param>
    /// <param name="isCut">Whether the file ends after the damage.</param>
    /// <param name="kept">What the app reads of the record, described as in <see cref="Describe"/>, or <see cref="All"/>.</param>
    /// <param name="other">The value read under another key, which follows the record: 0 when it is lost.</param>
    [Theory]
    [MemberData(nameof(Stopping))]
    public void Record_that_stops_the_parser_keeps_every_whole_value_before_the_damage(string text, byte[] bad, bool isCut, string kept, int other)
    {
        var whole = Encoding.UTF8.GetBytes($"{{\"{Key}\": {Whole}, \"Other\": 3}}");
        var at = whole.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text));
        byte[] damaged = [.. whole[..at], .. bad, .. isCut ? [] : whole[(at + text.Length)..]];
        File.WriteAllBytes(Path, damaged);
        const string all = "L2 C7 H- M0 | 0: a b (1) | 4: c (2)";
        kept = kept == All ? all : kept;

        using (var store = new SaveFile(Path))
        {
            var data = store.Load(Key, new SaveData());
            Assert.Equal((kept, other), (Describe(data), store.Load("Other", 0)));
            // A mark inside a message is one of its characters, and nothing lost.
            Assert.Equal((false, kept.Replace("\uFEFF", "") != all || other == 0), (store.StartedAfresh, store.LostSome));
            data.ChatDataDict[9] = new ChatData { MsgDatas = [new MessageData("new", isMine: true)] };
            store.SaveCopy(Key, data.Copy());
            store.Flush();
            Assert.False(store.HasWriteFailed);
        }

        Assert.False(File.Exists(DiskFile.DraftOf(Path)));
        using var reopened = new SaveFile(Path);
        Assert.Equal(($"{kept} | 9: new (today)", other), (Describe(reopened.Load(Key, new SaveData())), reopened.Load("Other", 0)));
        Assert.Equal(["save.damaged-1.json", "save.json"], Directory.GetFiles(_folder.Root).Select(System.IO.Path.GetFileName).Order());

        // A value that the parser reads whole is kept aside alone; else the whole file is, byte for byte.
        var aside = File.ReadAllBytes(AsidePath);
        Assert.True(aside.SequenceEqual(damaged) || (bad.Contains((byte)0xFF) && aside.AsSpan().IndexOf(bad) >= 0));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"KEY_DATA_101\": {\"Co")]
    [InlineData("{\"KEY_DATA_101\"")]
    [InlineData("{\"KEY_DATA_101\": {\"Coin\": 7}} garbage")]
    public void Record_of_which_nothing_stands_whole_sets_the_whole_file_aside(string file)
    {
        File.WriteAllText(Path, file);
        using var store = new SaveFile(Path);
        Assert.Equal(file.Contains("garbage") ? "L0 C7 H+ M1" : "L0 C0 H+ M1", Describe(store.Load(Key, new SaveData())));
        Assert.Equal(!file.Contains("garbage"), store.StartedAfresh);
        Assert.Equal(file, File.ReadAllText(AsidePath));
    }

    private string Path => _folder.PathOf("save.json");

    private string AsidePath => _folder.PathOf("save.damaged-1.json");

    private static JsonNode? Damage(JsonNode record, string at, JsonNode? damage)
    {
        if (at == "")
            return damage;

        var steps = at.Split('/');
        var parent = steps[..^1].Aggregate(record, (node, step) => int.TryParse(step, out var index) && node is JsonArray list
            ? list[index]!
            : node[step]!);
        if (parent is JsonArray items)
            items[int.Parse(steps[^1])] = damage;
        else
            parent[steps[^1]] = damage;

        return record;
    }

    private static string Describe(SaveData data) => string.Join(" | ", [
        $"L{data.Level} C{data.Coin} H{(data.IsHaptic ? '+' : '-')} M{data.MusicVolume}",
        .. data.ChatDataDict.OrderBy(chat => chat.Key).Select(chat =>
            $"{chat.Key}: {string.Concat(chat.Value.MsgDatas.Select(message => message.message + " "))}" +
            $"({(chat.Value.LastTimeChat.Month == 5 ? chat.Value.LastTimeChat.Day : "today")})"),
    ]);
}
