using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Ringtoon.App.Core.Saving;
using Ringtoon.Platform;
using Ringtoon.Platform.Storage;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Tests.App.Core;

public sealed class DataManagerTests
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>Each save moment alone, with the kill straight after it, before the timed save is due; and the timed save alone.</summary>
    [Theory]
    [InlineData("quit", true)]
    [InlineData("minimised and back, then killed", true)]
    [InlineData("minimised, then killed", true)]
    [InlineData("out of focus, then killed", true)]
    [InlineData("killed at once", false)]
    [InlineData("killed two seconds later", true)]
    public void Record_is_written_when_the_app_is_left(string ending, bool isKept)
    {
        using var phone = Phone.AtHome();
        DataManager.I.SaveChat(3, "Hi \"there\" 🐧", isMine: true);
        DataManager.I.SaveData.Coin = long.MaxValue;
        switch (ending)
        {
            case "minimised and back, then killed":
                phone.GoAway(seconds: 1);
                break;
            case "minimised, then killed":
                phone.Stage.SetPaused(true);
                break;
            case "out of focus, then killed":
                phone.Stage.SetFocused(false);
                break;
            case "killed two seconds later":
                phone.Wait(seconds: 2);
                break;
        }

        phone.Restart(killed: ending.Contains("killed")).ReachHome();

        Assert.Equal(isKept ? long.MaxValue : 0, DataManager.I.SaveData.Coin);
        Assert.Equal(isKept ? "Hi \"there\" 🐧" : null, DataManager.I.GetDataChat(3, out var chat) ? chat.Single().message : null);
    }

    [Fact]
    public void Record_with_a_bad_field_keeps_its_chats_and_a_bad_device_id_is_replaced_at_once()
    {
        const string saved = """
            {"KEY_DATA_101": {"Coin": "lots", "ChatDataDict": {"2": {"MsgDatas": [{"message": "Hi", "isMine": true}]}}},
             "Device/Id": 12345}
            """;
        using var phone = Phone.AtHome(new PhoneSetup { Files = { ["save.json"] = saved } });
        Assert.Equal("Hi", DataManager.I.GetDataChat(2, out var chat) ? chat.Single().message : null);
        Assert.True(File.Exists(phone.Folder.PathOf("save.damaged-1.json")));
        Assert.False(Handset.Current.Store.StartedAfresh);

        var id = Handset.Current.DeviceId;
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, Handset.Current.Store.Load("Device/Id", ""));
    }

    /// <param name="cut">Where the copy of the file stopped: inside the second message, or inside the first key.</param>
    [Theory]
    [InlineData("Second", DataManager.LostSomeNotice)]
    [InlineData("", DataManager.StartedAfreshNotice)]
    public void Damaged_file_is_told_of_once_at_home(string cut, string notice)
    {
        using var phone = Phone.AtHome();
        DataManager.I.SaveChat(3, "First", isMine: true);
        DataManager.I.SaveChat(3, "Second", isMine: false);
        phone.Wait(seconds: 2);
        ((SaveFile)Handset.Current.Store).Flush();
        var file = File.ReadAllBytes(phone.Folder.PathOf("save.json"));
        File.WriteAllBytes(phone.Folder.PathOf("save.json"), file[..(cut == "" ? 3 : file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(cut)))]);

        // The keys after the cut are lost too, the first-run flag among them: the birth year is asked again, and given up on.
        phone.Restart(killed: true).WaitUntil(() => phone.Reads(notice), seconds: 60).ReachHome();
        Assert.Equal(cut == "" ? null : "First", DataManager.I.GetDataChat(3, out var chat) ? Assert.Single(chat).message : null);
        Assert.True(File.Exists(phone.Folder.PathOf("save.damaged-1.json")));

        phone.Restart().ReachHome();
        Assert.False(Handset.Current.Store.StartedAfresh || Handset.Current.Store.LostSome);
    }

    /// <summary>Each field of the record and of its chats is found and filled, so that a field added later is tried too.</summary>
    [Fact]
    public void Copy_for_the_writer_holds_every_field_and_no_later_change()
    {
        var record = (SaveData)Filled(typeof(SaveData));
        var copy = record.Copy();
        Assert.Equal(JsonSerializer.Serialize(record, Fields), JsonSerializer.Serialize(copy, Fields));
        SharesNoCollection(record, copy);

        var before = JsonSerializer.Serialize(copy, Fields);
        var chat = record.ChatDataDict.Values.Single();
        chat.MsgDatas.Add(new MessageData("Bye", isMine: false));
        chat.LastTimeChat = DateTime.MaxValue;
        record.ChatDataDict[5] = new ChatData();
        record.Coin = 5;
        Assert.Equal(before, JsonSerializer.Serialize(copy, Fields));
    }

    /// <summary>A new record or chat with every public field set to a value other than its own default.</summary>
    private static object Filled(Type type)
    {
        var filled = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = Sample(field.FieldType, field.GetValue(filled));
            Assert.NotEqual(JsonSerializer.Serialize(field.GetValue(filled), Fields), JsonSerializer.Serialize(value, Fields));
            field.SetValue(filled, value);
        }

        return filled;
    }

    /// <exception cref="InvalidOperationException">The test knows no value for the type; teach it one.</exception>
    private static object Sample(Type type, object? fresh) => fresh switch
    {
        bool truth => !truth,
        int number => number + 3,
        long number => number + 4,
        float number => number - 0.75f,
        DateTime => DateTime.UnixEpoch,
        _ when type == typeof(string) => "Hi 🐧",
        _ when type == typeof(MessageData) => new MessageData("Hi 🐧", isMine: false),
        _ when type == typeof(ChatData) => Filled(type),
        _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) =>
            ListOf(type, Sample(type.GenericTypeArguments[0], Fresh(type.GenericTypeArguments[0]))),
        _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) =>
            MapOf(type, Sample(type.GenericTypeArguments[0], Fresh(type.GenericTypeArguments[0])),
                Sample(type.GenericTypeArguments[1], Fresh(type.GenericTypeArguments[1]))),
        _ => throw new InvalidOperationException($"No value is known for a field of type {type}."),
    };

    private static object? Fresh(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    private static object ListOf(Type type, object item)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        list.Add(item);
        return list;
    }

    private static object MapOf(Type type, object key, object value)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        map.Add(key, value);
        return map;
    }

    /// <summary>No collection of the copy, at any depth, is the original's own, since the original changes on while the copy is written.</summary>
    private static void SharesNoCollection(object original, object copy)
    {
        foreach (var field in original.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var (mine, its) = (field.GetValue(original), field.GetValue(copy));
            if (mine is not IEnumerable collection || mine is string)
                continue;

            Assert.NotSame(mine, its);
            var pairs = mine is IDictionary map
                ? map.Keys.Cast<object>().Select(key => (map[key], ((IDictionary)its!)[key]))
                : collection.Cast<object>().Zip(((IEnumerable)its!).Cast<object>(), (item, copied) => ((object?)item, (object?)copied));

            // A stored message never changes, so the two may share it.
            foreach (var (item, copied) in pairs.Where(pair => pair.Item1 is ChatData))
                SharesNoCollection(item!, copied!);
        }
    }

    [Fact]
    public void Failed_writes_tell_the_user_once_until_writing_has_worked_again()
    {
        using var phone = Phone.AtHome();
        var draft = phone.Folder.PathOf("save.json.new");

        // A folder in the draft's place fails every write, also for a user who may write anywhere.
        Directory.CreateDirectory(draft);
        Assert.True(Stored("One"));
        phone.Wait(seconds: 3);
        Assert.False(Stored("Two"));

        Directory.Delete(draft);
        Assert.False(Stored("Three"));
        Directory.CreateDirectory(draft);
        Assert.True(Stored("Four"));

        // Whether the notice is up once the message has had its chance to be written.
        bool Stored(string message)
        {
            DataManager.I.SaveChat(1, message, isMine: true);
            phone.Wait(seconds: 1.5);
            ((SaveFile)Handset.Current.Store).Flush();
            return phone.Step(frames: 2).Reads(DataManager.CantSaveNotice);
        }
    }
}
