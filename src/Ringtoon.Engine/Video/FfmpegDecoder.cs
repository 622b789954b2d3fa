namespace Ringtoon.Engine.Video;

/// <summary>Decodes MP4 files with the system's ffmpeg, which is handed their bytes and so needs neither the network nor a path.</summary>
/// <param name="fetch">Opens an address to be read as it arrives; it fails with an <see cref="IOException"/>.</param>
public sealed class FfmpegDecoder(Func<string, CancellationToken, Task<Stream>> fetch) : IVideoDecoder
{
    /// <summary>The program's name on the search path, or its full path.</summary>
    public string Program { get; init; } = "ffmpeg";

    /// <summary>Makes each frame wait for its picture. Only for runs that are stepped faster than real time.</summary>
    public bool HoldsFramesBack { get; init; }

    /// <summary>A way of fetching for which every address is a file's path.</summary>
    public static Task<Stream> FromDisk(string path, CancellationToken cancellation) => Task.Run<Stream>(() => File.OpenRead(path), cancellation);

    public IPlayback Open(VideoRequest request)
    {
        var playback = new BufferedPlayback(request.Output, HoldsFramesBack);
        var job = new FfmpegJob(Program, request, token => fetch(request.Address, token), playback);
        new Thread(job.Run) { Name = "Video decoder", IsBackground = true }.Start();
        return playback;
    }
}
