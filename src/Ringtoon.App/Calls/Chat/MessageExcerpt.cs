using System.Globalization;

namespace Ringtoon.App.Calls.Chat;

/// <summary>The part of a message that is laid out on screen: all of any message that the app makes, and a bounded part of others.</summary>
/// <remarks>Another program may have stored a message of millions of characters, which laid out whole would take gigabytes and
/// minutes. The record keeps it whole, and a bubble's copy gives all of it.</remarks>
internal static class MessageExcerpt
{
    /// <summary>As long as the longest answer that the chat service may give; a typed message is far shorter.</summary>
    public const int BubbleLength = ChatAnswerClient.MaxReplyBytes;

    private const string Ellipsis = "…";

    /// <returns>The text from a start on, or at most so many characters of it, cut where the reader sees two characters meet and
    /// followed by an ellipsis.</returns>
    public static string Of(string text, int start, int length)
    {
        if (text.Length - start <= length)
            return start == 0 ? text : text[start..];

        var end = start;
        for (int next; (next = StringInfo.GetNextTextElementLength(text, end)) > 0 && end + next - start <= length;)
            end += next;

        return string.Concat(text.AsSpan(start, end - start), Ellipsis);
    }
}
