/*
 * Holds the shared colours of the toy models and two ways to shade them. Paler and Deeper blend
 * towards white and towards the theme's ink and return the result, so a model can get its lighter
 * and darker parts from one base colour.
 */
namespace Ringtoon.App.Content.Levels.Toys;

/// <summary>The paint box of the 3D games' models.</summary>
internal static class ToyPaints
{
    public static readonly Color Red = Color.Hex(0xFF5F6D);
    public static readonly Color Orange = Color.Hex(0xFF9A4C);
    public static readonly Color Yellow = Color.Hex(0xFFCF45);
    public static readonly Color Green = Color.Hex(0x4CD07D);
    public static readonly Color Blue = Color.Hex(0x3FC3F2);
    public static readonly Color Violet = Color.Hex(0x8F7BFF);
    public static readonly Color Pink = Color.Hex(0xFF8FCB);
    public static readonly Color Cream = Color.Hex(0xFFF8F0);
    public static readonly Color Wood = Color.Hex(0xB9794F);
    public static readonly Color Leaf = Color.Hex(0x39B56E);
    public static readonly Color Lime = Color.Hex(0x9BDC55);
    public static readonly Color Blush = Color.Hex(0xFFB3C1);
    public static readonly Color Shadow = Theme.Ink.WithAlpha(0.2f);

    /// <summary>The mist on the horizon; the skies under art/ end in it.</summary>
    public static readonly Color Haze = Color.Hex(0xE4F5F2);

    /// <summary>
    /// An amount of 0 leaves the colour as it is and 1 gives pure white.
    /// </summary>
    public static Color Paler(this Color color, float amount = 0.45f) => Color.Lerp(color, Color.White, amount);

    public static Color Deeper(this Color color, float amount = 0.2f) => Color.Lerp(color, Theme.Ink, amount);
}
