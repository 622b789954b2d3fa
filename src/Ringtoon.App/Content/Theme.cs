namespace Ringtoon.App.Content;

/// <summary>The app's colours, text styles and measures, in screen units.</summary>
internal static class Theme
{
    /// <summary>All spacing is a multiple of this.</summary>
    public const float Step = 12;

    public const float Margin = 48;
    public const float Gap = 24;
    public const float Corner = 48;

    /// <summary>The least size of anything that is tapped.</summary>
    public const float Target = 132;

    public const float Outline = 6;

    /// <summary>How thick buttons and cards look.</summary>
    public const float Depth = 12;

    /// <summary>The band at the top of a page that holds its back button and title.</summary>
    public const float HeaderHeight = 228;

    public const float ContentWidth = Screen.Width - 2 * Margin;

    /// <summary>A corner radius that makes a pill of any box, and a circle of a square one.</summary>
    public const float Round = 9999;

    public static readonly Color Ink = Color.Hex(0x2B1B4D);
    public static readonly Color MutedInk = Color.Hex(0x6B5F87);
    public static readonly Color Brand = Color.Hex(0x6C4DF6);
    public static readonly Color BrandEnd = Color.Hex(0xB84DF0);
    public static readonly Color BrandTint = Color.Hex(0xEDE7FF);
    public static readonly Color Paper = Color.Hex(0xFFF8F0);
    public static readonly Color Card = Color.White;
    public static readonly Color Accept = Color.Hex(0x1FBF6B);
    public static readonly Color Decline = Color.Hex(0xF5455C);
    public static readonly Color Sun = Color.Hex(0xFFC53D);
    public static readonly Color Sky = Color.Hex(0x35C4F0);
    public static readonly Color Tangerine = Color.Hex(0xFF8A4C);
    public static readonly Color Idle = Color.Hex(0xCFC8E0);
    public static readonly Color Veil = Ink.WithAlpha(0.7f);

    /// <summary>A tint that dims a picture enough for white text to be read on it.</summary>
    public static readonly Color Dusk = Color.Hex(0x584A8C);

    public static readonly TextStyle Display = new(96);
    public static readonly TextStyle Title = new(72);
    public static readonly TextStyle Button = new(52);
    public static readonly TextStyle Body = new(44);
    public static readonly TextStyle Small = new(36);

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle OneLine(this TextStyle style) => style with { MaxLines = 1 };
}
