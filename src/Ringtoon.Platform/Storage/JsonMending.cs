using System.Buffers.Text;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Ringtoon.Platform.Storage;

/// <summary>
/// Mends the text of stored JSON that another program or a torn copy has left unreadable: a lone half of a surrogate pair or bytes
/// that are not UTF-8, which the parser lets through but no reader or writer takes, and control characters raw inside a string,
/// which the parser refuses.
/// </summary>
/// <remarks>What can't be read becomes U+FFFD, so that the rest of its text still reads.</remarks>
internal static class JsonMending
{
    private static readonly Encoding Lenient = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    /// <returns>Whether the field's name can be read as text.</returns>
    public static bool HasSoundName(JsonProperty field) => IsPlain(JsonMarshal.GetRawUtf8PropertyName(field)) || CanRead(() => field.Name);

    /// <returns>Whether the field's name and every string and name inside its value can be read as text.</returns>
    public static bool IsSound(JsonProperty field) =>
        (IsPlain(JsonMarshal.GetRawUtf8PropertyName(field)) && IsPlain(JsonMarshal.GetRawUtf8Value(field.Value)))
        || (HasSoundName(field) && IsSound(field.Value));

    /// <returns>The field's name and value, each string and name in them read as far as it can be.</returns>
    public static (string Name, JsonElement Value) Mend(JsonProperty field) =>
        (NameOf(field), JsonSerializer.SerializeToElement(Mend(field.Value)));

    /// <summary>Writes each control character that stands raw inside a string as its escape, and leaves out NULs and byte-order
    /// marks between tokens.</summary>
    /// <returns>The mended bytes, or none when there was nothing of the kind to mend.</returns>
    public static byte[]? MendControls(ReadOnlySpan<byte> json)
    {
        var mended = new MemoryStream(json.Length);
        var (isInString, isEscaped, isChanged) = (false, false, false);
        for (var at = 0; at < json.Length; at++)
        {
            var next = json[at];
            if (isInString)
            {
                if (isEscaped)
                {
                    isEscaped = false;
                }
                else if (next < 0x20)
                {
                    mended.Write(Encoding.ASCII.GetBytes($"\\u{next:x4}"));
                    isChanged = true;
                    continue;
                }
                else
                {
                    isEscaped = next == '\\';
                    isInString = next != '"';
                }
            }
            else if (next == 0)
            {
                isChanged = true;
                continue;
            }
            else if (json[at..].StartsWith(Utf8Mark))
            {
                (isChanged, at) = (true, at + Utf8Mark.Length - 1);
                continue;
            }
            else
            {
                isInString = next == '"';
            }

            mended.WriteByte(next);
        }

        return isChanged ? mended.ToArray() : null;
    }

    /// <summary>UTF-8's byte-order mark, which only a file's start may hold outside a string.</summary>
    public static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    private static bool IsSound(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => IsPlain(JsonMarshal.GetRawUtf8Value(value)) || CanRead(() => value.GetString()),
        JsonValueKind.Array => value.EnumerateArray().All(IsSound),
        JsonValueKind.Object => value.EnumerateObject().All(IsSound),
        _ => true,
    };

    private static JsonNode? Mend(JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                return JsonValue.Create(CanRead(() => value.GetString()) ? value.GetString() : Mend(JsonMarshal.GetRawUtf8Value(value)));
            case JsonValueKind.Array:
                return new JsonArray([.. value.EnumerateArray().Select(Mend)]);
            case JsonValueKind.Object:
                var fields = new JsonObject();

                // Two names may mend to the same; the later wins, as it does for the reader.
                foreach (var field in value.EnumerateObject())
                    fields[NameOf(field)] = Mend(field.Value);

                return fields;
            default:
                return JsonValue.Create(value);
        }
    }

    /// <summary>Whether every string in some JSON is sound, told from its bytes without making the strings, in one pass over it.</summary>
    /// <remarks>
    /// UTF-8 can't hold a half of a surrogate pair; only an escape can, and then the other half's escape must follow it. A backslash
    /// stands only inside a string, where the parser has made sure that an escape follows it.
    /// </remarks>
    private static bool IsPlain(ReadOnlySpan<byte> json)
    {
        if (!Utf8.IsValid(json))
            return false;

        var isHalfOpen = false;
        for (var at = json.IndexOf((byte)'\\'); at >= 0;)
        {
            ushort unit = 0;
            var isUnit = json[at + 1] == 'u' && Utf8Parser.TryParse(json.Slice(at + 2, 4), out unit, out _, 'X');
            if (isHalfOpen != char.IsLowSurrogate((char)unit))
                return false;

            isHalfOpen = char.IsHighSurrogate((char)unit);
            var end = at + (isUnit ? 6 : 2);
            var next = json[end..].IndexOf((byte)'\\');
            if (isHalfOpen && next != 0)
                return false;

            at = next < 0 ? -1 : end + next;
        }

        return !isHalfOpen;
    }

    private static string NameOf(JsonProperty field) =>
        HasSoundName(field) ? field.Name : Mend(JsonMarshal.GetRawUtf8PropertyName(field));

    /// <param name="raw">A string as it stands in the JSON, escapes and all, with or without its quotes.</param>
    private static string Mend(ReadOnlySpan<byte> raw)
    {
        if (raw is [(byte)'"', .. var inner, (byte)'"'])
            raw = inner;

        var escaped = Lenient.GetString(raw);
        var text = new StringBuilder(escaped.Length);
        for (var at = 0; at < escaped.Length; at++)
        {
            if (escaped[at] != '\\' || at + 1 == escaped.Length)
            {
                text.Append(escaped[at]);
                continue;
            }

            var code = escaped[++at];
            if (code == 'u' && at + 4 < escaped.Length
                && ushort.TryParse(escaped.AsSpan(at + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit))
            {
                text.Append((char)unit);
                at += 4;
            }
            else
            {
                text.Append(code switch { 'b' => '\b', 'f' => '\f', 'n' => '\n', 'r' => '\r', 't' => '\t', _ => code });
            }
        }

        // The encoder replaces each half of a pair that stands alone.
        return Lenient.GetString(Lenient.GetBytes(text.ToString()));
    }

    private static bool CanRead(Func<string?> read)
    {
        try
        {
            read();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
