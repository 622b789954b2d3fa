using System.Text.RegularExpressions;

namespace Ringtoon.LocalServer.Chat;

/// <summary>One thing to talk about: the words that bring it up, and replies that are all used before one is repeated.</summary>
internal sealed class ChatSubject
{
    private readonly Regex _patterns;
    private readonly string[] _replies;
    private int _repliesGiven;

    public ChatSubject(string name, string[] patterns, string[] replies, Random random)
    {
        Name = name;
        _patterns = new Regex($@"(?<!\w)({string.Join('|', patterns)})(?!\w)", RegexOptions.ExplicitCapture);
        _replies = replies;
        random.Shuffle(_replies);
    }

    public string Name { get; }

    public IReadOnlyList<string> Replies => _replies;

    public bool IsTouchedBy(string words) => _patterns.IsMatch(words);

    public string NextReply() => _replies[Interlocked.Increment(ref _repliesGiven) % _replies.Length];
}
