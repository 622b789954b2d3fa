namespace Ringtoon.Bakery;

/// <summary>Names for files that a tool writes and the bakery reads back, in the system's folder for such files.</summary>
internal static class Scratch
{
    /// <summary>A path that nothing is at yet; the caller deletes what it puts there.</summary>
    public static string File(string extension) =>
        Path.ChangeExtension(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()), extension);
}
