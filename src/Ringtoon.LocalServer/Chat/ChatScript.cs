/*
 * Finds the reply to a chat question by its words. Loading makes a subject of each property in the
 * embedded JSON, in the order written. A question is stripped to lower-case words, and the first
 * subject that matches hands out its next reply.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Ringtoon.LocalServer.Chat;

/// <summary>The scripted answers of script.json: the first subject that a question touches gives the reply.</summary>
internal sealed partial class ChatScript(IReadOnlyList<ChatSubject> subjects)
{
    public IReadOnlyList<ChatSubject> Subjects => subjects;

    public static ChatScript Load(Random random)
    {
        using var file = typeof(ChatScript).Assembly.GetManifestResourceStream("script.json")!;
        using var json = JsonDocument.Parse(file, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        return new([.. json.RootElement.EnumerateObject().Select(subject =>
            new ChatSubject(subject.Name, Texts(subject.Value, "patterns"), Texts(subject.Value, "replies"), random))]);
    }

    public string Answer(string question) => SubjectOf(question).NextReply();

    public ChatSubject SubjectOf(string question)
    {
        // Apostrophes go first, since the separators would split words at them: "Don't you, Sam?"
        // becomes "dont you sam", which the patterns must match.
        var words = Apostrophes().Replace(question.ToLowerInvariant(), "");
        words = Separators().Replace(words, " ").Trim();
        // The last subject doubles as the fallback, so the order in the script matters.
        return subjects.FirstOrDefault(subject => subject.IsTouchedBy(words)) ?? subjects[^1];
    }

    private static string[] Texts(JsonElement subject, string name) =>
        [.. subject.GetProperty(name).EnumerateArray().Select(text => text.GetString()!)];

    [GeneratedRegex("['’`]")]
    private static partial Regex Apostrophes();

    [GeneratedRegex(@"[\s\p{P}]+")]
    private static partial Regex Separators();
}
