using System.Text.Json;
using Ringtoon.Engine.Timing;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Platform.Analytics;

/// <summary>Where the reporting kits' events go instead of to a server: a size-capped file of JSON lines in the data folder.</summary>
public sealed class EventJournal(string dataFolder) : IDisposable
{
    public const string FileName = "events.jsonl";

    private readonly CappedFile _file = new(Path.Combine(dataFolder, FileName));

    /// <summary>Raised at once, on the main thread; the file follows on another.</summary>
    public event Action<JournalEntry>? Recorded;

    public void Record(string kit, string name, params IEnumerable<(string Name, object Value)> values)
    {
        var ordered = new OrderedDictionary<string, object>(values.Select(value => KeyValuePair.Create(value.Name, value.Value)));
        var entry = new JournalEntry(GameTime.UtcNow, kit, name, ordered);
        _file.Append(JsonSerializer.Serialize(entry, JsonSerializerOptions.Web));
        Recorded?.Invoke(entry);
    }

    public void Dispose() => _file.Dispose();
}

/// <summary>One line of the <see cref="EventJournal"/>.</summary>
public sealed record JournalEntry(DateTime Time, string Kit, string Name, IReadOnlyDictionary<string, object> Values);
