using System.Text.Json;
using Ringtoon.Engine;

namespace Ringtoon.Platform.Storage;

/// <summary>The save store as one JSON file, rewritten whole, off the main thread, after every change.</summary>
/// <remarks>
/// Nothing unreadable is thrown away: a damaged file or value is kept under another name, and of a value whose parts can be read
/// apart, all that can be read is kept.
/// </remarks>
public sealed class SaveFile : ISaveStore, IDisposable
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    private readonly string _path;
    private readonly Lock _gate = new();
    private readonly SortedDictionary<string, Stored> _values = new(StringComparer.Ordinal);

    /// <summary>Used again for every write, so that its buffer, as large as the largest value, is not made anew each time.</summary>
    private readonly Utf8JsonWriter _json = new(Stream.Null, new JsonWriterOptions { Indented = true });

    private readonly WriteTrouble _trouble;
    private readonly SynchronizationContext? _owner = SynchronizationContext.Current;
    private Task _writer = Task.CompletedTask;
    private bool _isWriteQueued;

    public SaveFile(string path)
    {
        _path = path;
        _trouble = new WriteTrouble(path);
        if (File.Exists(path))
            Read();
    }

    public event Action? WriteFailed;

    public bool HasWriteFailed => _trouble.IsFailing;

    public bool Has(string key)
    {
        lock (_gate)
            return _values.ContainsKey(key);
    }

    public T Load<T>(string key, T fallback)
    {
        JsonElement stored;
        lock (_gate)
        {
            if (!_values.TryGetValue(key, out var value))
                return fallback;

            stored = value.AsElement();
        }

        try
        {
            return Read<T>(stored);
        }
        catch (JsonException exception)
        {
            return Salvage(key, stored, fallback, exception);
        }
    }

    public void Save<T>(string key, T value)
    {
        var stored = JsonSerializer.SerializeToElement(value, Format);
        Change(() => _values[key] = new Stored(stored));
    }

    public void SaveCopy<T>(string key, T copy)
    {
        ArgumentNullException.ThrowIfNull(copy);
        Change(() => _values[key] = new Stored(default, copy, typeof(T)));
    }

    public void Delete(string key) => Change(() => _values.Remove(key));

    /// <summary>Waits until every change so far has reached the disk, or failed to.</summary>
    public void Flush() => _writer.Wait();

    public void Dispose()
    {
        Flush();
        if (_trouble.IsFailing)
            Write();

        _json.Dispose();
    }

    private static T Read<T>(JsonElement stored) => stored.Deserialize<T>(Format) ?? throw new JsonException("The value is null.");

    private static string FreeName(Func<int, string> name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(name).First(candidate => !isTaken(candidate));

    /// <summary>Keeps what can be read of a damaged value, and the value itself aside.</summary>
    private T Salvage<T>(string key, JsonElement stored, T fallback, JsonException failure)
    {
        var aside = FreeName(number => $"{key}.damaged-{number}", Has);
        var reader = new PartReader(Format);
        var read = reader.Read(stored, typeof(T), key) is { } parts ? JsonSerializer.SerializeToElement(parts, Format) : default;
        try
        {
            var value = read.ValueKind == JsonValueKind.Undefined ? throw failure : Read<T>(read);
            foreach (var lost in reader.Lost)
                Logbook.Warning($"The saved value {lost} can't be read and is left out.");

            Logbook.Warning($"The saved value \"{key}\" was damaged; what could be read is kept, and all of it as \"{aside}\".");
            Change(() => (_values[aside], _values[key]) = (new Stored(stored), new Stored(read)));
            return value;
        }
        catch (JsonException exception)
        {
            Logbook.Warning($"The saved value \"{key}\" can't be read and is kept as \"{aside}\": {exception.Message}");
            Change(() => (_values[aside], _) = (new Stored(stored), _values.Remove(key)));
            return fallback;
        }
    }

    private void Read()
    {
        try
        {
            using var file = File.OpenRead(_path);
            using var document = JsonDocument.Parse(file);
            foreach (var entry in document.RootElement.EnumerateObject())
                _values[entry.Name] = new Stored(entry.Value.Clone());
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
        KeyValuePair<string, Stored>[] values;
        lock (_gate)
            (values, _isWriteQueued) = ([.. _values], false);

        try
        {
            DiskFile.Replace(_path, stream => WriteValues(stream, values));
            _trouble.Worked();
        }
        catch (Exception exception) when (DiskFile.IsFailure(exception))
        {
            if (_trouble.Failed(exception) && WriteFailed is { } failed)
                Tell(failed);
        }
        finally
        {
            _json.Reset(Stream.Null);
        }
    }

    private void Tell(Action failed)
    {
        if (_owner is null)
            failed();
        else
            _owner.Post(_ => failed(), null);
    }

    private void WriteValues(Stream stream, KeyValuePair<string, Stored>[] values)
    {
        _json.Reset(stream);
        _json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            _json.WritePropertyName(key);
            value.WriteTo(_json);
            _json.Flush();
        }

        _json.WriteEndObject();
        _json.Flush();
    }

    /// <summary>A value as it was read or saved, or a copy that is turned into JSON only where it is written.</summary>
    private readonly record struct Stored(JsonElement Element, object? Copy = null, Type? CopyType = null)
    {
        public JsonElement AsElement() => Copy is null ? Element : JsonSerializer.SerializeToElement(Copy, CopyType!, Format);

        public void WriteTo(Utf8JsonWriter json)
        {
            if (Copy is null)
                Element.WriteTo(json);
            else
                JsonSerializer.Serialize(json, Copy, CopyType!, Format);
        }
    }
}
