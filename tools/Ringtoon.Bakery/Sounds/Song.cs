/*
 * Builds a looped track from a row of chords and lines of eighths. The constructor fixes the
 * loop's length; Tune then lays a line once, while Bass, Strum and Beat repeat a one-bar pattern
 * through EveryBar. They all place voices through Lay and return the song for chaining, and the
 * caller takes Track at the end.
 */
namespace Ringtoon.Bakery.Sounds;

/// <summary>Arranges a loop in four-four over a chord to each bar. Every line is a <see cref="Score"/> in eighths.</summary>
internal sealed class Song
{
    private const int StepsPerBar = 8;
    private const double StrumSpread = 0.012;
    private const double OffBeatGain = 0.8;

    private readonly Chord[] _bars;
    private readonly double _step;
    private readonly double _swing;

    /// <param name="swing">How late the off-beats come, as a share of an eighth.</param>
    public Song(double beatsPerMinute, double swing, string chords)
    {
        // Only names make bars: a "-" or "." among the chords adds none and shortens the loop.
        _bars = [.. Score.Read(chords).Select(chord => new Chord(chord.Name))];
        // An eighth is half a beat, hence 30 and not 60: at 108 beats a minute, 0.278 s.
        _step = 30 / beatsPerMinute;
        _swing = swing;
        Track = Track.Loop(_bars.Length * StepsPerBar * _step);
    }

    public Track Track { get; }

    public Song Tune(Instrument instrument, string line, double gain, double pan = 0, int fromBar = 0, int octavesUp = 0)
    {
        foreach (var (name, start, steps) in Score.Read(line))
            Lay(instrument((Note)name + 12 * octavesUp, steps * _step), fromBar * StepsPerBar + start, gain, pan);
        return this;
    }

    /// <summary>A bar of chord degrees that the bass repeats under every chord.</summary>
    public Song Bass(string bar, double gain) =>
        EveryBar(bar, (chord, degree, step, held) => Lay(Band.Bass(chord.Bass(degree), held), step, gain, pan: 0));

    public Song Strum(Instrument instrument, string bar, double gain, double pan) => EveryBar(bar, (chord, _, step, held) =>
    {
        foreach (var (index, note) in chord.Voices.Index())
            Lay(instrument(note, held), step, gain, pan, late: index * StrumSpread);
    });

    public Song Beat(float[] voice, string bar, double gain, double pan = 0) =>
        EveryBar(bar, (_, _, step, _) => Lay(voice, step, gain, pan));

    /// <summary>
    /// The pattern is read afresh for each bar, so a hold cannot cross the bar line, and words
    /// beyond the eighth would sound over the next bar.
    /// </summary>
    private Song EveryBar(string line, Action<Chord, string, int, double> play)
    {
        foreach (var (bar, chord) in _bars.Index())
        {
            foreach (var (name, start, steps) in Score.Read(line))
                play(chord, name, bar * StepsPerBar + start, steps * _step);
        }
        return this;
    }

    private void Lay(float[] voice, int step, double gain, double pan, double late = 0)
    {
        var offBeat = step % 2 == 1;
        // With a swing of 0.2 at 108 beats a minute, step 5 falls at 5.2 * 0.278 = 1.44 s, and a
        // gain of 0.3 becomes 0.24.
        Track.Add(voice, (step + (offBeat ? _swing : 0)) * _step + late, offBeat ? gain * OffBeatGain : gain, pan);
    }
}
