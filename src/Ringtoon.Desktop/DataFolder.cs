using Ringtoon.Platform.Storage;

namespace Ringtoon.Desktop;

/// <summary>The folder that holds all the app keeps, claimed so that no second copy of the app writes there too.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _claim;

    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        var claim = PathOf("in-use");
        try
        {
            Directory.CreateDirectory(Root);

            // Asking only to read lets the app start, with what was saved, on a disk that has become read-only.
            _claim = new FileStream(claim, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (DiskFile.IsFailure(exception))
        {
            throw new StartException(exception is IOException && File.Exists(claim)
                ? $"Ringtoon is already running on {Root}. Close it first, or give this one its own --data-dir."
                : $"The data folder {Root} can't be used: {exception.Message}");
        }
    }

    /// <summary>Where each system expects a program's own files: %APPDATA% on Windows, Application Support on a Mac, and
    /// $XDG_DATA_HOME (at first ~/.local/share) elsewhere.</summary>
    public static string DefaultPath => Path.Combine(
        OperatingSystem.IsWindows() ? SystemFolder(Environment.SpecialFolder.ApplicationData)
        : OperatingSystem.IsMacOS() ? Path.Combine(SystemFolder(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
        : SystemFolder(Environment.SpecialFolder.LocalApplicationData),
        "Ringtoon");

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => _claim.Dispose();

    private static string SystemFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
