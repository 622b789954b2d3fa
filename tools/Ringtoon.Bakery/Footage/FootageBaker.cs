using System.Runtime.InteropServices;
using Ringtoon.Bakery.Sounds;
using SkiaSharp;

namespace Ringtoon.Bakery.Footage;

/// <summary>Films the characters' calls, in flite's voices, and has ffmpeg, with its rubberband filter, encode them as MP4.</summary>
internal static class FootageBaker
{
    private const int Width = 540;
    private const int Height = 960;
    private const double Shortest = 20;
    private const double Longest = 30;

    // A clip is only ever played from its start, so one key frame does, and the bytes saved go to the picture.
    private static readonly string[] Picture =
    [
        "-vf", "scale=out_color_matrix=bt709:flags=accurate_rnd+full_chroma_inp,format=yuv420p",
        "-colorspace", "bt709", "-color_primaries", "bt709", "-color_trc", "bt709", "-color_range", "tv",
        "-c:v", "libx264", "-preset", "slow", "-tune", "animation", "-crf", "30.5", "-x264-params", "keyint=infinite", "-threads", "2",
    ];

    private static readonly string[] Sound = ["-af", "alimiter=limit=0.63:level=false", "-c:a", "aac", "-b:a", "48k"];

    /// <summary>Bakes the footage of the named characters, or of all when none is named, and returns the exit code.</summary>
    public static int Bake(string[] keys, string folder) => Order.Fill(keys, Screenplays.All, screenplay => screenplay.Key, screenplay =>
    {
        var name = screenplay.Key.ToLowerInvariant();
        var track = new Soundtrack(screenplay);
        if (track.Length is < Shortest or > Longest)
            throw new InvalidDataException($"{screenplay.Key}'s call lasts {track.Length:0.0} s, not {Shortest} to {Longest}.");

        using var puppet = new Puppet($"cast/{name}");
        var path = Path.Combine(folder, name + ".mp4");
        Encode(path, track, puppet, new Performance(screenplay, track, puppet.PropMotion));
        Console.WriteLine($"{screenplay.Key,-14}{track.Length,6:0.00} s{new FileInfo(path).Length / 1000,6} kB");
    });

    private static void Encode(string path, Soundtrack track, Puppet puppet, Performance performance)
    {
        // The pictures take the only pipe there is.
        var speech = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(speech, MemoryMarshal.AsBytes<float>([.. track.Samples]));
            string[] arguments =
            [
                "-f", "rawvideo", "-pix_fmt", "bgra", "-s", $"{Width}x{Height}", "-r", $"{Soundtrack.FrameRate}", "-i", "pipe:0",
                .. Ffmpeg.RawSound(Synth.SampleRate, channels: 1), "-i", speech,
                .. Picture, .. Sound, "-movflags", "+faststart",
            ];
            Ffmpeg.Encode(path, arguments, input =>
            {
                using var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
                using var canvas = new SKCanvas(bitmap);
                for (var frame = 0; frame < track.FrameCount; frame++)
                {
                    puppet.Draw(canvas, Width, performance.At(frame));
                    input.Write(bitmap.GetPixelSpan());
                }
            });
        }
        finally
        {
            File.Delete(speech);
        }
    }
}
