using Ringtoon.Bakery.Sounds;

namespace Ringtoon.Bakery.Footage;

/// <summary>
/// How many of its words a speech recogniser gets right in each character's call, against the same words from the character's
/// speaker with no shift, tune or colour. A voice that loses many words to it loses many of them for a child too.
/// </summary>
internal static class Hearing
{
    // The recogniser and the synthesiser each keep a core busy.
    private const int Jobs = 4;

    private sealed record Row(string Key, double Footage, double Plain)
    {
        public double Lost => Plain - Footage;
    }

    /// <summary>Prints the table for the named characters, or for all when none is named, from the footage in the folder.</summary>
    public static int Hear(string[] keys, string folder)
    {
        if (Order.Pick(keys, Screenplays.All, screenplay => screenplay.Key) is not { } cast)
            return 2;

        var rows = new Row[cast.Length];
        Parallel.For(0, cast.Length, new ParallelOptions { MaxDegreeOfParallelism = Jobs }, i =>
        {
            var screenplay = cast[i];
            var script = Recogniser.Words(string.Join(' ', screenplay.Lines));
            var clip = Ffmpeg.Decode(Path.Combine(folder, screenplay.Key.ToLowerInvariant() + ".mp4"), Synth.SampleRate);
            var plain = new Soundtrack(screenplay with { Voice = screenplay.Voice.PlainSpeaker() }).Samples;
            rows[i] = new Row(screenplay.Key, Heard(clip), Heard(plain));

            double Heard(IReadOnlyList<float> sound) => Recogniser.ShareHeard(script, Recogniser.Hear(sound, Synth.SampleRate));
        });

        Console.WriteLine("| character | footage | plain speaker | lost |");
        Console.WriteLine("|---|---|---|---|");
        foreach (var row in rows)
            Console.WriteLine($"| {row.Key} | {row.Footage:0%} | {row.Plain:0%} | {row.Lost * 100:0} |");
        Console.WriteLine();
        Console.WriteLine($"Median: footage {Median(row => row.Footage):0%}, plain speaker {Median(row => row.Plain):0%}. "
            + $"Most lost: {rows.Max(row => row.Lost) * 100:0} points.");
        return 0;

        double Median(Func<Row, double> figure)
        {
            var sorted = rows.Select(figure).Order().ToArray();
            return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
        }
    }
}
