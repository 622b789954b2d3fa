using System.Text.Json;
using Ringtoon.Engine;

namespace Ringtoon.Platform.Storage;

/// <summary>The save store as one JSON file, rewritten whole, off the main thread, after every change.</summary>
/// <remarks>Nothing unreadable is thrown away: a damaged file or value is kept under another name.</remarks>
public sealed class SaveFile : ISaveStore, IDisposable
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    private readonly string _path;
    private readonly Lock _gate = new();
    private readonly SortedDictionary<string, JsonElement> _values = new(StringComparer.Ordinal);
    private Task _writer = Task.CompletedTask;
    private bool _isWriteQueued;
    private bool _hasWriteFailed;

    public SaveFile(string path)
    {
        _path = path;
        if (File.Exists(path))
            Read();
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public T Load<T>(string key, T fallback)
    {
        if (!_values.TryGetValue(key, out var stored))
            return fallback;

        try
        {
            return stored.Deserialize<T>(Format) ?? throw new JsonException("The value is null.");
        }
        catch (JsonException exception)
        {
            var aside = FreeName(number => $"{key}.damaged-{number}", _values.ContainsKey);
            Logbook.Warning($"The saved value \"{key}\" can't be read and is kept as \"{aside}\": {exception.Message}");
            Change(() => (_values[aside], _) = (stored, _values.Remove(key)));
            return fallback;
        }
    }

    public void Save<T>(string key, T value)
    {
        var stored = JsonSerializer.SerializeToElement(value, Format);
        Change(() => _values[key] = stored);
    }

    public void Delete(string key) => Change(() => _values.Remove(key));

    /// <summary>Waits until every change so far has reached the disk, or failed to.</summary>
    public void Flush() => _writer.Wait();

    public void Dispose()
    {
        Flush();
        if (_hasWriteFailed)
            Write();
    }

    private static string FreeName(Func<int, string> name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(name).First(candidate => !isTaken(candidate));

    private void Read()
    {
        try
        {
            using var file = File.OpenRead(_path);
            using var document = JsonDocument.Parse(file);
            foreach (var entry in document.RootElement.EnumerateObject())
                _values[entry.Name] = entry.Value.Clone();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || DiskFile.IsFailure(exception))
        {
            _values.Clear();
            var aside = FreeName(number => Path.ChangeExtension(_path, $"damaged-{number}.json"), File.Exists);
            Logbook.Warning($"{_path} can't be read and is kept as {Path.GetFileName(aside)}: {exception.Message}");
            DiskFile.Try($"set {_path} aside", () => File.Move(_path, aside));
        }
    }

    private void Change(Action edit)
    {
        lock (_gate)
        {
            edit();

            // A burst of changes costs one write.
            if (!_isWriteQueued)
                _writer = _writer.ContinueWith(_ => Write(), TaskScheduler.Default);

            _isWriteQueued = true;
        }
    }

    private void Write()
    {
        KeyValuePair<string, JsonElement>[] values;
        lock (_gate)
            (values, _isWriteQueued) = ([.. _values], false);

        _hasWriteFailed = !DiskFile.Replace(_path, stream =>
        {
            using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                value.WriteTo(json);
            }

            json.WriteEndObject();
        });
    }
}
