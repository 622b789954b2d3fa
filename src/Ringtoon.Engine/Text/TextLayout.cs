using SkiaSharp;

namespace Ringtoon.Engine.Text;

/// <summary>A text shaped and wrapped to a width: between words where it can be, inside a word where it must.</summary>
public sealed class TextLayout : IDisposable
{
    private const string Ellipsis = "…";

    /// <summary>Where the baseline lies in a line, as a fraction of the size, so that capitals look centred.</summary>
    private const float Baseline = 0.98f;

    /// <summary>A box fitted to the measured width must not wrap the text for a rounding error.</summary>
    private const float Tolerance = 0.1f;

    private readonly List<List<Grapheme>> _lines = [];
    private SKTextBlob? _blob;

    /// <param name="boxWidth">Infinite for left-aligned text that never wraps.</param>
    public TextLayout(string text, TextStyle style, float boxWidth)
    {
        (Text, Style, BoxWidth) = (text, style, boxWidth);
        Wrap(Shaping.Shape(text, style.Size));
        if (style.MaxLines > 0 && _lines.Count > style.MaxLines)
            CutShort();

        Size = new Vector2(_lines.Select(WidthOf).DefaultIfEmpty().Max(), _lines.Count * style.LineHeight);
        _lines.ForEach(SetLine);
    }

    public string Text { get; }

    public TextStyle Style { get; }

    public float BoxWidth { get; }

    /// <summary>None for an empty text.</summary>
    public int LineCount => _lines.Count;

    /// <summary>The width of the widest line and the height of all.</summary>
    public Vector2 Size { get; }

    /// <summary>Where, in a one-line text, a caret before the character at an index stands.</summary>
    public float CaretAt(int index)
    {
        if (_lines is not [[.., var last] line, ..])
            return 0;

        foreach (var grapheme in line)
        {
            if (grapheme.End > index)
                return grapheme.X + (grapheme.IsRightToLeft ? grapheme.Advance : 0);
        }

        return last.X + (last.IsRightToLeft ? 0 : last.Advance);
    }

    /// <summary>The caret index in a one-line text that is nearest to a position.</summary>
    public int IndexAt(float x) =>
        _lines.Take(1).SelectMany(line => line).Select(grapheme => grapheme.End).Prepend(0).MinBy(index => Math.Abs(CaretAt(index) - x));

    /// <summary>Draws with the box's top left at a corner and y pointing down.</summary>
    public void Draw(SKCanvas canvas, Vector2 corner, SKPaint paint)
    {
        if (LineCount > 0 && (_blob ??= BuildBlob()) is { } blob)
            canvas.DrawText(blob, corner.X, corner.Y, paint);
    }

    public void Dispose()
    {
        _blob?.Dispose();
        _blob = null;
    }

    private static float WidthOf(List<Grapheme> line) =>
        line.Take(line.FindLastIndex(grapheme => !grapheme.IsSpace) + 1).Sum(grapheme => grapheme.Advance);

    private void Wrap(List<Grapheme> graphemes)
    {
        var (start, afterBlank, width) = (0, 0, 0f);
        for (var i = 0; i < graphemes.Count; i++)
        {
            var grapheme = graphemes[i];
            width += grapheme.Advance;
            if (grapheme.IsSpace)
                afterBlank = i + 1;

            var overflows = !grapheme.IsSpace && i > start && width > BoxWidth + Tolerance;
            if (!overflows && !grapheme.IsLineBreak)
                continue;

            var end = afterBlank > start ? afterBlank : i;
            _lines.Add(graphemes[start..end]);
            (start, width, i) = (end, 0, end - 1);
        }

        if (start < graphemes.Count)
            _lines.Add(graphemes[start..]);
    }

    private void CutShort()
    {
        var last = _lines[Style.MaxLines - 1];
        if (!last[^1].IsLineBreak)
            last.AddRange(_lines[Style.MaxLines]);

        _lines.RemoveRange(Style.MaxLines, _lines.Count - Style.MaxLines);
        var ellipsis = Shaping.Shape(Ellipsis, Style.Size)[0];
        while (last.Count > 0 && (last[^1].IsSpace || WidthOf(last) + ellipsis.Advance > BoxWidth))
            last.RemoveAt(last.Count - 1);

        last.Add(ellipsis);
    }

    private void SetLine(List<Grapheme> line)
    {
        var x = Style.Align switch
        {
            TextAlign.Center => (BoxWidth - WidthOf(line)) / 2,
            TextAlign.Right => BoxWidth - WidthOf(line),
            TextAlign.Block => (BoxWidth - Size.X) / 2,
            _ => 0,
        };

        for (int first = 0, last; first < line.Count; first = last + 1)
        {
            last = first;
            while (line[first].IsRightToLeft && last + 1 < line.Count && line[last + 1].IsRightToLeft)
                last++;

            for (var i = last; i >= first; i--)
            {
                line[i].X = x;
                x += line[i].Advance;
            }
        }
    }

    private SKTextBlob? BuildBlob()
    {
        using var builder = new SKTextBlobBuilder();
        var baseline = (Baseline + (Style.LineSpacing - TextStyle.NormalSpacing) / 2) * Style.Size;
        var glyphs = _lines.SelectMany((line, row) => line.SelectMany(grapheme => grapheme.Glyphs.Select(glyph =>
            (grapheme.Face, glyph.Id, At: glyph.Offset + new SKPoint(grapheme.X, row * Style.LineHeight + baseline)))));

        foreach (var run in glyphs.GroupBy(glyph => glyph.Face))
            builder.AddPositionedRun([.. run.Select(glyph => glyph.Id)], run.Key.AtSize(Style.Size), [.. run.Select(glyph => glyph.At)]);

        return builder.Build();
    }
}
