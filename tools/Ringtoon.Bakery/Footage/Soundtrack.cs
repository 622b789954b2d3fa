/*
 * Speaks the five texts of a screenplay one after another into a single growing list of samples.
 * The length of that list is the clock: each interval is read off it just before and after a
 * sentence is added, so the order of the calls in the constructor is the order of the call.
 */
using System.Text.RegularExpressions;
using Ringtoon.Bakery.Sounds;

namespace Ringtoon.Bakery.Footage;

/// <summary>A screenplay spoken aloud, and when each part of it is heard.</summary>
internal sealed class Soundtrack
{
    public const int FrameRate = 30;
    /// <summary>
    /// A whole-number division: the sample rate has to be a multiple of 30, or sound and picture
    /// drift apart.
    /// </summary>
    public const int SamplesPerFrame = Synth.SampleRate / FrameRate;

    private const double LeadIn = 0.55;
    private const double SentenceGap = 0.26;
    private const double PartGap = 0.25;
    /// <summary>
    /// Comes on top of the gap after the question, so at pace 1 the child gets 3.2 + 0.26 = 3.46
    /// seconds.
    /// </summary>
    private const double AnswerTime = 3.2;
    private const double LeadOut = 0.7;

    // So many frames hold a whole number of AAC blocks: sound and picture then end together, and a loop does not slip.
    private const int FrameMultiple = 16;

    private readonly List<float> _samples = [];
    private readonly List<Interval> _sentences = [];
    private readonly Voice _voice;

    public Soundtrack(Screenplay screenplay)
    {
        _voice = screenplay.Voice;
        Greeting = Speak(LeadIn, screenplay.Greeting);
        Speak(PartGap, screenplay.Story);
        Question = Speak(PartGap, screenplay.Question);
        Reaction = Speak(AnswerTime, screenplay.Reaction);
        Goodbye = Speak(PartGap, screenplay.Goodbye);

        // Rounds up to a multiple of 16: 20.3 seconds in all are 609 frames, which become 624.
        FrameCount = (int)Math.Ceiling((Length + LeadOut) * FrameRate / FrameMultiple) * FrameMultiple;
        _samples.AddRange(new float[FrameCount * SamplesPerFrame - _samples.Count]);
    }

    public IReadOnlyList<float> Samples => _samples;

    public IReadOnlyList<Interval> Sentences => _sentences;

    public Interval Greeting { get; }

    public Interval Question { get; }

    public Interval Listening => new(Question.End, Reaction.Start);

    public Interval Reaction { get; }

    public Interval Goodbye { get; }

    public int FrameCount { get; }

    public double Length => (double)_samples.Count / Synth.SampleRate;

    private Interval Speak(double after, string text)
    {
        Pause(after);
        var first = _sentences.Count;
        // The mark stays with its sentence, as Voice.Say picks the tune by it.
        foreach (var sentence in Regex.Split(text, @"(?<=[.!?]) "))
        {
            var start = Length;
            _samples.AddRange(_voice.Say(sentence));
            _sentences.Add(new Interval(start, Length));
            Pause(SentenceGap / _voice.Pace);
        }
        return new Interval(_sentences[first].Start, _sentences[^1].End);
    }

    private void Pause(double seconds) => _samples.AddRange(new float[Synth.Samples(seconds)]);
}
