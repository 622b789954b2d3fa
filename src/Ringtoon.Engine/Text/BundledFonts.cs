using SkiaSharp;

namespace Ringtoon.Engine.Text;

/// <summary>The fonts that come in the app's "fonts" folder, for a system that has none of them. They go before the system's own.</summary>
internal static class BundledFonts
{
    /// <summary>Beside the executable, apart from the assets: the fonts are not ours, and keep their licences with them.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>In the order of their file names.</summary>
    public static SKTypeface[] Faces { get; } = Directory.Exists(Folder)
        ? [.. Directory.EnumerateFiles(Folder, "*.ttf").Order(StringComparer.Ordinal).Select(path => SKTypeface.FromFile(path)).OfType<SKTypeface>()]
        : [];

    public static SKTypeface? Family(string family, SKFontStyle style) =>
        Faces.FirstOrDefault(face => face.FamilyName == family && face.FontWeight == style.Weight);
}
