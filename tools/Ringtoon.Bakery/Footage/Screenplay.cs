namespace Ringtoon.Bakery.Footage;

/// <summary>One character's call: how it sounds, how it moves, and what it says in each part.</summary>
/// <remarks>The words are only ever heard, so they are spelt the way the synthesiser says them best.</remarks>
internal sealed record Screenplay(string Key, Voice Voice, Manner Manner)
{
    public required string Greeting { get; init; }

    public required string Story { get; init; }

    /// <summary>Followed by a silence for the child's answer.</summary>
    public required string Question { get; init; }

    /// <summary>Has to suit any answer, and none.</summary>
    public required string Reaction { get; init; }

    public required string Goodbye { get; init; }

    /// <summary>All that is said, in order.</summary>
    public string[] Lines => [Greeting, Story, Question, Reaction, Goodbye];
}
