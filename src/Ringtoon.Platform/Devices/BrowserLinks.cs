using Ringtoon.Engine;

namespace Ringtoon.Platform.Devices;

/// <summary>Builds addresses and hands them to whatever the host opens them with.</summary>
public sealed class BrowserLinks(Action<Uri> open) : ILinks
{
    public void Open(Uri? host, string path)
    {
        if (host is null)
            Logbook.Warning($"The link {path} was not opened: its host is not set.");
        else
            open(new Uri(host.AbsoluteUri.TrimEnd('/') + path));
    }

    public void OpenPackaged(string name) => open(new Uri(AssetFiles.PathOf(name)));
}
