using System.ComponentModel;

namespace Ringtoon.Engine.Video;

/// <summary>Decodes MP4 files with the system's ffmpeg, which is handed their bytes and so needs neither the network nor a path.</summary>
/// <param name="fetch">Opens an address to be read as it arrives; it fails with an <see cref="IOException"/>.</param>
public sealed class FfmpegDecoder(Func<string, CancellationToken, Task<Stream>> fetch) : IVideoDecoder
{
    private const string Name = "ffmpeg";

    /// <summary>The program's full path, or its name on the search path.</summary>
    public string Program { get; init; } = Find(AppContext.BaseDirectory);

    /// <summary>Makes each frame wait for its picture. Only for runs that are stepped faster than real time.</summary>
    public bool HoldsFramesBack { get; init; }

    /// <summary>Where Homebrew puts programs on Apple silicon and on Intel. An app opened from the Finder has no shell's PATH.</summary>
    private static readonly string[] MacFolders = ["/opt/homebrew/bin", "/usr/local/bin"];

    private volatile bool _isMissing;

    /// <summary>The program that a package brings in the app's own folder, or else the one that the search path leads to.</summary>
    internal static string Find(string appFolder)
    {
        string[] folders = OperatingSystem.IsMacOS() ? [appFolder, .. MacFolders] : [appFolder];
        var file = OperatingSystem.IsWindows() ? $"{Name}.exe" : Name;
        return folders.Select(folder => Path.Combine(folder, file)).FirstOrDefault(File.Exists) ?? Name;
    }

    /// <summary>A way of fetching for which every address is a file's path.</summary>
    public static Task<Stream> FromDisk(string path, CancellationToken cancellation) =>
        Task.Run<Stream>(() => File.OpenRead(path), cancellation);

    public bool IsMissing => _isMissing;

    public IPlayback Open(VideoRequest request)
    {
        var playback = new BufferedPlayback(request.Output, HoldsFramesBack);
        new Thread(() => RunLaps(request, playback)) { Name = "Video decoder", IsBackground = true }.Start();
        return playback;
    }

    private void RunLaps(VideoRequest request, BufferedPlayback playback)
    {
        for (var lap = StartLap(request, playback); lap is not null;)
        {
            // The next lap is fetched and warmed up while this one runs out, so that there is no gap between them.
            var next = request.Loops ? lap.Fed.ContinueWith(_ => StartLap(request, playback), TaskScheduler.Default) : null;
            lap.Drain();
            playback.EndLap(isLast: next is null);
            lap = next?.Result;
        }
    }

    private FfmpegJob? StartLap(VideoRequest request, BufferedPlayback playback)
    {
        try
        {
            if (playback.Closing.IsCancellationRequested)
                return null;

            // Found again if it has been installed while the app ran.
            var job = new FfmpegJob(Program, request, () => fetch(request.Address, playback.Closing), playback);
            _isMissing = false;
            return job;
        }
        catch (Win32Exception)
        {
            _isMissing = true;
            var where = Path.IsPathRooted(Program) ? "" : ": it is neither in the app's folder nor on the PATH";
            playback.Fail($"The decoder \"{Program}\" cannot be started{where}.");
            return null;
        }
    }
}
