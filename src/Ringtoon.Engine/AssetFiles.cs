namespace Ringtoon.Engine;

/// <summary>The read-only files packaged with the app.</summary>
public static class AssetFiles
{
    /// <summary>The folder beside the executable; a tool that works on the sources points it there.</summary>
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string name) => Path.Combine(Root, name);
}
