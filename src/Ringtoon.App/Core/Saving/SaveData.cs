using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringtoon.App.Core.Saving;

/// <summary>The one persisted record: the user's switches, the game shell's counters and every chat.</summary>
internal sealed class SaveData : IJsonOnDeserialized
{
    public int Level;
    public long Coin;
    public bool IsHaptic = true;
    public bool IsFlash = true;
    public float MusicVolume = 1;
    public float SoundVolume = 1;
    public float MasterVolume = 1;

    /// <summary>The history of each character, by its id.</summary>
    public Dictionary<int, ChatData> ChatDataDict = [];

    /// <summary>A copy to be written on another thread while this one changes on. Stored messages never change, so both share them.</summary>
    /// <remarks>Every field is copied as it is, and only the collections, which change, are made anew.</remarks>
    public SaveData Copy()
    {
        var copy = (SaveData)MemberwiseClone();
        copy.ChatDataDict = ChatDataDict.ToDictionary(chat => chat.Key, chat => chat.Value.Copy());
        return copy;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        // The reader refuses a null field, but not a null inside a collection.
        if (ChatDataDict.Values.Any(chat => chat is null || chat.MsgDatas.Contains(null!)))
            throw new JsonException("A chat history has a hole in it.");
    }
}
