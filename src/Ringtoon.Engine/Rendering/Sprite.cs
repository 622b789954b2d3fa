using System.Collections.Concurrent;
using Material.Icons;
using SkiaSharp;

namespace Ringtoon.Engine.Rendering;

/// <summary>A vector picture. Naming one costs nothing: it is read when first needed, and rasterised for the size it is shown at.</summary>
/// <remarks>Sprites never change and are kept for the process, so asking twice for the same one gives the same object.</remarks>
public sealed class Sprite
{
    private const float IconGrid = 24;

    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    private readonly Lazy<SKPicture> _picture;
    private readonly string? _file;

    private Sprite(string name, string? file, Func<SKPicture> read)
    {
        (Name, _file) = (name, file);
        _picture = new Lazy<SKPicture>(read);
        if (ReadsAhead)
            ReadAhead();
    }

    public string Name { get; }

    /// <summary>The size of the drawing in its own units.</summary>
    public Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    /// <summary>The drawing, with its top left corner at the origin.</summary>
    public SKPicture Picture => _picture.Value;

    /// <summary>Whether sprites are read in the background as soon as they are named; on where something will be drawn.</summary>
    public static bool ReadsAhead { get; set; }

    private static Task Reader { get; set; } = Task.CompletedTask;

    /// <summary>The drawing art/<paramref name="name"/>.svg of the assets, as the bakery left it.</summary>
    public static Sprite Load(string name) =>
        Known.GetOrAdd(name, static name => new Sprite(name, name, () => ArtFile.Open(name).Picture()));

    /// <summary>A white icon of the icon library, for tinting.</summary>
    public static Sprite Icon(MaterialIconKind icon) => Drawn($"icon:{(int)icon}", new Vector2(IconGrid), canvas =>
    {
        // The library's path data may open with a fill-rule mark that is not SVG.
        var data = IconShapes.Of(icon);
        using var path = SKPath.ParseSvgPathData(data.StartsWith('F') ? data[2..] : data);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    });

    /// <summary>A picture drawn by code, perhaps on another thread, under a name that says all it depends on.</summary>
    public static Sprite Drawn(string name, Vector2 size, Action<SKCanvas> draw) =>
        Known.GetOrAdd(name, _ => new Sprite(name, null, () => Record(size, draw)));

    /// <summary>Only these top-level groups of a file, by id, even those that it hides.</summary>
    public Sprite Only(params string[] layers) =>
        Variant($"only:{string.Join(',', layers)}", file => ArtFile.Open(file).Picture(only: layers));

    /// <summary>A part of the picture, measured from its top left in its own units.</summary>
    public Sprite Cropped(float x, float y, float width, float height) =>
        Drawn($"{Name}|{x},{y},{width},{height}", new Vector2(width, height), canvas => canvas.DrawPicture(Picture, -x, -y));

    /// <summary>The square that an attribute of the file's root gives as "x y side".</summary>
    public Sprite Cropped(string attribute) => Variant(attribute, _ => Numbers(attribute) is [var x, var y, var side]
        ? Record(new Vector2(side), canvas => canvas.DrawPicture(Picture, -x, -y))
        : throw new InvalidDataException($"{Name} has no square {attribute}."));

    /// <summary>The numbers in an attribute of the file's root or of a top-level group; none if it has no such attribute.</summary>
    public float[] Numbers(string attribute, string? layer = null) => ArtFile.Open(File).Numbers(attribute, layer);

    /// <summary>A new path with the shape of one of the file's path elements, by id, in the drawing's own units.</summary>
    public SKPath ReadPath(string id) => ArtFile.Open(File).ReadPath(File, id);

    public override string ToString() => Name;

    /// <summary>A picture of that size, with what is drawn beyond its edges cut off.</summary>
    public static SKPicture Record(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        draw(canvas);
        return recorder.EndRecording();
    }

    private string File => _file ?? throw new InvalidOperationException($"{Name} is not a whole file.");

    private Sprite Variant(string suffix, Func<string, SKPicture> read)
    {
        var file = File;
        return Known.GetOrAdd($"{Name}|{suffix}", name => new Sprite(name, null, () => read(file)));
    }

    private void ReadAhead()
    {
        // One after the other, in the order they were named. A failure comes up again when the sprite is drawn.
        lock (Known)
            Reader = Reader.ContinueWith(_ => Picture, TaskScheduler.Default);
    }
}
