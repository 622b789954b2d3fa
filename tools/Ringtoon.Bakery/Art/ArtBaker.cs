using System.Globalization;
using System.Xml.Linq;
using Ringtoon.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Ringtoon.Bakery.Art;

/// <summary>
/// Turns the SVG files of the art folder into the pictures that the app draws, so that it never reads SVG itself. Each file's
/// baked form lies beside it and names the source it came from.
/// </summary>
internal static class ArtBaker
{
    /// <summary>Bakes the named drawings, or all when none is named, and returns the exit code.</summary>
    public static int Bake(string[] names, string folder)
    {
        var all = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path)[..^".svg".Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
        return Order.Fill(names, all, name => name, name =>
        {
            var svg = Path.Combine(folder, name + ".svg");
            var baked = Path.Combine(folder, name + ArtFile.Extension);
            using (var file = File.Create(baked))
                Bake(XElement.Load(svg), ArtFile.HashOf(svg), file);
            var layers = ArtFile.Read(() => File.OpenRead(baked)).Layers.Count;
            Console.WriteLine($"{name,-28}{layers,4} layers {new FileInfo(baked).Length / 1024,6} KB");
        });
    }

    private static void Bake(XElement root, string sourceHash, Stream into)
    {
        var viewBox = ArtFile.ParseNumbers((string?)root.Attribute("viewBox") ?? "");
        var size = new Vector2(viewBox[2], viewBox[3]);
        var elements = root.Elements().ToList();
        var layers = elements
            .Select((element, index) => (Element: element, Index: index))
            .Where(layer => layer.Element.Name.LocalName != "defs" && (string?)layer.Element.Attribute("id") is not null)
            .Select(layer => ((string)layer.Element.Attribute("id")!, Serialize(Draw(root, size, shown: layer.Index))))
            .ToList();
        var attributes = new Dictionary<string, IReadOnlyDictionary<string, string>> { [""] = Table(root) };
        foreach (var element in elements)
            attributes.TryAdd((string?)element.Attribute("id") ?? "", Table(element));

        var paths = new Dictionary<string, string>();
        foreach (var element in root.Descendants())
        {
            if ((string?)element.Attribute("id") is { } id && paths.TryAdd(id, "") && (string?)element.Attribute("d") is { } data)
                paths[id] = data;
        }

        var shapes = paths.Where(path => path.Value.Length > 0).ToDictionary();
        ArtFile.Write(into, (sourceHash, size), Serialize(Draw(root, size, shown: null)), layers, attributes, shapes);
    }

    /// <param name="shown">With none, the drawing as it is; otherwise the top-level element at that place alone, even if hidden.</param>
    private static SKPicture Draw(XElement source, Vector2 size, int? shown)
    {
        var root = new XElement(source);
        PadGradients(root);
        root.SetAttributeValue("width", size.X);
        root.SetAttributeValue("height", size.Y);
        if (shown is { } index)
        {
            var elements = root.Elements().ToList();
            for (var i = 0; i < elements.Count; i++)
            {
                if (elements[i].Name.LocalName == "defs")
                    continue;

                if (i == index)
                    elements[i].SetAttributeValue("display", null);
                else
                    Retire(elements[i]);
            }
        }

        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException("It draws nothing.");
        return Sprite.Record(size, picture.Playback);
    }

    /// <summary>
    /// Gives every gradient stops at both of its ends, as it has in effect already. A picture read back forgets where a gradient's
    /// first stop was if that was not at its start.
    /// </summary>
    private static void PadGradients(XElement root)
    {
        foreach (var gradient in root.Descendants().Where(element => element.Name.LocalName.EndsWith("Gradient", StringComparison.Ordinal)))
        {
            if (gradient.Elements().Where(element => element.Name.LocalName == "stop").ToList() is not [var first, .., var last])
                continue;

            if (Offset(first) > 0)
                first.AddBeforeSelf(new XElement(first).WithOffset(0));
            if (Offset(last) < 1)
                last.AddAfterSelf(new XElement(last).WithOffset(1));
        }
    }

    private static float Offset(XElement stop) => (string?)stop.Attribute("offset") is { } text
        ? text.EndsWith('%')
            ? float.Parse(text[..^1], CultureInfo.InvariantCulture) / 100
            : float.Parse(text, CultureInfo.InvariantCulture)
        : 0;

    private static XElement WithOffset(this XElement stop, float offset)
    {
        stop.SetAttributeValue("offset", offset.ToString(CultureInfo.InvariantCulture));
        return stop;
    }

    /// <summary>Stops a layer from being drawn, but keeps the shapes in it that other layers may use.</summary>
    private static void Retire(XElement layer)
    {
        var isUsed = layer.Descendants().Any(element => element.Attribute("id") is not null);
        layer.ReplaceWith(isUsed ? new XElement(layer.Name.Namespace + "defs", layer) : null);
    }

    /// <summary>The picture's bytes, once it is shown that they draw the same pixels again.</summary>
    private static byte[] Serialize(SKPicture picture)
    {
        using (picture)
        {
            using var data = picture.Serialize();
            var bytes = data.ToArray();
            using var again = SKPicture.Deserialize(bytes.AsSpan());
            if (!Pixels(picture).AsSpan().SequenceEqual(Pixels(again)))
                throw new InvalidDataException("Its picture draws otherwise once it is read back.");

            return bytes;
        }
    }

    private static byte[] Pixels(SKPicture picture)
    {
        var bounds = picture.CullRect;
        using var bitmap = new SKBitmap((int)Math.Ceiling(bounds.Width), (int)Math.Ceiling(bounds.Height));
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }

    private static Dictionary<string, string> Table(XElement element) =>
        element.Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration)
            .ToDictionary(attribute => attribute.Name.LocalName, attribute => attribute.Value);
}
