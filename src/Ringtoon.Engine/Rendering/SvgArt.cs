/*
 * Turns an SVG into a recorded picture, a single path or the numbers of one attribute. Each call
 * loads the document afresh through Open, so Read can edit the element tree without affecting
 * another call. Read sizes the root, filters the layers, then parses the resulting text under a
 * lock.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ringtoon.Engine.Rendering;

/// <summary>Reads the SVG files of the art folder, whole or layer by layer.</summary>
internal static class SvgArt
{
    private static readonly Lock Parser = new();

    public static SKPicture Read(string name, string[]? only = null)
    {
        var root = Open(name);
        var viewBox = Numbers(root, "viewBox");
        // The box holds min x, min y, width and height, so "0 0 64 32" gives a size of 64 by 32.
        var size = new Vector2(viewBox[2], viewBox[3]);
        root.SetAttributeValue("width", size.X);
        root.SetAttributeValue("height", size.Y);

        // Copied to a list because Retire replaces elements during the walk.
        foreach (var layer in root.Elements().Where(element => element.Name.LocalName != "defs").ToList())
        {
            var id = (string?)layer.Attribute("id");
            // Dropping the attribute shows a named layer even if the file hides it; with no list,
            // layers keep their own setting.
            if (only?.Contains(id) == true)
                layer.SetAttributeValue("display", null);
            else if (only is not null)
                Retire(layer);
        }

        lock (Parser)
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
                ?? throw new InvalidDataException($"{name} draws nothing.");
            // Replayed into a new recording while svg, which owns the picture, is undisposed.
            return Sprite.Record(size, picture.Playback);
        }
    }

    /// <summary>
    /// A null layer reads the root; an unknown layer or missing attribute gives an empty array.
    /// </summary>
    public static float[] Numbers(string name, string attribute, string? layer)
    {
        var root = Open(name);
        var element = layer is null ? root : root.Elements().FirstOrDefault(group => (string?)group.Attribute("id") == layer);
        return element is null ? [] : Numbers(element, attribute);
    }

    public static SKPath ReadPath(string name, string id)
    {
        var data = Open(name).Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id)?.Attribute("d");
        return SKPath.ParseSvgPathData(data?.Value ?? throw new InvalidDataException($"{name} has no path {id}."));
    }

    private static XElement Open(string name) => XElement.Load(AssetFiles.PathOf($"art/{name}.svg"));

    private static float[] Numbers(XElement element, string attribute) =>
    [
        .. ((string?)element.Attribute(attribute) ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    /// <summary>Stops a layer from being drawn, but keeps the shapes in it that other layers may use.</summary>
    private static void Retire(XElement layer)
    {
        // One descendant with an id keeps the layer, undrawn inside a new defs; otherwise the null
        // removes it.
        var isUsed = layer.Descendants().Any(element => element.Attribute("id") is not null);
        layer.ReplaceWith(isUsed ? new XElement(layer.Name.Namespace + "defs", layer) : null);
    }
}
