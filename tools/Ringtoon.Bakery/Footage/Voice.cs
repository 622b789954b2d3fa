using System.Text.RegularExpressions;
using static Ringtoon.Bakery.Sounds.Synth;

namespace Ringtoon.Bakery.Footage;

/// <summary>A character's voice: one of the synthesiser's speakers, shifted in pitch and pace and given a tune.</summary>
/// <param name="Lilt">How far the tune of exclamations and questions strays from the speaker's own; 0 is deadpan.</param>
/// <param name="Effect">An ffmpeg filter that colours the voice.</param>
internal sealed record Voice(string Speaker, double Pitch, double Pace, double Lilt = 1, string Effect = "anull")
{
    /// <summary>The root mean square of a sentence while it sounds: 20 decibels below full scale.</summary>
    private const double Level = 0.1;

    /// <summary>Below this share of its peak, a sentence counts as silent.</summary>
    private const double Silence = 0.008;

    private const double EdgeFade = 0.008;
    private const double QuestionRise = 0.13;
    private const double QuestionRiseLength = 0.55;
    private const double ExclamationLift = 0.08;

    private const string Smoothly = "pitchq=quality:window=short:transients=smooth";

    // The speakers are dull above the vowels, and a small loudspeaker needs the consonants.
    private const string Presence = "highpass=f=70,treble=g=4:f=2800";

    /// <summary>How far the vowels move with the pitch. They sound smaller for it, but past a point the words are lost.</summary>
    public double Timbre { get; init; } = Pitch;

    /// <summary>The same speaker, with no shift, tune or colour.</summary>
    public Voice PlainSpeaker() => new(Speaker, Pitch: 1, Pace: 1, Lilt: 0);

    /// <summary>Speaks one sentence, without silence at either end and as loud as any other.</summary>
    public float[] Say(string sentence)
    {
        // The synthesiser slows the speaker, and raises it where it can, so that only what is left is done to the sound.
        var shiftedBySpeaker = Flite.Pitches(Speaker);
        var recording = Flite.Say(Speaker, sentence, pitch: shiftedBySpeaker ? Pitch / Timbre : 1, stretch: 1 / Pace);
        try
        {
            string[] filters =
            [
                $"amovie={Escape(recording)}",
                $"aresample={SampleRate}",
                "apad=pad_dur=0.3",
                Timbre == 1 ? "anull" : $"rubberband=pitch={Timbre}:{Smoothly}",
                Timbre == Pitch || shiftedBySpeaker ? "anull" : $"rubberband=pitch={Pitch / Timbre}:formant=preserved:{Smoothly}",
                Effect,
                Presence,
            ];
            return Levelled(Inflected(Trimmed(Ffmpeg.Generate(string.Join(',', filters), SampleRate)), sentence[^1]));
        }
        finally
        {
            File.Delete(recording);
        }
    }

    /// <summary>Escapes a text for a filter's option, and that again for the graph around it.</summary>
    private static string Escape(string text) => Regex.Replace(Regex.Replace(text, @"[\\':]", @"\$0"), @"[\\'\[\],;]", @"\$0");

    private static float[] Trimmed(float[] samples)
    {
        var floor = Silence * samples.Max(Math.Abs);
        return samples[Array.FindIndex(samples, Sounds)..Array.FindLastIndex(samples, Sounds)];

        bool Sounds(float sample) => Math.Abs(sample) > floor;
    }

    /// <summary>The synthesiser says all in one tone, so the tape is sped up: at a question's end, and early in an exclamation.</summary>
    private float[] Inflected(float[] samples, char mark)
    {
        var length = (double)samples.Length / SampleRate;
        var inflected = new List<float>();
        for (var at = 0.0; at < samples.Length - 1; at += 1 + Lilt * Lift(at / SampleRate))
            inflected.Add(float.Lerp(samples[(int)at], samples[(int)at + 1], (float)(at % 1)));
        return [.. inflected];

        double Lift(double time) => mark switch
        {
            '?' => QuestionRise * Curves.Ramp(time, length - QuestionRiseLength, QuestionRiseLength),
            '!' => ExclamationLift * (1 - Curves.Ramp(time, length / 2, length / 2)),
            _ => 0,
        };
    }

    private static float[] Levelled(float[] samples)
    {
        var powers = samples.Chunk(SampleRate / 50).Select(chunk => chunk.Average(sample => sample * sample)).ToArray();
        var pause = powers.Average() / 10;
        var gain = Level / Math.Sqrt(powers.Where(power => power > pause).Average());
        return [.. samples.Select((sample, i) => (float)(sample * gain * Fade(Math.Min(i, samples.Length - 1 - i))))];

        static double Fade(int fromEdge) => Rise((double)fromEdge / SampleRate, EdgeFade);
    }
}
