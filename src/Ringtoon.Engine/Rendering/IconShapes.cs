using System.Globalization;
using Material.Icons;

namespace Ringtoon.Engine.Rendering;

/// <summary>The path data of the icons that the app shows, from art/icons.tsv. Any other comes from the icon library's own table.</summary>
/// <remarks>
/// That table is read whole when first asked, and then takes some 20 MB of memory for the thirty icons that are used. The file gives
/// each icon by its number, since even the names of all the library's icons weigh megabytes once read; its names are for people.
/// </remarks>
internal static class IconShapes
{
    private const char Comment = '#';

    private static readonly Lazy<Dictionary<MaterialIconKind, string>> Listed = new(Read);

    public static string Of(MaterialIconKind icon) =>
        Listed.Value.TryGetValue(icon, out var data) ? data : MaterialIconDataProvider.GetData(icon);

    /// <summary>The icons of the file, each with its path data.</summary>
    public static IReadOnlyDictionary<MaterialIconKind, string> All => Listed.Value;

    private static Dictionary<MaterialIconKind, string> Read() => File.ReadLines(AssetFiles.PathOf("art/icons.tsv"))
        .Where(line => !line.StartsWith(Comment))
        .Select(line => line.Split('\t'))
        .ToDictionary(fields => (MaterialIconKind)int.Parse(fields[0], CultureInfo.InvariantCulture), fields => fields[2]);
}
