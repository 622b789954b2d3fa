using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ringtoon.Bakery;

/// <summary>Runs the system's ffmpeg, with raw samples or pictures going through its pipes.</summary>
internal static class Ffmpeg
{
    /// <summary>Encodes what <paramref name="feed"/> writes to "pipe:0" into a file. The same input gives the same bytes.</summary>
    public static void Encode(string path, string[] arguments, Action<Stream> feed) =>
        Run($"write {path}", [.. arguments, "-fflags", "+bitexact", "-flags", "+bitexact", path], ffmpeg =>
        {
            using var input = ffmpeg.StandardInput.BaseStream;
            feed(input);
        });

    /// <summary>The mono samples that a filter graph makes.</summary>
    public static float[] Generate(string graph, int sampleRate) => Samples($"play {graph}", ["-f", "lavfi", "-i", graph], sampleRate);

    /// <summary>The sound of a file, mixed down to mono.</summary>
    public static float[] Decode(string path, int sampleRate) => Samples($"read {path}", ["-i", path, "-vn"], sampleRate);

    /// <summary>The options that describe a stream of bare floating-point samples.</summary>
    public static string[] RawSound(int sampleRate, int channels) => ["-f", "f32le", "-ar", $"{sampleRate}", "-ac", $"{channels}"];

    private static float[] Samples(string job, string[] input, int sampleRate)
    {
        using var output = new MemoryStream();
        Run(job, ["-nostdin", .. input, .. RawSound(sampleRate, channels: 1), "pipe:1"],
            ffmpeg => ffmpeg.StandardOutput.BaseStream.CopyTo(output));
        return MemoryMarshal.Cast<byte, float>(output.ToArray()).ToArray();
    }

    private static void Run(string job, string[] arguments, Action<Process> talk)
    {
        var start = new ProcessStartInfo("ffmpeg", ["-v", "error", "-y", .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var ffmpeg = Process.Start(start)!;
        talk(ffmpeg);
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
            throw new IOException($"ffmpeg could not {job}.");
    }
}
