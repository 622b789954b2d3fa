using System.Runtime.InteropServices;

namespace Ringtoon.Bakery.Sounds;

/// <summary>Composes sounds and has ffmpeg encode them as Ogg Vorbis. The same source gives the same bytes.</summary>
internal static class SoundBaker
{
    private const string Quality = "5";

    /// <summary>Bakes the named sounds, or all when none is named, and returns the exit code.</summary>
    public static int Bake(string[] names, string folder) =>
        Order.Fill(names, [.. InterfaceSounds.All, .. Music.All, .. GameSounds.All], recipe => recipe.Name, recipe =>
        {
            var (samples, channels) = recipe.Compose().Master(recipe.Level);
            Ffmpeg.Encode(
                Path.Combine(folder, recipe.Name + ".ogg"),
                [.. Ffmpeg.RawSound(Synth.SampleRate, channels), "-i", "pipe:0", "-c:a", "libvorbis", "-q:a", Quality],
                input => input.Write(MemoryMarshal.AsBytes(samples.AsSpan())));
            var seconds = (double)samples.Length / channels / Synth.SampleRate;
            Console.WriteLine($"{recipe.Name,-14}{seconds,6:0.00} s {(channels == 1 ? "mono" : "stereo")}");
        });
}
