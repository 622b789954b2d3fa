namespace Ringtoon.Platform.Devices;

/// <summary>Opens pages in the system's browser.</summary>
public interface ILinks
{
    /// <summary>Opens a path, with its query, on a host. With no host the link is logged and not opened.</summary>
    /// <param name="unopened">Told on the main thread, with the address, when nothing on the machine would open it.</param>
    void Open(Uri? host, string path, Action<Uri>? unopened = null);

    /// <summary>Opens a page that is packaged with the app.</summary>
    /// <param name="unopened">Told on the main thread, with the address, when nothing on the machine would open it.</param>
    void OpenPackaged(string name, Action<Uri>? unopened = null);
}
