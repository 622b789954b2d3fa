using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ringtoon.Bakery.Sounds;

/// <summary>Composes sounds and has ffmpeg encode them as Ogg Vorbis. The same source gives the same bytes.</summary>
internal static class SoundBaker
{
    private const string Quality = "5";

    /// <summary>Bakes the named sounds, or all when none is named, and returns the exit code.</summary>
    public static int Bake(string[] names, string folder)
    {
        Recipe[] recipes = [.. InterfaceSounds.All, .. Music.All, .. GameSounds.All];
        var known = Array.ConvertAll(recipes, recipe => recipe.Name);
        if (names.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no sound \"{unknown}\". There are: {string.Join(' ', known)}");
            return 2;
        }

        foreach (var recipe in recipes.Where(recipe => names.Length == 0 || names.Contains(recipe.Name)))
        {
            var samples = recipe.Compose().Master(recipe.Level);
            Encode(samples, Path.Combine(folder, recipe.Name + ".ogg"));
            Console.WriteLine($"{recipe.Name,-14}{samples.Length / 2.0 / Synth.SampleRate,6:0.00} s");
        }
        return 0;
    }

    private static void Encode(float[] samples, string path)
    {
        string[] arguments =
        [
            "-v", "error", "-y", "-f", "f32le", "-ar", $"{Synth.SampleRate}", "-ac", "2", "-i", "pipe:0",
            "-c:a", "libvorbis", "-q:a", Quality, "-fflags", "+bitexact", "-flags:a", "+bitexact", path,
        ];
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        using (var input = ffmpeg.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
            throw new IOException($"ffmpeg could not write {path}.");
    }
}
