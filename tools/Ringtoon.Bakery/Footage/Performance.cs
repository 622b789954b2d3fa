/*
 * Turns the timings of a soundtrack and the mouth data of LipSync into one Pose per frame. The
 * constructor settles the waves, nods and blinks for the whole clip, and At only reads them,
 * keeping nothing from one frame to the next. Signals such as Waving, Tilt, Attention and Delight
 * are shared by several layers, each giving them its own weight and delay. Puppet places the head,
 * the limb and what is behind on the moved body, so their moves add to the body's.
 */
using static Ringtoon.Bakery.Footage.Curves;

namespace Ringtoon.Bakery.Footage;

/// <summary>Acts a soundtrack: gives the pose for each of its frames.</summary>
/// <remarks>
/// A pose is a sum of swings, which fit the clip a whole number of times, and gestures, which begin and end inside it;
/// so the last pose leads into the first. Factors are in degrees or drawing units, and periods in seconds.
/// </remarks>
internal sealed class Performance
{
    private const double BlinkLength = 0.12;
    private const double BlinkSpacing = 1.6;
    private const double LongestWave = 2.6;
    private const double BeatPeriod = 0.6;

    // What hangs on the body follows it a moment late.
    private const double Drag = 0.12;

    /// <summary>
    /// The signs alternate and their number is even, so the sides still alternate when the list
    /// starts over. All stay short of the -1 used for listening.
    /// </summary>
    private static readonly double[] Tilts = [0.8, -0.55, 0.5, -0.8, 0.6, -0.45];

    private readonly Soundtrack _track;
    private readonly LipSync _lips;
    private readonly Manner _manner;
    private readonly string? _propMotion;
    private readonly Interval[] _waves;
    private readonly Interval[] _blinks;
    private readonly double[] _nods;

    public Performance(Screenplay screenplay, Soundtrack track, string? propMotion)
    {
        (_track, _manner, _propMotion) = (track, screenplay.Manner, propMotion);
        _lips = new LipSync(track, screenplay.Voice.Timbre);
        // A long greeting is not waved through: one from 0.5 to 4.5 s is waved until 0.5 + 2.6 +
        // 0.3 = 3.4 s. Both waves lie inside the clip, so neither shows at its ends.
        _waves =
        [
            new(0.05, Math.Min(track.Greeting.End, track.Greeting.Start + LongestWave) + 0.3),
            new(Math.Max(track.Goodbye.Start, track.Goodbye.End - LongestWave) - 0.4, track.Length - 0.1),
        ];
        _nods = [track.Listening.Start + 1.2, track.Listening.Start + 1.2 + 0.55 / _manner.Tempo, track.Listening.End - 0.7];
        // Blinks reads the nods and is run to its end here, so they must be set first.
        _blinks = [.. Blinks()];
    }

    public Pose At(int frame)
    {
        var time = (double)frame / Soundtrack.FrameRate;
        var eyesShut = _blinks.Any(blink => blink.Contains(time));
        return new Pose(Prop(time), Body(time), Behind(time), Head(time, frame), Limb(time), eyesShut, _lips.MouthAt(frame));
    }

    /// <summary>
    /// Spin takes bare cycles, not a sine, so it keeps turning one way and ends on a whole turn. A
    /// drawing that names no motion gives null, which throws like an unknown one.
    /// </summary>
    private Move Prop(double time) => _propMotion switch
    {
        "sway" => new Move(Turn: 5 * Swing(time, 3.1)),
        "spin" => new Move(Turn: 360 * Cycles(time, 9)),
        "bob" => new Move(X: 12 * Swing(time, 6.5), Y: 20 * Swing(time, 2.9), Turn: 4 * Swing(time, 4.3)),
        "pulse" => new Move(Grow: 0.06 * Swing(time, 1.8)),
        _ => throw new InvalidDataException($"A prop cannot \"{_propMotion}\"."),
    };

    private Move Body(double time)
    {
        var breath = Swing(time, 3.4 / _manner.Tempo);
        // The second term runs 0.3 s ahead: the body is squashed by 0.6 just before the reaction
        // starts, then springs to about 0.9 some 0.25 s after.
        var crouchAndSpring = Delight(time) - 0.6 * Delight(time + 0.3);
        return new Move(
            Y: _manner.Hover * Swing(time, 3.7),
            Turn: 0.6 * Swing(time, 6.3) + 0.9 * Tilt(time) + 0.8 * Waving(time),
            Stretch: 0.011 * breath + 0.014 * Stress(time) + 0.045 * crouchAndSpring - 0.002 * _manner.Groove * Swing(time, BeatPeriod),
            Grow: 0.035 * Attention(time));
    }

    private Move Behind(double time) =>
        new(Turn: 2.4 * Swing(time, 2.3 / _manner.Tempo) - 1.2 * Tilt(time - 2 * Drag) + 2 * Delight(time - Drag));

    private Move Head(double time, int frame)
    {
        var tilt = Tilt(time - Drag);
        var nod = _nods.Sum(moment => Beat(time, moment, 0.2 / _manner.Tempo));
        var jaw = _lips.JawAt(frame);
        var bop = _manner.Groove * Swing(time - Drag, BeatPeriod);
        return new Move(
            X: 5 * tilt,
            Y: 4 + 20 * nod + 12 * Stress(time - Drag) - 4 * jaw - 6 * Delight(time - Drag) + bop,
            Turn: 3.9 * tilt + 0.7 * Swing(time, 2.7) + 0.4 * Swing(time, 1.7),
            Stretch: 0.022 * jaw - 0.035 * nod);
    }

    private Move Limb(double time)
    {
        var waving = Waving(time);
        var offering = Hold(time, new Interval(_track.Question.End - 1.4, _track.Question.End + 0.9), ease: 0.5);
        var cheering = Hold(time, new Interval(_track.Reaction.Start - 0.1, _track.Reaction.Start + 1.3), ease: 0.45);
        var gesture = double.Lerp(0.2 * Stress(time, attack: 0.26) + 0.22 * offering, 1, cheering);
        // Either a full wave or a full cheer lifts the limb to its drawn place. With a drop of 98,
        // offering alone leaves 0.78 of it, about 76 degrees.
        var lowered = (1 - waving) * (1 - gesture);
        var wave = 13 * Swing(time, 0.5 / _manner.Tempo) - 1;
        return new Move(Turn: waving * wave - _manner.LimbDrop * lowered + 2.5 * Swing(time - Drag, 3.4 / _manner.Tempo));
    }

    /// <summary>From -1 to 1: the head goes to the other side for each sentence, and is cocked furthest to listen.</summary>
    private double Tilt(double time)
    {
        var talking = _track.Sentences.Select((sentence, index) =>
            Tilts[index % Tilts.Length] * Hold(time, new Interval(sentence.Start - 0.3, sentence.End + 0.4), ease: 0.5));
        return double.Lerp(talking.Sum(), -1, Attention(time));
    }

    /// <summary>
    /// Full from the end of the question until 0.5 s before the reaction.
    /// </summary>
    private double Attention(double time) => Hold(time, new Interval(_track.Question.End - 0.8, _track.Reaction.Start + 0.3), ease: 0.8);

    private double Waving(double time) => _waves.Sum(wave => Hold(time, wave, ease: 0.45 / _manner.Tempo));

    private double Stress(double time, double attack = 0.14) => _lips.Stresses.Sum(moment => Beat(time, moment, attack));

    private double Delight(double time, double attack = 0.2) => Beat(time, _track.Reaction.Start + 0.25, attack);

    private double Swing(double time, double period) => Math.Sin(Math.Tau * Cycles(time, period));

    /// <summary>
    /// Rounding makes the cycles whole: in 24 s, a period of 9 becomes 3 cycles of 8 s.
    /// </summary>
    private double Cycles(double time, double period) => Math.Round(_track.Length / period) * time / _track.Length;

    /// <summary>People blink as they finish a thought or nod, and screw up their eyes when they are pleased.</summary>
    private IEnumerable<Interval> Blinks()
    {
        yield return new Interval(_track.Reaction.Start, _track.Reaction.Start + 0.6);

        var moments = _track.Sentences.SelectMany(Blinkable).Concat(_nods).Order();
        var last = 0.0;
        // Drops moments close to the long squeeze above, from 0.6 s before the reaction's start to
        // 1.2 s after.
        foreach (var moment in moments.Where(moment => Math.Abs(moment - _track.Reaction.Start - 0.3) > 0.9))
        {
            // Spacing counts from the last blink kept: of 2.0, 3.1 and 3.9 s, only 3.1 is skipped.
            if (moment - last < BlinkSpacing)
                continue;
            last = moment;
            yield return new Interval(moment, moment + BlinkLength / (_manner.Tempo * _manner.Tempo));
        }

        static double[] Blinkable(Interval sentence) =>
            sentence.End - sentence.Start > 2 * BlinkSpacing ? [(sentence.Start + sentence.End) / 2, sentence.End] : [sentence.End];
    }
}
