namespace Ringtoon.App.Core.Saving;

/// <summary>One character's chat history.</summary>
internal sealed class ChatData
{
    /// <summary>Oldest first.</summary>
    public List<MessageData> MsgDatas = [];

    /// <summary>When the last message was stored, in UTC.</summary>
    public DateTime LastTimeChat = GameTime.UtcNow;

    /// <inheritdoc cref="SaveData.Copy"/>
    public ChatData Copy()
    {
        var copy = (ChatData)MemberwiseClone();
        copy.MsgDatas = [.. MsgDatas];
        return copy;
    }
}
