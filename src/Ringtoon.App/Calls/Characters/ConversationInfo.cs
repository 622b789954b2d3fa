namespace Ringtoon.App.Calls.Characters;

/// <summary>A ready-made question and its canned answer, in which every "@" stands for the character's name.</summary>
internal sealed class ConversationInfo
{
    public required string question;
    public required string anwser;
}
