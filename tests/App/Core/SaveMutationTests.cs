/*
 * Damages a saved record in 2000 seeded ways and checks what SaveFile still reads from it. Written
 * makes the sound file once; for each seed, Mutated damages a copy and Check loads it, saves it
 * with additions and reopens it. Two checks share the work: one compares the parts left untouched
 * when the damaged text still parses, the other the messages that end before the damage, whether
 * it parses or not. Files in the scratch folder are the state passed between steps, so the folder
 * is emptied before each mutation.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Ringtoon.App.Core.Saving;
using Ringtoon.Platform.Storage;
using Ringtoon.Rehearsal;

namespace Ringtoon.Tests.App.Core;

/// <summary>A real record damaged at random, the way torn copies and other programs damage files, some thousands of times.</summary>
public sealed class SaveMutationTests : IDisposable
{
    private const string Key = "KEY_DATA_101";
    private const int Mutations = 2000;

    /// <summary>
    /// The record keeps its data in public fields, which the serializer skips by default; without
    /// this option the comparisons would not see them.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>What breaks JSON, its strings or its text, more often than a byte drawn at random does.</summary>
    private static readonly byte[][] Telling =
        [[(byte)'"'], [(byte)'\\'], [(byte)'{'], [(byte)'}'], [(byte)'['], [(byte)','], [(byte)':'], [0], [0xFF], [0xED, 0xA0],
         [0xC3], [(byte)'\n'], [.. "\\ud83c"u8], [.. "\\udc00"u8], [.. "null"u8], [.. "1e39"u8], [.. "-"u8], [0xEF, 0xBB, 0xBF],
         [.. Enumerable.Repeat((byte)'[', 100)]];

    private readonly ScratchFolder _folder = new();
    private readonly BareStage _stage = new();

    public void Dispose()
    {
        _stage.Dispose();
        _folder.Dispose();
    }

    private string Path => _folder.PathOf("save.json");

    [Fact]
    public void Record_damaged_anyhow_reads_saves_and_reads_again_losing_only_the_damaged_part()
    {
        var original = Written();
        using var originalJson = JsonDocument.Parse(original);
        var stops = 0;
        for (var seed = 0; seed < Mutations; seed++)
        {
            // The seed alone decides the mutation, so a failure can be repeated by running just
            // its number.
            var (damaged, at) = Mutated(original, new Random(seed));
            stops += IsUnreadable(damaged) ? 1 : 0;
            // Clears the last round's save and set-aside copies, and in the first round the file
            // that Written left.
            foreach (var file in Directory.GetFiles(_folder.Root))
                File.Delete(file);

            File.WriteAllBytes(Path, damaged);
            try
            {
                Check(damaged, originalJson.RootElement, WholeBefore(original, at));
            }
            catch (Exception failure)
            {
                // Names the seed and shows the damaged text; the failed assertion stays inside as
                // the cause.
                throw new InvalidOperationException($"Mutation {seed} failed: {Encoding.UTF8.GetString(damaged)}", failure);
            }
        }

        // Most damage that a byte does stops the parser.
        Assert.InRange(stops, Mutations / 2, Mutations);
    }

    private void Check(byte[] damaged, JsonElement original, List<Message> wholeBefore)
    {
        string read;
        using (var store = new SaveFile(Path))
        {
            var record = store.Load(Key, new SaveData());
            // Both checks come before the record is changed below, so they see only what loading
            // gave.
            KeepsWhatIsUntouched(damaged, original, record, store);
            KeepsWhatStandsWholeBeforeTheDamage(damaged, wholeBefore, record);

            // Written uses the ids 0, 3, 6 and 9, so 99 is normally new; the indexer also copes if
            // damage has produced it.
            record.ChatDataDict[99] = new ChatData { MsgDatas = [new MessageData("New 🐙", isMine: true)] };
            store.SaveCopy(Key, record.Copy());
            store.Save("Other", 4);
            store.Flush();
            Assert.False(store.HasWriteFailed);
            // Taken after the new chat is added, so the reopened file must hold that chat as well
            // as what was rescued.
            read = JsonSerializer.Serialize(record, Fields);
        }

        Assert.False(File.Exists(DiskFile.DraftOf(Path)));
        using var reopened = new SaveFile(Path);
        Assert.Equal(read, JsonSerializer.Serialize(reopened.Load(Key, new SaveData()), Fields));
        Assert.Equal(4, reopened.Load("Other", 0));
    }

    /// <summary>Every value, and every chat, whose JSON the damage did not reach is read as it was.</summary>
    private static void KeepsWhatIsUntouched(byte[] damaged, JsonElement original, SaveData record, SaveFile store)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(damaged);
        }
        catch (JsonException)
        {
            // With no parsed document there are no parts to compare; the check on messages before
            // the damage still runs.
            return;
        }

        // The elements read below belong to the document, so it must stay undisposed until the
        // method returns.
        using var owned = document;
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            return;

        foreach (var (name, value) in SoundFields(document.RootElement))
        {
            if (name == "Device/Id" && Same(value, original.GetProperty(name)))
                Assert.Equal("abc", store.Load(name, ""));

            if (name != Key || value.ValueKind != JsonValueKind.Object)
                continue;

            foreach (var (field, part) in SoundFields(value))
            {
                if (field != nameof(SaveData.ChatDataDict) || part.ValueKind != JsonValueKind.Object)
                    continue;

                var chats = original.GetProperty(Key).GetProperty(field);
                foreach (var (id, chat) in SoundFields(part))
                {
                    // An id found among the original chats is a number, so int.Parse can't fail
                    // here. The bytes are compared first to show that the chat is untouched, then
                    // the values, as the serializer may escape text differently.
                    if (chats.TryGetProperty(id, out var was) && Same(chat, was))
                        Assert.True(JsonElement.DeepEquals(was, JsonSerializer.SerializeToElement(record.ChatDataDict[int.Parse(id)], Fields)));
                }
            }
        }
    }

    /// <summary>Every message that ends before the damage, and so stood whole before the parser could stop, is read as it was.</summary>
    /// <remarks>Except in a chat whose id the damage has given to a later chat too, whose messages the later one takes.</remarks>
    private static void KeepsWhatStandsWholeBeforeTheDamage(byte[] damaged, List<Message> wholeBefore, SaveData record)
    {
        foreach (var (chat, index, text, isMine) in wholeBefore)
        {
            // If damage turns "3" into "0", then "0" occurs twice and the later chat may replace
            // the earlier one's messages, so nothing is claimed for chat 0.
            if (Occurrences(damaged, Encoding.UTF8.GetBytes($"\"{chat}\"")) > 1)
                continue;

            // The index still holds, because the messages ahead of this one in its chat also end
            // before the damage.
            var kept = record.ChatDataDict[chat].MsgDatas[index];
            Assert.Equal((text, isMine), (kept.message, kept.isMine));
        }
    }

    private static int Occurrences(ReadOnlySpan<byte> bytes, ReadOnlySpan<byte> part)
    {
        var count = 0;
        // Moves on one byte past the start of each match, so matches that share a quote count
        // separately: "0"0" holds "0" twice.
        for (int at; (at = bytes.IndexOf(part)) >= 0; bytes = bytes[(at + 1)..])
            count++;

        return count;
    }

    /// <summary>The messages of a record as the app writes it that end before an offset.</summary>
    private static List<Message> WholeBefore(byte[] original, int offset)
    {
        // The root object is at depth 0 and its keys at 1, the record's fields at 2 and chat ids
        // at 3. A chat's fields are at 4, and the objects in its message array open and close at
        // 5.
        const int chatDepth = 3;
        const int messageDepth = 5;
        var (messages, chat, index) = (new List<Message>(), 0, 0);
        using var document = JsonDocument.Parse(original);
        var reader = new Utf8JsonReader(original);
        // A token that ends exactly at the offset still counts, since the damage begins with the
        // byte after it.
        while (reader.Read() && reader.BytesConsumed <= offset)
        {
            if (reader.TokenType == JsonTokenType.PropertyName && reader.CurrentDepth == chatDepth)
                (chat, index) = (int.Parse(reader.GetString()!), 0);

            if (reader.TokenType != JsonTokenType.EndObject || reader.CurrentDepth != messageDepth)
                continue;

            // The reader only tells where a message ends; its content comes from the parsed
            // document, by chat id and a running index that restarts at each id.
            var message = document.RootElement.GetProperty(Key).GetProperty(nameof(SaveData.ChatDataDict)).GetProperty($"{chat}")
                .GetProperty(nameof(ChatData.MsgDatas))[index];
            messages.Add(new Message(chat, index++, message.GetProperty("message").GetString()!, message.GetProperty("isMine").GetBoolean()));
        }

        return messages;
    }

    private static bool IsUnreadable(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return false;
        }
        catch (JsonException)
        {
            return true;
        }
    }

    /// <summary>
    /// Compares raw bytes without decoding them, so text that can't be decoded doesn't throw, and
    /// the same value spelled differently counts as touched.
    /// </summary>
    private static bool Same(JsonElement value, JsonElement was) =>
        JsonMarshal.GetRawUtf8Value(value).SequenceEqual(JsonMarshal.GetRawUtf8Value(was));

    /// <summary>The fields whose names can be read, each once.</summary>
    private static IEnumerable<(string, JsonElement)> SoundFields(JsonElement value)
    {
        var fields = new List<(string, JsonElement)>();
        foreach (var field in value.EnumerateObject())
        {
            // Name decodes the text and throws on a broken surrogate or bad UTF-8, even though the
            // document parsed.
            try
            {
                fields.Add((field.Name, field.Value));
            }
            catch (InvalidOperationException)
            {
                // The damage is in the name.
            }
        }

        // A name that occurs twice is dropped altogether, so the test doesn't say which of the two
        // values should win.
        return fields.GroupBy(field => field.Item1).Where(same => same.Count() == 1).Select(same => same.Single());
    }

    /// <returns>The damaged record, and where the damage begins.</returns>
    private static (byte[], int) Mutated(byte[] original, Random random)
    {
        // Always below the length, so at + 1 is a valid slice start. The order of the draws
        // matters too: changing it gives every seed a different mutation.
        var at = random.Next(original.Length);
        byte[] inserted = random.Next(2) == 0 ? Telling[random.Next(Telling.Length)] : [(byte)random.Next(256)];
        // Replaces one byte, inserts before it, removes 1 to 8 bytes, or cuts the file there.
        // Removal stops at the end: with 100 bytes, 8 from offset 98 takes only 2. A cut at 0
        // leaves an empty file.
        return (random.Next(4) switch
        {
            0 => [.. original[..at], .. inserted, .. original[(at + 1)..]],
            1 => [.. original[..at], .. inserted, .. original[at..]],
            2 => [.. original[..at], .. original[Math.Min(original.Length, at + random.Next(1, 9))..]],
            _ => original[..at],
        }, at);
    }

    private readonly record struct Message(int Chat, int Index, string Text, bool IsMine);

    /// <summary>A record as the app writes it: switches, counters, and chats with quotes, emoji and accents.</summary>
    private byte[] Written()
    {
        string[] lines = ["Hi! 🐧", "What's your \"favourite\" cake?", "Crème brûlée, of course", "a/b & c+d\\e", "🦖🦖", "ok"];
        var record = new SaveData { Level = 1, Coin = 120, IsHaptic = false, MusicVolume = 0 };
        // Gives four chats of six messages. The id at the end of each text and the differing days
        // make a mix-up between chats show.
        for (var id = 0; id < 4; id++)
        {
            record.ChatDataDict[id * 3] = new ChatData
            {
                MsgDatas = [.. lines.Select((line, index) => new MessageData($"{line} {id}", isMine: index % 2 == 0))],
                LastTimeChat = new DateTime(2026, 5, id + 1, 10, 0, 0, DateTimeKind.Utc),
            };
        }

        // The bytes are read only once the store is disposed; there is no Flush, so this relies on
        // disposal to finish the write.
        using (var store = new SaveFile(Path))
        {
            store.Save("Device/Id", "abc");
            store.Save(Key, record);
            store.Save("Other", 3);
        }

        return File.ReadAllBytes(Path);
    }
}
