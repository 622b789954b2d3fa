using System.Text.Json;

namespace Ringtoon.Platform.Storage;

/// <summary>
/// Makes readable JSON of a file that the parser can't read to its end, as a copy that stopped or a full disk leaves it: every value
/// that stands whole before the point where the parser stops is kept, at every level, and what was open there is closed.
/// </summary>
/// <remarks>
/// Nothing is guessed inside a damaged value. A value that was still open is closed on the whole values it holds, except an item of
/// a list, which goes whole, as <see cref="PartReader"/> leaves out an item with a damaged part. A value nested deeper than the parser
/// allows becomes <c>null</c>, one damaged value that the reader leaves out like any other.
/// </remarks>
internal static class JsonSalvage
{
    /// <summary>The parser's own limit, which the salvaged JSON keeps to.</summary>
    private const int MaxDepth = 64;

    /// <returns>The readable JSON, or none when nothing in it stands whole.</returns>
    public static byte[]? Salvage(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, isFinalBlock: false, new JsonReaderState(new JsonReaderOptions { MaxDepth = int.MaxValue }));
        var open = new List<Open>();
        var tooDeep = new List<Range>();
        var end = -1;
        try
        {
            while (end < 0 && reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject or JsonTokenType.StartArray when open.Count == MaxDepth:
                        var start = (int)reader.TokenStartIndex;
                        if (!SkipValue(ref reader))
                            throw new JsonException("The file ends inside a value nested too deep.");

                        tooDeep.Add(start..(int)reader.BytesConsumed);
                        end = Whole(open, reader.BytesConsumed);
                        break;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        open.Add(new Open(reader.TokenType == JsonTokenType.StartArray, IsItem: open is [.., { IsList: true }], (int)reader.BytesConsumed));
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        open.RemoveAt(open.Count - 1);
                        end = Whole(open, reader.BytesConsumed);
                        break;
                    case JsonTokenType.PropertyName:
                        break;
                    default:
                        end = Whole(open, reader.BytesConsumed);
                        break;
                }
            }
        }
        catch (JsonException)
        {
            // The parser can't go on from here.
        }

        // Of what is still open, the outermost item of a list goes whole, else only the value that was being read; and then each
        // value that holds nothing whole, since it would stand only for what was lost.
        var firstItem = open.FindIndex(value => value.IsItem);
        var kept = end >= 0 ? 0 : firstItem >= 0 ? firstItem : open.Count;
        while (kept > 0 && !open[kept - 1].HoldsWhole)
            kept--;

        if (end < 0 && kept == 0)
            return null;

        var cut = end >= 0 ? end : open[kept - 1].WholeEnd;
        var salvaged = new MemoryStream(cut + kept);
        var at = 0;
        foreach (var deep in tooDeep.Where(deep => deep.End.Value <= cut))
        {
            salvaged.Write(json[at..deep.Start]);
            salvaged.Write("null"u8);
            at = deep.End.Value;
        }

        salvaged.Write(json[at..cut]);
        for (var level = kept - 1; level >= 0; level--)
            salvaged.WriteByte(open[level].IsList ? (byte)']' : (byte)'}');

        return salvaged.ToArray();
    }

    /// <summary>Marks the end of a value that has just been read whole.</summary>
    /// <returns>Where the outermost value ends once it is whole; else -1.</returns>
    private static int Whole(List<Open> open, long end)
    {
        if (open.Count == 0)
            return (int)end;

        open[^1] = open[^1] with { WholeEnd = (int)end, HoldsWhole = true };
        return -1;
    }

    /// <summary>Reads on to the end of the container that the reader stands at, without going into it.</summary>
    /// <returns>Whether it ends before the JSON does.</returns>
    private static bool SkipValue(ref Utf8JsonReader reader)
    {
        var depth = reader.CurrentDepth;
        while (reader.Read())
        {
            if (reader.CurrentDepth == depth)
                return true;
        }

        return false;
    }

    /// <param name="IsItem">Whether it is an item of a list.</param>
    /// <param name="WholeEnd">Where its last whole part ends, or its opening bracket when it has none yet.</param>
    private readonly record struct Open(bool IsList, bool IsItem, int WholeEnd, bool HoldsWhole = false);
}
