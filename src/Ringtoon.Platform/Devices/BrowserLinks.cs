/*
 * Turns a host and path, or a packaged page's name, into an address and passes it to the host's
 * opener. Nothing waits for the answer; a failure comes back through the main thread.
 */
using Ringtoon.Engine;

namespace Ringtoon.Platform.Devices;

/// <summary>Builds addresses and hands them to whatever the host opens them with, which answers later whether anything took them.</summary>
public sealed class BrowserLinks(Func<Uri, Task<bool>> open) : ILinks
{
    public void Open(Uri? host, string path, Action<Uri>? unopened = null)
    {
        if (host is null)
            Logbook.Warning($"The link {path} was not opened: its host is not set.");
        else
            Hand(new Uri(host.AbsoluteUri.TrimEnd('/') + path), unopened);
    }

    public void OpenPackaged(string name, Action<Uri>? unopened = null) => Hand(new Uri(AssetFiles.PathOf(name)), unopened);

    private void Hand(Uri address, Action<Uri>? unopened)
    {
        // Taken now, because the continuation may run on another thread.
        var mainThread = Stage.Current.MainThread;
        open(address).ContinueWith(
            opening =>
            {
                // A fault, a cancellation and a false answer all count as unopened; success is
                // tested first because Result throws on a failed task.
                if (opening is not { IsCompletedSuccessfully: true, Result: true } && unopened is not null)
                    mainThread.Post(() => unopened(address));
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }
}
