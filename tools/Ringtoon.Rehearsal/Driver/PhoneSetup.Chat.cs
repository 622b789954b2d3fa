using Ringtoon.App.Core.Saving;

namespace Ringtoon.Rehearsal.Driver;

// Chats from earlier runs.
internal sealed partial record PhoneSetup
{
    /// <summary>A phone on which the first character's chat holds these messages, the user's and the character's in turn.</summary>
    public static PhoneSetup WithChat(IEnumerable<string> messages) => new()
    {
        Saved = store => store.Save("KEY_DATA_101", new SaveData
        {
            ChatDataDict =
            {
                [0] = new ChatData { MsgDatas = [.. messages.Select((text, i) => new MessageData(text, isMine: i % 2 == 0))] },
            },
        }),
    };
}
