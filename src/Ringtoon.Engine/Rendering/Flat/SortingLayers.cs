namespace Ringtoon.Engine.Rendering.Flat;

/// <summary>The names of the flat world's sorting layers, from back to front. Any other name sorts as <see cref="Default"/>.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Foreground = "Foreground";
    public const string Overlay = "Overlay";

    internal static int RankOf(string name) => name switch
    {
        Background => -1,
        Foreground => 1,
        Overlay => 2,
        _ => 0,
    };
}
