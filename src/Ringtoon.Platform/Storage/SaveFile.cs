using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using Ringtoon.Engine;

namespace Ringtoon.Platform.Storage;

/// <summary>The save store as one JSON file, rewritten whole, off the main thread, after every change.</summary>
/// <remarks>
/// Nothing unreadable is thrown away: a damaged file or value is kept as it was, in a file of its own beside this one; of a value
/// whose parts can be read apart, all that can be read is kept, and of a string that can't be read as text, all the rest of it.
/// </remarks>
public sealed partial class SaveFile : ISaveStore, IDisposable
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    private readonly string _path;
    private readonly Lock _gate = new();
    private readonly SortedDictionary<string, Stored> _values = new(StringComparer.Ordinal);

    /// <summary>Used again for every write, so that its buffer, as large as the largest value, is not made anew each time.</summary>
    private readonly Utf8JsonWriter _json = new(Stream.Null, new JsonWriterOptions { Indented = true });

    /// <summary>The keys whose values, as they were read, are already kept aside.</summary>
    private readonly HashSet<string> _keptAside = new(StringComparer.Ordinal);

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

    public bool StartedAfresh { get; private set; }

    public bool LostSome { get; private set; }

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

    /// <summary>Reads a value, and makes sure that it can be written back: a number too large for its type reads as infinite, which JSON can't hold.</summary>
    private static T Read<T>(JsonElement stored)
    {
        var value = stored.Deserialize<T>(Format) ?? throw new JsonException("The value is null.");
        PartReader.WriteBack(value, typeof(T), Format);
        return value;
    }

    private static string FreeName(Func<int, string> name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(name).First(candidate => !isTaken(candidate));

    /// <summary>Keeps what can be read of a damaged value, and the value itself aside.</summary>
    private T Salvage<T>(string key, JsonElement stored, T fallback, JsonException failure)
    {
        var aside = _keptAside.Contains(key) ? "kept aside already" : KeepAside(key, stored) is { } file ? $"kept in {file}" : "not kept";
        var reader = new PartReader(Format);
        var read = reader.Read(stored, typeof(T), key) is { } parts ? JsonSerializer.SerializeToElement(parts, Format) : default;
        try
        {
            var value = read.ValueKind == JsonValueKind.Undefined ? throw failure : Read<T>(read);
            LostSome |= reader.Lost.Count > 0;
            foreach (var lost in reader.Lost)
                Logbook.Warning($"The saved value {lost} can't be read and is left out.");

            Logbook.Warning($"The saved value \"{key}\" was damaged; what could be read is kept, and all of it is {aside}.");
            Change(() => _values[key] = new Stored(read));
            return value;
        }
        catch (JsonException exception)
        {
            Logbook.Warning($"The saved value \"{key}\" can't be read and is {aside}: {exception.Message}");
            LostSome = true;
            Change(() => _values.Remove(key));
            return fallback;
        }
    }

    /// <summary>Writes a value as it was read into a file beside this one, in the same form, so that nothing of it is lost.</summary>
    /// <remarks>At once, before any write can replace the file that still holds it.</remarks>
    /// <returns>The file's name, or none when it could not be written.</returns>
    private string? KeepAside(string key, JsonElement value) =>
        KeepAside([(byte)'"', .. JsonEncodedText.Encode(key).EncodedUtf8Bytes, (byte)'"'], JsonMarshal.GetRawUtf8Value(value));

    /// <inheritdoc cref="KeepAside(string, JsonElement)"/>
    private string? KeepAside(JsonProperty entry) =>
        KeepAside(JsonMarshal.GetRawUtf8PropertyName(entry), JsonMarshal.GetRawUtf8Value(entry.Value));

    /// <param name="name">The key as it stands in JSON, with or without its quotes.</param>
    private string? KeepAside(ReadOnlySpan<byte> name, ReadOnlySpan<byte> value)
    {
        var aside = FreeAsideName();
        byte[] file = name is [(byte)'"', ..] ? [.. "{"u8, .. name, .. ": "u8, .. value, .. "}"u8] : [.. "{\""u8, .. name, .. "\": "u8, .. value, .. "}"u8];
        return DiskFile.Try($"keep a damaged value in {aside}", () => File.WriteAllBytes(aside, file)) ? Path.GetFileName(aside) : null;
    }

    private string FreeAsideName() => FreeName(number => Path.ChangeExtension(_path, $"damaged-{number}.json"), File.Exists);

    private void Read()
    {
        try
        {
            using var document = Parse(File.ReadAllBytes(_path), out var isMended);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("The file holds no JSON object.");

            // A file that had to be mended is kept aside whole already, and with it each of its values.
            var isKeptAside = isMended;
            foreach (var entry in document.RootElement.EnumerateObject())
                isMended |= !Take(entry, isKeptAside);

            if (isKeptAside)
                _keptAside.UnionWith(_values.Keys);

            if (isMended)
                Change(() => { });
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || DiskFile.IsFailure(exception))
        {
            _values.Clear();
            _keptAside.Clear();
            StartedAfresh = true;
            var aside = FreeAsideName();
            Logbook.Warning($"{_path} can't be read and is kept as {Path.GetFileName(aside)}: {exception.Message}");
            DiskFile.Try($"set {_path} aside", () => File.Move(_path, aside));
        }
    }

    /// <summary>Parses the file, mended where it must be; then the file as it was is kept aside.</summary>
    /// <remarks>Control characters raw in its strings, and NULs and byte-order marks between its tokens, are mended. Of a file that
    /// still can't be read to its end, all that stands whole before the point where the parser stops is kept.</remarks>
    private JsonDocument Parse(byte[] file, out bool isMended)
    {
        var json = file.AsMemory(file.AsSpan().StartsWith(JsonMending.Utf8Mark) ? JsonMending.Utf8Mark.Length : 0);
        try
        {
            isMended = false;
            return JsonDocument.Parse(json);
        }
        catch (JsonException failure)
        {
            var mended = JsonMending.MendControls(json.Span);
            var document = TryParse(mended) ?? ReadUpToDamage(mended ?? json, failure);
            isMended = true;
            var aside = FreeAsideName();
            DiskFile.Try($"keep {_path} aside", () => File.WriteAllBytes(aside, file));
            Logbook.Warning(LostSome
                ? $"{_path} can't be read whole: {failure.Message} All that stands whole before the damage is kept, and the file as it was is kept as {Path.GetFileName(aside)}."
                : $"{_path} has characters that JSON does not allow; they are mended, and the file as it was is kept as {Path.GetFileName(aside)}.");
            return document;
        }
    }

    private static JsonDocument? TryParse(byte[]? json)
    {
        try
        {
            return json is null ? null : JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <exception cref="JsonException">Nothing at all stands whole in the file.</exception>
    private JsonDocument ReadUpToDamage(ReadOnlyMemory<byte> json, JsonException failure)
    {
        var salvaged = JsonSalvage.Salvage(json.Span) ?? throw failure;
        var document = JsonDocument.Parse(salvaged);
        if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.EnumerateObject().Any())
        {
            document.Dispose();
            throw failure;
        }

        LostSome = true;
        return document;
    }

    /// <summary>Takes one stored value; one that a reader or a writer would fail on is mended, and kept aside as it was.</summary>
    /// <returns>Whether the value is taken as it was read.</returns>
    /// <param name="isKeptAside">Whether the value as it was is kept aside already.</param>
    private bool Take(JsonProperty entry, bool isKeptAside)
    {
        // An earlier version kept a damaged value inside the file, which doubled it for good.
        if (JsonMending.HasSoundName(entry) && IsKeptInside().IsMatch(entry.Name) && KeepAside(entry) is { } moved)
        {
            Logbook.Info($"The damaged saved value \"{entry.Name}\" is moved to {moved}.");
            return false;
        }

        if (!JsonMending.IsSound(entry))
        {
            var aside = isKeptAside ? "the file kept aside" : KeepAside(entry) ?? "no file";
            var (key, value) = JsonMending.Mend(entry);
            Logbook.Warning($"The saved value \"{key}\" has text that can't be read; the rest of it is kept, and all of it in {aside}.");
            _values[key] = new Stored(value);
            _keptAside.Add(key);
            return false;
        }

        _values[entry.Name] = new Stored(entry.Value.Clone());
        return true;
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
        catch (Exception exception)
        {
            // Whatever failed, the old file stands, the draft is gone, and the next change tries again.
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

    [GeneratedRegex(@"\.damaged-[0-9]+$")]
    private static partial Regex IsKeptInside();
}
