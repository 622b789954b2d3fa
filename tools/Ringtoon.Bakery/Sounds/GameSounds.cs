/*
 * Describes the game's effects as recipes, each a name with a function that builds a Track by
 * laying synthesised sounds over one another at given times. Tuned sounds come as families, from
 * Scale and Run; the others have a lambda or a method of their own. Random details are drawn from
 * fixed seeds, so the same code makes the same sound at each bake.
 */
using static Ringtoon.Bakery.Sounds.Band;
using static Ringtoon.Bakery.Sounds.Kit;
using static Ringtoon.Bakery.Sounds.Synth;

namespace Ringtoon.Bakery.Sounds;

/// <summary>The sounds of the mini-games.</summary>
internal static class GameSounds
{
    // Sounds that follow each other quickly overlap, and so add up.
    private const double Repeated = Track.EffectLevel - 2;

    /// <summary>
    /// Built anew at each reading, though each recipe is given a function and no finished sound.
    /// </summary>
    public static Recipe[] All =>
    [
        .. Scale(),
        .. Run("xylophone", Xylophone, "C5", held: 0, length: 0.45),
        .. Run("drum", Drum, "C3", held: 0, length: 0.45),
        .. Run("trumpet", Trumpet, "C4", held: 0.14, length: 0.35),
        .. Run("guitar", Guitar, "C4", held: 0.3, length: 0.6),
        .. Run("bell", Bell, "C6", held: 0, length: 1.1),
        new("wall-pass", () => Track.Once(1.1).Add(Whoosh(500, 4000, 0.3)).Play(Bell, ". G5 C6 E6", step: 0.06, gain: 0.5).InRoom(0.25)),
        new("chicken-jump", ChickenJump),
        new("chicken-land", ChickenLand, Repeated),
        new("chop", Chop, Repeated),
        new("candy-break", CandyBreak, Repeated),
        new("gate-open", () => Track.Once(0.9)
            .Add(Woodblock("C4"), gain: 0.9)
            .Add(Whoosh(300, 1800, 0.35), gain: 0.8)
            .Play(Marimba, ". C5 G5 C6", step: 0.07)
            .InRoom(0.2)),
        new("bump", Bump),
        new("splash", Splash),
        new("fanfare", Fanfare),
    ];

    private static IEnumerable<Recipe> Scale()
    {
        (string Name, Note Note)[] notes =
            [("c", "C5"), ("d", "D5"), ("e", "E5"), ("f", "F5"), ("g", "G5"), ("a", "A5"), ("b", "B5"), ("c2", "C6")];
        return notes.Select(step => new Recipe(
            $"note-{step.Name}", () => Track.Once(0.5).Add(Ocarina(step.Note, 0.3)).Add(Marimba(step.Note, 0), gain: 0.5), Repeated));
    }

    // Any notes of a pentatonic scale sound well together, however fast they are played.
    private static IEnumerable<Recipe> Run(string name, Instrument instrument, Note first, double held, double length)
    {
        // Semitones above the first note: from C5 they give C, D, E, G and A.
        int[] pentatonic = [0, 2, 4, 7, 9];
        // The length has to cover the ring after the held time: the trumpet needs 0.14 + 0.09 =
        // 0.23 of its 0.35 seconds.
        return pentatonic.Select((up, i) =>
            new Recipe($"{name}-{i + 1}", () => Track.Once(length).Add(instrument(first + up, held)), Repeated));
    }

    // A cluck, which is a reedy voice through a small beak, over a spring.
    private static Track ChickenJump()
    {
        // The beak is a fixed resonance: a harmonic at 1500 hertz is loudest, one 700 hertz away
        // has half its strength, and the peak stays there while the voice glides.
        const double Beak = 1500, BeakWidth = 700;
        return Track.Once(0.4)
            .Add(Cluck(430, 380, 0.06), gain: 0.7)
            .Add(Cluck(520, 780, 0.17), at: 0.07)
            .Add(Sine(0.35, t => Glide(t, 200, 620, 0.3) * Vibrato(t, 26, 0.06), t => Decay(t, 0.11)), gain: 0.8);

        static float[] Cluck(double from, double to, double length) => Harmonics(length, 8, t => Glide(t, from, to, length), (n, t) =>
            Rise(t, 0.01) * Decay(t, length) * 0.5 / (1 + Math.Pow((n * Glide(t, from, to, length) - Beak) / BeakWidth, 2)));
    }

    private static Track ChickenLand() => Track.Once(0.22)
        .Add(Sine(0.18, t => Glide(t, 330, 130, 0.08), t => Decay(t, 0.04)))
        .Add(Noise(0.16, t => Glide(t, 2400, 900, 0.1), 0.9, t => Decay(t, 0.03)), gain: 0.8);

    // The crunch of the skin, then the knife on the board.
    private static Track Chop() => Track.Once(0.18)
        .Add(Noise(0.08, t => Glide(t, 4200, 1800, 0.05), 1.4, t => Decay(t, 0.018)), gain: 1.3)
        .Add(Struck(0.14, 290, (1, 1, 0.03), (2.3, 0.6, 0.018), (3.9, 0.3, 0.01)), at: 0.022);

    // A snap, then crumbs that tinkle as they fall.
    private static Track CandyBreak()
    {
        const int Crumbs = 7;
        // The seed fixes the crumbs. The order of the draws matters too: pitch, time, then place,
        // for each crumb.
        var random = new Random(3);
        var track = Track.Once(0.4).Add(Noise(0.06, _ => 2600, 1.1, t => Decay(t, 0.01)), gain: 1.5).Add(Woodblock("A5"), gain: 0.7);
        for (var i = 1; i <= Crumbs; i++)
        {
            var crumb = Struck(0.12, 1700 + 2000 * random.NextDouble(), (1, 1, 0.022), (1.7, 0.4, 0.01));
            // The last crumb starts by 0.028 * 7 + 0.015 = 0.211 seconds and lasts 0.12, so it
            // ends within the track's 0.4. Decay counts crumbs here, not seconds.
            track.Add(crumb, at: 0.028 * i + 0.015 * random.NextDouble(), gain: 0.6 * Decay(i, 5), pan: random.NextDouble() - 0.5);
        }
        return track;
    }

    /// <summary>
    /// The higher the harmonic, the weaker it starts and the sooner it dies, so the wobbling tone
    /// dulls as it falls.
    /// </summary>
    private static Track Bump() => Track.Once(0.45)
        .Add(Woodblock("G3"), gain: 0.8)
        .Add(Harmonics(0.42, 4, t => Glide(t, 300, 150, 0.2) * Vibrato(t, 17, 0.07), (n, t) => Decay(t, 0.12 / n) / n));

    private static Track Splash()
    {
        const int Drops = 9;
        var random = new Random(5);
        var track = Track.Once(0.9)
            .Add(Bubble(140, 480, 0.16))
            .Add(Noise(0.8, t => Glide(t, 3200, 1000, 0.6), 0.9, t => Rise(t, 0.03) * Decay(t, 0.14)), at: 0.02, gain: 1.8);
        for (var i = 1; i <= Drops; i++)
        {
            var hertz = 500 + 700 * random.NextDouble();
            // At most 0.1 + 0.055 * 9 + 0.03 = 0.625 seconds, which leaves the last drop's 0.07
            // well inside the 0.9.
            var at = 0.1 + 0.055 * i + 0.03 * random.NextDouble();
            track.Add(Bubble(hertz, hertz * 1.8, 0.07), at, gain: 0.55 * Decay(i, 7), pan: random.NextDouble() - 0.5);
        }
        return track.InRoom(0.15);
    }

    private static Track Fanfare()
    {
        // All parts share this step. The last chord is the ninth mark, so the cymbal at 8 * Step =
        // 0.88 seconds falls on it, and the bells run up from one step later.
        const double Step = 0.11;
        return Track.Once(2.5)
            .Play(Trumpet, "G4 C5 E5 . F5 . D5 . G5 - - - - - -", Step)
            .Play(Trumpet, "E4 G4 C5 . A4 . B4 . E5 - - - - - -", Step, gain: 0.6, pan: -0.4)
            .Play(Trumpet, "C4 - - . F4 . G4 . C4 - - - - - -", Step, gain: 0.6, pan: 0.4)
            .Play(Drum, "C3 . . . F3 . G3 G3 C3", Step, gain: 0.7)
            .Play(Bell, "C6 E6 G6 C7", Step, at: 9 * Step, gain: 0.2, pan: 0.3)
            .Add(Cymbal(), at: 8 * Step, gain: 0.3)
            .InRoom(0.25);
    }
}
