using System.Collections.Immutable;
using System.Text;

namespace Ringtoon.App.Utilities.Helpers;

/// <summary>Odds and ends for games: made-up names, chances in percent and short forms of large sums.</summary>
internal static partial class UtilGame
{
    private static readonly string[] Consonants =
        ["b", "c", "d", "f", "g", "h", "j", "k", "l", "m", "l", "n", "p", "q", "r", "s", "sh", "zh", "t", "v", "w", "x"];

    private static readonly string[] Vowels = ["a", "e", "i", "o", "u", "ae", "y"];

    private static readonly ImmutableSortedDictionary<int, string> abbrevations =
        new Dictionary<int, string> { [1] = "", [1_000] = "K", [1_000_000] = "M", [1_000_000_000] = "B" }.ToImmutableSortedDictionary();

    /// <summary>Whether the finger is on the glass, or just leaving it, over the interface.</summary>
    public static bool CheckTouchUI() => (Pointer.IsHeld || Pointer.WasReleased) && Pointer.IsOverInterface;

    /// <summary>A name of about <paramref name="len"/> letters, consonants and vowels in turn. It leaves the run's chance alone.</summary>
    public static string GenerateName(int len)
    {
        var random = new Random();
        var name = new StringBuilder(Draw(Consonants).ToUpperInvariant()).Append(Draw(Vowels));
        for (var letters = 2; letters < len; letters += 2)
            name.Append(Draw(Consonants)).Append(Draw(Vowels));

        return name.ToString();

        string Draw(string[] table) => table[random.Next(table.Length)];
    }

    /// <summary>True in <paramref name="valueCheck"/> cases out of a hundred.</summary>
    public static bool GetRandom(int valueCheck) => Chance.Integer(0, 100) < valueCheck;

    /// <summary>A sum in its short form, such as "1.5K".</summary>
    public static string ConvertMoneyToText(long val)
    {
        foreach (var (unit, suffix) in abbrevations.Reverse())
        {
            if (val >= unit)
                return $"{Math.Round(val / (float)unit, digits: 1)}{suffix}";
        }

        return "0";
    }
}
