using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ringtoon.Engine.Text;

/// <summary>One of the bundled or the system's fonts, ready for shaping and drawing. They are loaded once and kept for the process.</summary>
internal sealed class Typeface
{
    /// <summary>Shaping works in whole numbers; an em is this many of them.</summary>
    public const int UnitsPerEm = 2048;

    private const string HouseFamily = "Quicksand";
    private const int EmojiSelector = 0xFE0F;
    private const int FirstPictograph = 0x1F000;
    private const int LastPictograph = 0x1FAFF;

    private static readonly string[] EmojiLanguage = ["und-Zsye"];
    private static readonly Typeface House =
        new(BundledFonts.Family(HouseFamily, SKFontStyle.Bold) ?? SKTypeface.FromFamilyName(HouseFamily, SKFontStyle.Bold));

    private static readonly Typeface[] Bundled = [.. BundledFonts.Faces.Select(face => new Typeface(face))];
    private static readonly Dictionary<string, Typeface> Fallbacks = [];
    private static readonly Dictionary<(int CodePoint, bool AsEmoji), Typeface> Choices = [];

    private readonly SKTypeface _face;
    private readonly Dictionary<float, SKFont> _sizes = [];

    private Typeface(SKTypeface face)
    {
        _face = face;
        using var file = face.OpenStream(out var index).ToHarfBuzzBlob();
        using var shapes = new HarfBuzzSharp.Face(file, index);
        Shaper = new HarfBuzzSharp.Font(shapes);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public HarfBuzzSharp.Font Shaper { get; }

    /// <summary>The house font if it has the character, else whichever the system offers.</summary>
    public static Typeface For(ReadOnlySpan<char> grapheme)
    {
        Rune.DecodeFromUtf16(grapheme, out var first, out _);
        var asEmoji = first.Value is >= FirstPictograph and <= LastPictograph || grapheme.Contains((char)EmojiSelector);
        if (!Choices.TryGetValue((first.Value, asEmoji), out var choice))
            Choices[(first.Value, asEmoji)] = choice = Choose(first, asEmoji);

        return choice;
    }

    public SKFont AtSize(float size)
    {
        if (!_sizes.TryGetValue(size, out var font))
        {
            font = new SKFont(_face, size) { Hinting = SKFontHinting.None, Subpixel = true, Edging = SKFontEdging.Antialias };
            _sizes[size] = font;
        }

        return font;
    }

    private static Typeface Choose(Rune character, bool asEmoji)
    {
        if (!asEmoji && (Rune.IsControl(character) || House.Shaper.TryGetGlyph(character.Value, out _)))
            return House;

        if (Array.Find(Bundled, face => face.Shaper.TryGetGlyph(character.Value, out _)) is { } bundled)
            return bundled;

        // Colour emoji are only offered under this language tag, and most symbols (arrows, stars, postal marks) only without it.
        var asked = asEmoji || Rune.IsSymbol(character) ? Matching(character, EmojiLanguage) : null;
        if ((asked ?? Matching(character, [])) is not { } match)
            return House;

        if (!Fallbacks.TryGetValue(match.FamilyName, out var fallback))
            Fallbacks[match.FamilyName] = fallback = new Typeface(match);

        return fallback;
    }

    /// <summary>Any installed font that has the character, or none.</summary>
    private static SKTypeface? Matching(Rune character, string[] languages) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languages, character.Value);
}
