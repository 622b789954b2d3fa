namespace Ringtoon.Bakery.Sounds;

/// <summary>Reads music written a word to a step: a name starts a note, "-" holds it, "." is a rest, "|" is for the eye.</summary>
internal static class Score
{
    public static IEnumerable<(string Name, int Start, int Steps)> Read(string line)
    {
        var words = line.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is not ("-" or "."))
                yield return (words[i], i, 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count());
        }
    }
}
