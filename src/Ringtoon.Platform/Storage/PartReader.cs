using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Ringtoon.Platform.Storage;

/// <summary>
/// Reads a stored value that can't be read whole, part by part, so that one unreadable part costs only itself.
/// </summary>
/// <remarks>
/// A field that can't be read is left out, so that it takes its default. An item of a list, or an entry of a map, that can't be
/// read is left out whole: a message with an unreadable flag is not half a message.
/// </remarks>
internal sealed class PartReader(JsonSerializerOptions format)
{
    /// <summary>The names of the parts left out, as paths from the value's key.</summary>
    public List<string> Lost { get; } = [];

    /// <returns>What can be read of the value, or none when it can't be read at all.</returns>
    public JsonNode? Read(JsonElement value, Type type, string path) =>
        TryRead(value, format.GetTypeInfo(type), path, isItem: false, out var read) ? read : null;

    /// <param name="isItem">Whether the value is inside an item of a list, which any fault leaves out whole.</param>
    private bool TryRead(JsonElement value, JsonTypeInfo type, string path, bool isItem, out JsonNode? read)
    {
        read = (type.Kind, value.ValueKind) switch
        {
            (JsonTypeInfoKind.Object, JsonValueKind.Object) => ReadFields(value, type, path, isItem),
            (JsonTypeInfoKind.Enumerable, JsonValueKind.Array) => ReadItems(value, type, path, isItem),
            (JsonTypeInfoKind.Dictionary, JsonValueKind.Object) => ReadEntries(value, type, path, isItem),
            (JsonTypeInfoKind.None, _) => ReadWhole(value, type),
            _ => null,
        };
        return read is not null;
    }

    /// <returns>None when the value can't do without a part that can't be read.</returns>
    private JsonObject? ReadFields(JsonElement value, JsonTypeInfo type, string path, bool isItem)
    {
        var fields = new JsonObject();
        foreach (var stored in value.EnumerateObject())
        {
            var field = type.Properties.FirstOrDefault(field => field.Name == stored.Name);
            if (field is null)
            {
                // Not the reader's business; it will skip it.
                fields[stored.Name] = JsonValue.Create(stored.Value);
                continue;
            }

            var at = $"{path}.{stored.Name}";
            JsonNode? part = null;
            var isReadable = stored.Value.ValueKind == JsonValueKind.Null
                ? field.IsSetNullable
                : TryRead(stored.Value, format.GetTypeInfo(field.PropertyType), at, isItem, out part);
            if (isReadable)
                fields[stored.Name] = part;
            else if (!Lose(at, isItem))
                return null;
        }

        return fields;
    }

    /// <inheritdoc cref="ReadFields"/>
    private JsonArray? ReadItems(JsonElement value, JsonTypeInfo type, string path, bool isItem)
    {
        var items = new JsonArray();
        var itemType = format.GetTypeInfo(type.ElementType!);
        var index = 0;
        foreach (var stored in value.EnumerateArray())
        {
            var at = $"{path}[{index++}]";

            // A hole in a list is never meant: the app stores no nothings.
            if (stored.ValueKind != JsonValueKind.Null && TryRead(stored, itemType, at, isItem: true, out var item))
                items.Add(item);
            else if (!Lose(at, isItem))
                return null;
        }

        return items;
    }

    /// <inheritdoc cref="ReadFields"/>
    private JsonObject? ReadEntries(JsonElement value, JsonTypeInfo type, string path, bool isItem)
    {
        var entries = new JsonObject();
        var entryType = format.GetTypeInfo(type.ElementType!);
        foreach (var stored in value.EnumerateObject())
        {
            var at = $"{path}.{stored.Name}";
            if (stored.Value.ValueKind != JsonValueKind.Null && IsReadableKey(stored.Name, type)
                && TryRead(stored.Value, entryType, at, isItem, out var entry))
            {
                entries[stored.Name] = entry;
            }
            else if (!Lose(at, isItem))
            {
                return null;
            }
        }

        return entries;
    }

    /// <summary>Writes a value that was read to nowhere, to learn whether it could be written back.</summary>
    /// <exception cref="JsonException">It can't.</exception>
    public static void WriteBack(object? value, Type type, JsonSerializerOptions format)
    {
        try
        {
            JsonSerializer.Serialize(Stream.Null, value, type, format);
        }
        catch (ArgumentException exception)
        {
            throw new JsonException($"The value can't be written back: {exception.Message}", exception);
        }
    }

    private static JsonValue? ReadWhole(JsonElement value, JsonTypeInfo type) =>
        Succeeds(() => WriteBack(value.Deserialize(type), type.Type, type.Options)) ? JsonValue.Create(value) : null;

    /// <summary>Whether a map's key can be read as the map's type of key, tried on a map that holds only it.</summary>
    private static bool IsReadableKey(string key, JsonTypeInfo map) =>
        Succeeds(() => JsonSerializer.Deserialize(new JsonObject { [key] = null }, map));

    private static bool Succeeds(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            return false;
        }
    }

    /// <returns>Whether the value can go on without the part; inside an item, the whole item goes instead.</returns>
    private bool Lose(string path, bool isItem)
    {
        if (isItem)
            return false;

        Lost.Add(path);
        return true;
    }
}
