/*
 * Checks the baked drawings in two ways. One test walks the real art folder and compares the hash
 * kept in each baked file with the hash of the SVG beside it, so stale art fails the run. The
 * other writes a small art file to memory, reads it back and looks at its layers, numbers and
 * paths. Square makes the pictures that go in, and Pixels turns the pictures that come out into
 * two colours that can be compared.
 */
using Ringtoon.Engine.Rendering;
using SkiaSharp;

namespace Ringtoon.Tests.Engine.Rendering;

public sealed class ArtFileTests
{
    [Fact]
    public void Every_drawing_is_baked_from_the_svg_that_is_there_now()
    {
        var folder = Path.Combine(SourceTree(), "assets", "art");
        // Both lists hold full paths without extension and are sorted, so they can be compared
        // item by item.
        string[] Named(string extension) =>
            [.. Directory.GetFiles(folder, "*" + extension, SearchOption.AllDirectories).Select(Unextended).Order()];
        var drawings = Named(".svg");
        // Fails for an SVG that was not baked as well as for a baked file whose SVG is gone.
        Assert.Equal(drawings, Named(ArtFile.Extension));

        foreach (var drawing in drawings)
        {
            var baked = ArtFile.Read(() => File.OpenRead(drawing + ArtFile.Extension));
            var why = $"{Path.GetRelativePath(folder, drawing)}.svg has changed since it was baked: run the bakery's \"art\".";
            Assert.True(baked.SourceHash == ArtFile.HashOf(drawing + ".svg"), why);
        }
    }

    [Fact]
    public void A_file_read_back_gives_its_layers_in_order_its_numbers_and_its_paths()
    {
        // The base square is black on the left half. Among the layers, "left" and "over" share the
        // left half, so their order shows there, while "right" has the other half to itself.
        using var stream = new MemoryStream();
        ArtFile.Write(
            stream,
            ("ab", new Vector2(4, 2)),
            Square(SKColors.Black, 0),
            [("left", Square(SKColors.Red, 0)), ("right", Square(SKColors.Blue, 2)), ("over", Square(SKColors.Lime, 0))],
            new Dictionary<string, IReadOnlyDictionary<string, string>>
            {
                [""] = new Dictionary<string, string> { ["data-face"] = "1.5 -2" },
                ["right"] = new Dictionary<string, string> { ["data-box"] = "0,1, 2" },
            },
            new Dictionary<string, string> { ["outline"] = "M0 0 L4 0 L4 2 Z" });
        var bytes = stream.ToArray();
        var art = ArtFile.Read(() => new MemoryStream(bytes));

        Assert.Equal(("ab", new Vector2(4, 2)), (art.SourceHash, art.Size));
        Assert.Equal(["left", "right", "over"], art.Layers);
        Assert.Equal([SKColors.Black, SKColor.Empty], Pixels(art.Picture()));
        Assert.Equal([SKColors.Red, SKColors.Blue], Pixels(art.Picture(only: ["right", "left"])));
        // Lime wins over red although "over" is asked for first, so layers are drawn in the order
        // of the file and not of the request.
        Assert.Equal([SKColors.Lime, SKColors.Blue], Pixels(art.Picture(only: ["over", "right", "left"])));
        Assert.Equal([SKColor.Empty, SKColor.Empty], Pixels(art.Picture(only: ["none"])));

        // Numbers without a layer name come from the entry under the empty key. Spaces and commas
        // both separate them.
        Assert.Equal([1.5f, -2], art.Numbers("data-face"));
        Assert.Equal([0f, 1, 2], art.Numbers("data-box", "right"));
        // A key that is kept under another layer gives an empty result, as does an unknown layer,
        // whereas an unknown path throws.
        Assert.Empty(art.Numbers("data-box"));
        Assert.Empty(art.Numbers("data-face", "nowhere"));

        using var outline = art.ReadPath("test", "outline");
        Assert.Equal(SKRect.Create(4, 2), outline.Bounds);
        Assert.Contains("test has no path inside", Assert.Throws<InvalidDataException>(() => art.ReadPath("test", "inside")).Message);
    }

    /// <summary>A picture of the drawing's size with a 2 × 2 square of colour at x.</summary>
    private static byte[] Square(SKColor color, float x)
    {
        using var paint = new SKPaint { Color = color };
        using var picture = Sprite.Record(new Vector2(4, 2), canvas => canvas.DrawRect(SKRect.Create(x, 0, 2, 2), paint));
        using var data = picture.Serialize();
        return data.ToArray();
    }

    /// <summary>The colours at the middle of the left and the right half.</summary>
    private static SKColor[] Pixels(SKPicture picture)
    {
        // Takes ownership of the picture, so a caller cannot use it afterwards.
        using (picture)
        {
            using var bitmap = new SKBitmap(4, 2);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.DrawPicture(picture);
            }

            return [bitmap.GetPixel(1, 1), bitmap.GetPixel(3, 1)];
        }
    }

    private static string Unextended(string path) => Path.ChangeExtension(path, null);

    /// <summary>
    /// Climbs from the build output to the folder that holds the solution file, and throws once it
    /// is past the root.
    /// </summary>
    private static string SourceTree()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Ringtoon.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests were not built inside the source tree.");
        return folder.FullName;
    }
}
