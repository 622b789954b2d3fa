namespace Ringtoon.App.Calls.Characters;

/// <summary>A character's suggestions for the chat, in the order of their chips.</summary>
internal sealed class MessageSgtInfoSO : DataAsset
{
    public ConversationInfo[] chatConfigs = [];
}
