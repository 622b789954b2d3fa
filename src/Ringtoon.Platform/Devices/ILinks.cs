namespace Ringtoon.Platform.Devices;

/// <summary>Opens pages in the system's browser.</summary>
public interface ILinks
{
    /// <summary>Opens a path, with its query, on a host. With no host the link is logged and not opened.</summary>
    void Open(Uri? host, string path);

    /// <summary>Opens a page that is packaged with the app.</summary>
    void OpenPackaged(string name);
}
