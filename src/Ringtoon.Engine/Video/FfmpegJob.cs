using System.ComponentModel;
using System.Diagnostics;
using System.IO.Pipelines;
using Ringtoon.Engine.Audio;

namespace Ringtoon.Engine.Video;

/// <summary>One ffmpeg process from start to end: the download goes into it, and what comes out goes to a playback.</summary>
/// <remarks>Should the app die, the process finds both its pipes closed and ends by itself.</remarks>
internal sealed class FfmpegJob(string program, VideoRequest request, Func<CancellationToken, Task<Stream>> fetch, BufferedPlayback playback)
{
    /// <summary>Larger pictures are scaled down to this, which bounds what the buffered ones weigh.</summary>
    private const int LongestSide = 1280;

    /// <summary>How far the download may run ahead of the decoder.</summary>
    private const int BytesAhead = 8 << 20;

    /// <summary>How far into a file its index may lie.</summary>
    private const int FurthestIndex = 1 << 30;

    /// <summary>How long pictures are kept back for the sound that belongs before them; in microseconds.</summary>
    private const int LongestWaitForSound = 1_500_000;

    private string _lastComplaint = "";

    /// <summary>Does the whole job on the calling thread.</summary>
    public void Run()
    {
        var download = new Pipe(new PipeOptions(pauseWriterThreshold: BytesAhead, resumeWriterThreshold: BytesAhead / 2));
        _ = Task.Run(() => Download(download.Writer));
        try
        {
            using var process = Process.Start(Command())!;
            using var killer = playback.Closing.Register(process.Kill);
            process.ErrorDataReceived += (_, line) => _lastComplaint = line.Data ?? _lastComplaint;
            process.BeginErrorReadLine();
            _ = Task.Run(() => Feed(download.Reader, process.StandardInput.BaseStream));
            Drain(process);
        }
        catch (Win32Exception)
        {
            playback.Fail($"The decoder \"{program}\" cannot be started. Is it installed?");
        }
    }

    private void Drain(Process process)
    {
        using var output = process.StandardOutput.BaseStream;
        try
        {
            RawAviReader.Read(output, playback);
        }
        catch (Exception stop) when (stop is IOException or OperationCanceledException)
        {
            // The process was ended, or has died, in the middle of a chunk; its exit code tells the rest.
            process.Kill();
        }

        process.WaitForExit();
        if (process.ExitCode == 0)
            playback.Complete();
        else
            playback.Fail($"The file is cut off or is no MP4 video ({_lastComplaint}).");
    }

    private async Task Download(PipeWriter destination)
    {
        try
        {
            await using var source = await fetch(playback.Closing);
            await source.CopyToAsync(destination, playback.Closing);
        }
        catch (Exception failure)
        {
            // Said before the decoder runs dry, so that this is the reason given.
            playback.Fail(failure.Message);
        }

        await destination.CompleteAsync();
    }

    private async Task Feed(PipeReader source, Stream input)
    {
        try
        {
            await using (input)
                await source.CopyToAsync(input, playback.Closing);
        }
        catch (Exception stop) when (stop is IOException or OperationCanceledException or ObjectDisposedException)
        {
            // The decoder wants no more; why is for its exit code to say.
        }

        await source.CompleteAsync();
    }

    private ProcessStartInfo Command()
    {
        var shrink = $"min(1,{LongestSide}/max(iw*sar,ih))";
        string[] options =
        [
            "-hide_banner -nostdin -loglevel error -xerror -threads 2 -filter_threads 1",

            // The cache, a file that ffmpeg unlinks at once, lets it go back in the pipe: from an index at the end, or for the next lap.
            $"-protocol_whitelist cache,pipe -read_ahead_limit {FurthestIndex} -stream_loop {(request.Loops ? -1 : 0)}",

            // Without this flag it would read on to the file's end in search of more indexes.
            "-fflags +ignidx -f mp4 -i cache:pipe:0",
            "-map 0:v:0 -c:v rawvideo -pix_fmt rgba",
            $"-vf fps={BufferedPlayback.FrameRate}:start_time=0,scale=w='iw*sar*{shrink}':h='ih*{shrink}'",
            request.Output is null
                ? "-an"
                : $"-map 0:a:0? -c:a pcm_f32le -ac {SoundOutput.Channels} -af aresample={SoundOutput.SampleRate}:async=1:first_pts=0",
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
