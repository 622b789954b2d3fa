namespace Ringtoon.App.Core.Saving;

/// <summary>One chat message.</summary>
internal sealed class MessageData(string message, bool isMine)
{
    public string message = message;

    /// <summary>True for the user's own message, false for the character's.</summary>
    public bool isMine = isMine;

    public MessageData() : this("", true) { }
}
