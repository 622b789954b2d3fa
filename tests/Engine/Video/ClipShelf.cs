using System.Diagnostics;
using Ringtoon.Rehearsal;

namespace Ringtoon.Tests.Engine.Video;

/// <summary>Tiny clips for the tests. Each lasts two seconds, and turns from black and silent to white and loud halfway.</summary>
public sealed class ClipShelf : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public byte[] Make(string size = "54x96", int rate = 30, double soundSeconds = 2, bool indexFirst = true)
    {
        var file = _folder.PathOf($"{size}-{rate}-{soundSeconds}-{indexFirst}.mp4");
        if (!File.Exists(file))
        {
            // The noise gives the file bulk, so that half of it is about half of the clip.
            var picture = $"-f lavfi -i color=black:{size}:{rate}:d=2,negate=enable='gte(t,1)',noise=alls=30:allf=t";
            var sound = soundSeconds > 0 ? $"-f lavfi -i aevalsrc='gte(t,1)*sin(2000*t)/2':d={soundSeconds}:s=44100" : "";
            var coding = $"-c:v libx264 -preset ultrafast -qp 2 -pix_fmt yuv420p {(indexFirst ? "-movflags +faststart" : "")}";
            using var ffmpeg = Process.Start("ffmpeg", $"-nostdin -loglevel error {picture} {sound} {coding} \"{file}\"");
            ffmpeg.WaitForExit();
        }

        return File.ReadAllBytes(file);
    }

    public void Dispose() => _folder.Dispose();
}
