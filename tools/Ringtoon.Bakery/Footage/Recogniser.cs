using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Ringtoon.Bakery.Footage;

/// <summary>The system's speech recogniser: a crude listener, but one that hears the same sound the same way every time.</summary>
internal static partial class Recogniser
{
    private const int SampleRate = 16_000;
    private const string Program = "pocketsphinx_continuous";

    /// <summary>The words that the recogniser hears in a sound, in the order heard.</summary>
    public static string[] Hear(IReadOnlyList<float> samples, int sampleRate)
    {
        var sound = Scratch.File(".wav");
        try
        {
            string[] arguments = [.. Ffmpeg.RawSound(sampleRate, channels: 1), "-i", "pipe:0", "-ar", $"{SampleRate}", "-c:a", "pcm_s16le"];
            Ffmpeg.Encode(sound, arguments, input => input.Write(MemoryMarshal.AsBytes<float>([.. samples])));
            var start = new ProcessStartInfo(Program, ["-infile", sound, "-logfn", "/dev/null"]) { RedirectStandardOutput = true };
            using var recogniser = Process.Start(start)!;
            var heard = recogniser.StandardOutput.ReadToEnd();
            recogniser.WaitForExit();
            if (recogniser.ExitCode != 0)
                throw new IOException($"{Program} could not hear {sound}.");
            return Words(heard);
        }
        finally
        {
            File.Delete(sound);
        }
    }

    /// <summary>A text's words in lower case, without marks and without the recogniser's notes of noise and silence.</summary>
    public static string[] Words(string text) =>
        [.. WordPattern().Matches(NotePattern().Replace(text.ToLowerInvariant(), " ")).Select(word => word.Value.Trim('\''))];

    /// <summary>The share of the words of a script that were heard, in the order they were said.</summary>
    public static double ShareHeard(string[] script, string[] heard)
    {
        // The longest run of words that the two have in common, in order, though not always side by side.
        var common = new int[heard.Length + 1];
        foreach (var word in script)
        {
            var diagonal = 0;
            for (var j = 1; j <= heard.Length; j++)
                (diagonal, common[j]) = (common[j], word == heard[j - 1] ? diagonal + 1 : Math.Max(common[j], common[j - 1]));
        }
        return (double)common[^1] / script.Length;
    }

    [GeneratedRegex(@"\[[^\]]*\]|<[^>]*>")]
    private static partial Regex NotePattern();

    [GeneratedRegex(@"[a-z']*[a-z][a-z']*")]
    private static partial Regex WordPattern();
}
