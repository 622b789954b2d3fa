using System.Diagnostics;
using System.IO.Pipelines;
using Ringtoon.Engine.Audio;

namespace Ringtoon.Engine.Video;

/// <summary>One ffmpeg process, for one lap of a video: the download goes into it, and what comes out goes to a playback.</summary>
/// <remarks>Should the app die, the process finds both its pipes closed and ends by itself.</remarks>
internal sealed class FfmpegJob
{
    /// <summary>Larger pictures are scaled down to this, which bounds what the buffered ones weigh.</summary>
    private const int LongestSide = 1280;

    /// <summary>How far the download may run ahead of the decoder.</summary>
    private const int BytesAhead = 8 << 20;

    /// <summary>How far into a file its index may lie.</summary>
    private const int FurthestIndex = 1 << 30;

    /// <summary>How long pictures are kept back for the sound that belongs before them; in microseconds.</summary>
    private const int LongestWaitForSound = 1_500_000;

    private readonly Process _process;
    private readonly BufferedPlayback _playback;
    private readonly CancellationTokenRegistration _killer;
    private string _lastComplaint = "";

    /// <exception cref="System.ComponentModel.Win32Exception">The program cannot be started.</exception>
    public FfmpegJob(string program, VideoRequest request, Func<Task<Stream>> fetch, BufferedPlayback playback)
    {
        _playback = playback;
        _process = Process.Start(Command(program, request.Output is not null, request.PixelsWanted))!;
        _killer = playback.Closing.Register(_process.Kill);
        _process.ErrorDataReceived += (_, line) => _lastComplaint = line.Data ?? _lastComplaint;
        _process.BeginErrorReadLine();

        var download = new Pipe(new PipeOptions(pauseWriterThreshold: BytesAhead, resumeWriterThreshold: BytesAhead / 2));
        _ = Download(fetch, download.Writer);
        Fed = Feed(download.Reader, _process.StandardInput.BaseStream);
    }

    /// <summary>Ends when the process has been given all that it will take, which is a little before it has finished.</summary>
    public Task Fed { get; }

    /// <summary>Hands all that the process makes to the playback, on the calling thread, and sees the process out.</summary>
    public void Drain()
    {
        using var process = _process;
        using var killer = _killer;
        using var output = process.StandardOutput.BaseStream;
        try
        {
            RawAviReader.Read(output, _playback);
        }
        catch (Exception stop) when (stop is IOException or OperationCanceledException)
        {
            // The process was ended, or has died, in the middle of a chunk; its exit code tells the rest.
            process.Kill();
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
            _playback.Fail($"The file is cut off or is no MP4 video ({_lastComplaint}).");
    }

    private async Task Download(Func<Task<Stream>> fetch, PipeWriter destination)
    {
        try
        {
            await using var source = await fetch();
            await source.CopyToAsync(destination, _playback.Closing);
        }
        catch (Exception failure)
        {
            // Said before the decoder runs dry, so that this is the reason given.
            _playback.Fail(failure.Message);
        }

        await destination.CompleteAsync();
    }

    private async Task Feed(PipeReader source, Stream input)
    {
        try
        {
            // Writing waits for the process, which in turn waits to be drained.
            await Task.Yield();
            await using (input)
                await source.CopyToAsync(input, _playback.Closing);
        }
        catch (Exception stop) when (stop is IOException or OperationCanceledException or ObjectDisposedException)
        {
            // The decoder wants no more; why is for its exit code to say.
        }

        await source.CompleteAsync();
    }

    private static ProcessStartInfo Command(string program, bool withSound, int pixelsWanted)
    {
        var shrink = $"min(1,{LongestSide}/max(iw*sar,ih))";
        if (pixelsWanted > 0)
        {
            // Of the whole, the half and the quarter, the first whose pixel count is nearer to the wish than the next one's.
            string Off(int halvings) => $"abs(iw*ih/{1 << (2 * halvings)}-{pixelsWanted})";
            shrink = $"min({shrink},if(lt({Off(0)},{Off(1)}),1,if(lt({Off(1)},{Off(2)}),0.5,0.25)))";
        }

        string[] options =
        [
            "-hide_banner -nostdin -loglevel error -xerror -threads 2 -filter_threads 1",

            // The cache, a file that ffmpeg unlinks at once, lets it go back in the pipe, as it must from an index at the end.
            $"-protocol_whitelist cache,pipe -read_ahead_limit {FurthestIndex}",

            // Without this flag it would read on to the file's end in search of more indexes.
            "-fflags +ignidx -f mp4 -i cache:pipe:0",
            // Every video comes in the planes and the colour coding of a frame texture; footage that is made in them passes unchanged.
            "-map 0:v:0 -c:v rawvideo -pix_fmt yuv420p",
            $"-vf fps={BufferedPlayback.FrameRate}:start_time=0,"
                + $"scale=w='iw*sar*{shrink}':h='ih*{shrink}':out_color_matrix=bt709:out_range=tv",
            withSound
                ? $"-map 0:a:0? -c:a pcm_f32le -ac {SoundOutput.Channels} -af aresample={SoundOutput.SampleRate}:async=1:first_pts=0"
                : "-an",
            $"-max_interleave_delta {LongestWaitForSound} -flush_packets 1 -f avi pipe:1",
        ];

        return new ProcessStartInfo(program, options.SelectMany(line => line.Split(' ')))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
    }
}
