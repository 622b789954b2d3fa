/*
 * Checks how text is broken into lines and which fonts draw it. Line counts are given as ranges,
 * because the breaks depend on the widths of the font's letters. Fonts are judged by pixels: Draw
 * renders a letter to a bitmap, and the bitmaps are compared with each other.
 */
using Ringtoon.Engine.Text;
using SkiaSharp;

namespace Ringtoon.Tests.Engine.Text;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("Hello", 1, 1)]
    [InlineData("One\ntwo\n\nfour", 4, 4)]
    [InlineData("Words that have to wrap because they are many", 3, 4)]
    [InlineData("Wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww", 4, 6)]
    [InlineData("Привет 🐧 <b>é</b>", 1, 2)]
    public void Text_wraps_within_its_box(string text, int fewestLines, int mostLines)
    {
        const float width = 400;
        // The row of w's has no space to break at, so it fits the box only if a word can be broken
        // inside. An empty line between two line breaks counts as a line.
        using var layout = new TextLayout(text, new TextStyle(44), width);
        Assert.InRange(layout.LineCount, fewestLines, mostLines);
        Assert.InRange(layout.Size.X, 1, width);

        // The limit of one line must hold even for a text with line breaks of its own.
        using var single = new TextLayout(text, new TextStyle(44, MaxLines: 1), width);
        Assert.Equal(1, single.LineCount);
        Assert.InRange(single.Size.X, 1, width);
    }

    [Fact]
    public void Letters_the_house_font_lacks_are_drawn_from_a_system_font_that_has_them()
    {
        // A letter that no font has draws as the same empty box as any other, so unlike letters must draw unlike.
        string[] letters = ["你", "好", "猫", "〒", "→", "⌘"];
        var drawings = letters.Select(Draw).ToArray();
        Assert.All(drawings, drawing => Assert.Contains(drawing, value => value != 0));
        // Arrays compare by reference, so the bytes are turned into strings before unlike drawings
        // are counted.
        Assert.Equal(letters.Length, drawings.Select(Convert.ToBase64String).Distinct().Count());
    }

    private static byte[] Draw(string text)
    {
        const int side = 96;
        using var layout = new TextLayout(text, new TextStyle(64), side);
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Alpha8));
        // The canvas is disposed of before the bitmap's bytes are read. Alpha8 keeps coverage
        // alone, so a blank drawing is all zeros.
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true })
            layout.Draw(canvas, Vector2.Zero, paint);

        return bitmap.Bytes;
    }
}
