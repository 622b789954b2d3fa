using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using SkiaSharp;

namespace Ringtoon.Engine.Rendering;

/// <summary>
/// A drawing of the art folder as the bakery leaves it: its picture, each of its top-level groups alone, and the attributes and
/// path shapes that code reads from it. The app reads these, never the SVG files that they are made from.
/// </summary>
public sealed class ArtFile
{
    public const string Extension = ".art";

    private const string Signature = "ringtoon art";
    private const int Version = 1;

    /// <summary>The key of the attributes of the drawing's root, among those of its groups.</summary>
    private const string Root = "";

    private readonly Func<Stream> _open;
    private readonly long _picturesAt;

    /// <summary>The lengths of the pictures that follow the tables: the whole drawing's, then each layer's.</summary>
    private readonly int[] _lengths;

    /// <summary>The path data of the elements that have an id and a shape.</summary>
    private readonly Dictionary<string, string> _paths;

    private ArtFile(Func<Stream> open, BinaryReader reader)
    {
        _open = open;
        if (reader.ReadString() != Signature || reader.ReadInt32() != Version)
            throw new InvalidDataException("This is not baked art, or it was baked by another version of the bakery.");

        (SourceHash, Size) = (reader.ReadString(), new Vector2(reader.ReadSingle(), reader.ReadSingle()));
        var layers = Enumerable.Range(0, reader.ReadInt32()).Select(_ => (Id: reader.ReadString(), Length: reader.ReadInt32())).ToList();
        (Layers, _lengths) = ([.. layers.Select(layer => layer.Id)], [reader.ReadInt32(), .. layers.Select(layer => layer.Length)]);
        Attributes = Enumerable.Range(0, reader.ReadInt32()).ToDictionary(
            _ => reader.ReadString(),
            _ => (IReadOnlyDictionary<string, string>)ReadTable(reader));
        _paths = ReadTable(reader);
        _picturesAt = reader.BaseStream.Position;
    }

    /// <summary>The SHA-256 of the SVG file, in lower-case hex, that tells whether this is still what it would bake to.</summary>
    public string SourceHash { get; }

    /// <summary>The size of the drawing in its own units.</summary>
    public Vector2 Size { get; }

    /// <summary>The ids of the top-level groups that have one, in the order they are drawn.</summary>
    public IReadOnlyList<string> Layers { get; }

    /// <summary>The attributes of the root, under "", and of the top-level elements, under their ids.</summary>
    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Attributes { get; }


    /// <summary>The baked form of art/<paramref name="name"/>.svg. Its tables are read now, each picture when it is wanted.</summary>
    public static ArtFile Open(string name)
    {
        var path = AssetFiles.PathOf($"art/{name}{Extension}");
        return Read(() => File.OpenRead(path));
    }

    /// <param name="open">Opens the file afresh, at its start, each time a picture is read.</param>
    public static ArtFile Read(Func<Stream> open)
    {
        using var reader = new BinaryReader(open());
        return new ArtFile(open, reader);
    }

    public static string HashOf(string svgPath) => Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(svgPath)));

    /// <param name="whole">The whole drawing, as it shows with its hidden groups hidden, as a serialized picture.</param>
    /// <param name="layers">Each top-level group that has an id, in the order they are drawn, drawn alone and shown even if hidden.</param>
    public static void Write(
        Stream stream,
        (string SourceHash, Vector2 Size) source,
        byte[] whole,
        IReadOnlyList<(string Id, byte[] Picture)> layers,
        IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> attributes,
        IReadOnlyDictionary<string, string> paths)
    {
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(Version);
        writer.Write(source.SourceHash);
        writer.Write(source.Size.X);
        writer.Write(source.Size.Y);
        writer.Write(layers.Count);
        foreach (var (id, picture) in layers)
        {
            writer.Write(id);
            writer.Write(picture.Length);
        }

        writer.Write(whole.Length);
        writer.Write(attributes.Count);
        foreach (var (element, table) in attributes)
        {
            writer.Write(element);
            WriteTable(writer, table);
        }

        WriteTable(writer, paths);
        writer.Write(whole);
        foreach (var (_, picture) in layers)
            writer.Write(picture);
    }

    /// <summary>The whole drawing, or with <paramref name="only"/> just those top-level groups, by id, even those that it hides.</summary>
    public SKPicture Picture(string[]? only = null)
    {
        using var stream = _open();
        if (only is null)
            return ReadPicture(stream, 0);

        var shown = Enumerable.Range(0, Layers.Count).Where(i => only.Contains(Layers[i])).Select(i => ReadPicture(stream, i + 1)).ToList();
        try
        {
            return Sprite.Record(Size, canvas => shown.ForEach(picture => picture.Playback(canvas)));
        }
        finally
        {
            shown.ForEach(picture => picture.Dispose());
        }
    }

    /// <summary>The numbers in an attribute of the root or of a top-level element; none if it has no such attribute.</summary>
    public float[] Numbers(string attribute, string? layer = null) =>
        Attributes.GetValueOrDefault(layer ?? Root)?.GetValueOrDefault(attribute) is { } value ? ParseNumbers(value) : [];

    /// <summary>The numbers of an attribute such as a view box, apart by spaces or commas.</summary>
    public static float[] ParseNumbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(part => float.Parse(part, CultureInfo.InvariantCulture))];

    /// <param name="name">The drawing's name, for the message if it has no such path.</param>
    public SKPath ReadPath(string name, string id) => SKPath.ParseSvgPathData(
        _paths.GetValueOrDefault(id) ?? throw new InvalidDataException($"{name} has no path {id}."));

    /// <param name="index">0 for the whole drawing, and one more than a layer's place for that layer.</param>
    private SKPicture ReadPicture(Stream stream, int index)
    {
        // Pictures go through a pooled buffer, so that reading every layer of a large drawing leaves no large arrays behind.
        var length = _lengths[index];
        stream.Position = _picturesAt + _lengths.Take(index).Sum();
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            stream.ReadExactly(buffer, 0, length);
            return SKPicture.Deserialize(buffer.AsSpan(0, length)) ?? throw new InvalidDataException("A baked picture can't be read.");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static Dictionary<string, string> ReadTable(BinaryReader reader) =>
        Enumerable.Range(0, reader.ReadInt32()).ToDictionary(_ => reader.ReadString(), _ => reader.ReadString());

    private static void WriteTable(BinaryWriter writer, IReadOnlyDictionary<string, string> table)
    {
        writer.Write(table.Count);
        foreach (var (key, value) in table)
        {
            writer.Write(key);
            writer.Write(value);
        }
    }
}
