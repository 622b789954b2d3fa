/*
 * Cuts a text into graphemes and measures them for the layout to wrap and place. Shape has Split
 * give each grapheme a typeface and direction, then hands each stretch that shares both to
 * ShapeRun, which fills in Advance and Glyphs on the same objects. The list stays in text order,
 * even for right-to-left letters.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Ringtoon.Engine.Text;

/// <summary>One character as the reader sees it, with the glyphs that draw it.</summary>
internal sealed class Grapheme(int start, int length, Typeface face)
{
    public int Start => start;

    public int End => start + length;

    public Typeface Face => face;

    public bool IsSpace { get; init; }

    public bool IsLineBreak { get; init; }

    public bool IsRightToLeft { get; set; }

    /// <summary>
    /// Summed over the grapheme's glyphs; stays 0 for a line break, or when a ligature's glyph
    /// counts for the grapheme before.
    /// </summary>
    public float Advance { get; set; }

    /// <summary>Its left edge in the text's box, once it is set in a line.</summary>
    public float X { get; set; }

    public List<(ushort Id, SKPoint Offset)> Glyphs { get; } = new(1);
}

/// <summary>Turns a text into graphemes: finds each a font and a direction, and shapes those that share both together.</summary>
internal static class Shaping
{
    public static List<Grapheme> Shape(string text, float size)
    {
        var graphemes = Split(text);
        for (int first = 0, next; first < graphemes.Count; first = next)
        {
            var lead = graphemes[first];
            next = graphemes.FindIndex(first + 1, other =>
                lead.IsLineBreak || other.IsLineBreak || other.Face != lead.Face || other.IsRightToLeft != lead.IsRightToLeft);
            if (next < 0)
                next = graphemes.Count;

            // Line breaks form runs of their own and get no glyphs. The scale undoes the font
            // units: at size 64, an advance of 1024 becomes 32.
            if (!lead.IsLineBreak)
                ShapeRun(text, graphemes[first..next], size / Typeface.UnitsPerEm);
        }

        return graphemes;
    }

    private static List<Grapheme> Split(string text)
    {
        var graphemes = new List<Grapheme>(text.Length);
        var lastLetter = -1;
        for (int start = 0, length; start < text.Length; start += length)
        {
            length = StringInfo.GetNextTextElementLength(text, start);
            Rune.DecodeFromUtf16(text.AsSpan(start), out var first, out _);
            graphemes.Add(new Grapheme(start, length, Typeface.For(text.AsSpan(start, length)))
            {
                IsSpace = Rune.IsWhiteSpace(first),
                IsLineBreak = first.Value is '\n' or '\r',
                IsRightToLeft = Rune.IsLetter(first) && first.Value is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFEFC,
            });

            // A digit counts here but is not right-to-left, so blanks beside it don't join the
            // letters around it.
            if (!Rune.IsLetterOrDigit(first))
                continue;

            // Blanks and punctuation between two right-to-left letters run with them.
            if (lastLetter >= 0 && graphemes[lastLetter].IsRightToLeft && graphemes[^1].IsRightToLeft)
                graphemes[lastLetter..].ForEach(between => between.IsRightToLeft = true);

            lastLetter = graphemes.Count - 1;
        }

        return graphemes;
    }

    private static void ShapeRun(string text, List<Grapheme> run, float scale)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        // Clusters count from the start of the whole text, so they compare directly with Start and
        // End.
        buffer.AddUtf16(text, run[0].Start, run[^1].End - run[0].Start);
        buffer.GuessSegmentProperties();
        buffer.Direction = run[0].IsRightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        run[0].Face.Shaper.Shape(buffer);

        var glyphs = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var at = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            // Right-to-left glyphs come in visual order, with falling clusters: in a run of three
            // letters, the index first climbs to 2, then walks back to 0.
            while (glyphs[i].Cluster >= run[at].End)
                at++;

            while (glyphs[i].Cluster < run[at].Start)
                at--;

            var owner = run[at];
            if (!owner.IsSpace)
            {
                // The advance so far is the pen's place within the grapheme. HarfBuzz's y points
                // up and the canvas's down, hence the minus.
                var origin = new SKPoint(owner.Advance + positions[i].XOffset * scale, -positions[i].YOffset * scale);
                owner.Glyphs.Add(((ushort)glyphs[i].Codepoint, origin));
            }

            owner.Advance += positions[i].XAdvance * scale;
        }
    }
}
