/*
 * Sorts a command's arguments into named values and loose words on construction, so an unknown
 * option fails before any lookup.
 */
using Ringtoon.Desktop;

namespace Ringtoon.Rehearsal;

/// <summary>A command's arguments: options of the form "--name value", and the words between them.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> _named = [];

    /// <summary>
    /// Names in `known`, like those given to the lookups, include their leading dashes.
    /// </summary>
    public Options(string[] args, params string[] known)
    {
        for (var i = 0; i < args.Length; i++)
        {
            // The argument after a known option is its value even if it starts with "--"; a
            // repeated option keeps its last value.
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                Words.Add(args[i]);
            else if (known.Contains(args[i]) && i + 1 < args.Length)
                _named[args[i]] = args[++i];
            else
                throw new StartException($"{args[i]} is not an option here, or lacks its value.");
        }
    }

    public List<string> Words { get; } = [];

    public string? Text(string name) => _named.GetValueOrDefault(name);

    /// <summary>
    /// Falls back only when the option is absent; "2.5" throws.
    /// </summary>
    public int Number(string name, int fallback) =>
        Text(name) is not { } text ? fallback
        : int.TryParse(text, out var number) ? number
        : throw new StartException($"{name} takes a whole number.");
}
