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
                // Written the day before, by the phone's clock rather than by whatever clock runs while the setup is made.
                [0] = new ChatData
                {
                    MsgDatas = [.. messages.Select((text, i) => new MessageData(text, isMine: i % 2 == 0))],
                    LastTimeChat = Phone.StartsAt.UtcDateTime.AddDays(-1),
                },
            },
        }),
    };
}
