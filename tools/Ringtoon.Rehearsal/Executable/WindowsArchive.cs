namespace Ringtoon.Rehearsal.Executable;

/// <summary>The Windows archive that ./package leaves in the work tree.</summary>
internal static class WindowsArchive
{
    public static string Path { get; } = System.IO.Path.Combine(WorkTree(), "artifacts", "packages", "Ringtoon-win-x64.zip");

    public static bool HasWine => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(System.IO.Path.PathSeparator)
        .Any(folder => File.Exists(System.IO.Path.Combine(folder, "wine")));

    /// <summary>The builds are under the work tree's artifacts folder.</summary>
    private static string WorkTree()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(System.IO.Path.Combine(folder.FullName, "Ringtoon.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? AppContext.BaseDirectory;
    }
}
