/*
 * Holds three sets of values: the defaults, those last fetched and those now active. Fetch reads
 * the file in a later frame into the fetched set, Activate makes that set the active one, and the
 * indexer looks there before it turns to the defaults. SetDefaults has to come before Fetch,
 * because the defaults decide which keys are accepted and as what type.
 */
using System.Text.Json;
using Ringtoon.Engine;
using Ringtoon.Engine.Timing;
using Ringtoon.Platform.Storage;

namespace Ringtoon.Platform.RemoteConfig;

/// <summary>Remote configuration from a JSON object in the data folder. What it leaves out, or gets wrong, keeps its default.</summary>
public sealed class FileRemoteConfig(string dataFolder) : IRemoteConfigKit
{
    public const string FileName = "remote-config.json";

    private static readonly JsonSerializerOptions Lenient =
        new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private IReadOnlyDictionary<string, object> _defaults = new Dictionary<string, object>();
    private Dictionary<string, object> _fetched = [];
    private Dictionary<string, object> _active = [];

    /// <summary>
    /// A key with neither an active value nor a default throws KeyNotFoundException.
    /// </summary>
    public object this[string key] => _active.GetValueOrDefault(key) ?? _defaults[key];

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => _defaults = defaults;

    public void Fetch(TimeSpan maxAge, Action<FetchReport> done) =>
        Later.Run(() => done(new FetchReport(TryRead() ? FetchOutcome.Fetched : FetchOutcome.Failed, GameTime.LocalNow)));

    public void Activate(Action done) => Later.Run(() =>
    {
        _active = _fetched;
        done();
    });

    /// <summary>
    /// The default's type decides how the JSON is read. With a default of 1.0, a 5 is read as 5.0;
    /// with a default of 1L, a 5.5 gives null, as does a default of any type not listed here.
    /// </summary>
    private static object? ReadLike(object fallback, JsonElement value) => (fallback, value.ValueKind) switch
    {
        (bool, JsonValueKind.True or JsonValueKind.False) => value.GetBoolean(),
        (long, JsonValueKind.Number) when value.TryGetInt64(out var whole) => whole,
        (double, JsonValueKind.Number) when value.TryGetDouble(out var fraction) && double.IsFinite(fraction) => fraction,
        (string, JsonValueKind.String) => value.GetString(),
        _ => null,
    };

    private bool TryRead()
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // A missing file counts as an empty object, so the fetch succeeds and each key falls
            // to its default.
            var text = File.Exists(path) ? File.ReadAllText(path) : "{}";
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Lenient);
            // The JSON text null parses without an error but gives no dictionary, so it is sent to
            // the catch below.
            Take(values ?? throw new JsonException("It is not an object."));
            return true;
        }
        catch (Exception exception) when (exception is JsonException || DiskFile.IsFailure(exception))
        {
            // The values fetched earlier are still in place, since Take runs only after the whole
            // text has parsed.
            Logbook.Warning($"{path} can't be read: {exception.Message}");
            return false;
        }
    }

    private void Take(Dictionary<string, JsonElement> values)
    {
        // A new dictionary rather than a cleared one: after Activate the active set is this same
        // object, and clearing it would drop live values.
        _fetched = [];
        foreach (var (key, value) in values)
        {
            if (!_defaults.TryGetValue(key, out var fallback))
                Logbook.Warning($"{FileName}: there is no variable {key}.");
            else if (ReadLike(fallback, value) is { } typed)
                _fetched[key] = typed;
            else
                Logbook.Warning($"{FileName}: {key} has the wrong type and keeps its default.");
        }
    }
}
