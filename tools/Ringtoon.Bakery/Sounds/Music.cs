/*
 * Holds the looping pieces as recipes whose functions run only when SoundBaker composes them. Ring
 * lays its lines straight onto a looped track, while Home and Game go through Song, which takes
 * its length from the chords and repeats the one-bar patterns under them. Timing rests on the
 * number of words in a line, so one word too many or too few shifts all that follows it. InRoom
 * closes each chain, since it echoes only what has been laid by then.
 */
using static Ringtoon.Bakery.Sounds.Band;
using static Ringtoon.Bakery.Sounds.Kit;

namespace Ringtoon.Bakery.Sounds;

/// <summary>The three loops. They are in C major like every tuned effect, so whatever sounds over them is in key.</summary>
internal static class Music
{
    private const double UnderEffects = Track.EffectLevel - 3;

    public static Recipe[] All =>
    [
        new("ring", Ring, Track.EffectLevel + 2),
        new("music-home", Home, UnderEffects),
        new("music-game", Game, UnderEffects),
    ];

    // A call and its answer, each 2.5 s long to keep time with the torch.
    private static Track Ring()
    {
        // Sixteen steps fill 2.5 s, so a step is 0.15625 s and the loop of 32 steps lasts 5 s.
        // Each line below needs 32 words to span it.
        const double Step = 2.5 / 16;
        const string Tune = "G5 C6 E6 C6 G5 C6 E6 . D6 . A5 C6 D6 - . . | F5 A5 D6 A5 G5 B5 D6 . E6 . D6 B5 C6 - . .";
        return Track.Loop(32 * Step)
            .Play(Marimba, Tune, Step, pan: 0.15)
            .Play(Marimba, "C4 . . G4 . . E4 . F4 . . A4 F4 . . . | D4 . . F4 G4 . . . G3 . . G4 C4 . . .", Step, gain: 0.6, pan: -0.3)
            .Play(Bell, "C6 . . . . . . . . . . . A6 . . . | . . . . . . . . . . . . G6 . . .", Step, gain: 0.16, pan: 0.4)
            .InRoom(0.25);
    }

    /// <summary>
    /// Sixteen chords make 128 eighths of 30 / 108 s, a loop of about 35.6 s. The verse fills bars
    /// 0 to 7 and the chorus, laid from bar 8, fills the rest.
    /// </summary>
    private static Track Home()
    {
        const string Verse = """
            E5 . G5 E5 C5 - D5 E5 | A4 - C5 . E5 - . .  | F5 . A5 F5 C5 - D5 E5 | D5 - B4 . G4 - . .
            E5 . G5 E5 C5 - D5 E5 | A5 - G5 . E5 - C5 . | D5 F5 E5 D5 B4 - D5 . | C5 - - . . C5 E5 G5
            """;
        const string Chorus = """
            A5 - - G5 F5 - A5 -   | G5 - - F5 D5 - . .   | G5 - - E5 B4 - E5 G5 | E5 - - D5 C5 - . .
            D5 E5 F5 . A5 - F5 .  | E5 F5 G5 . C6 - G5 . | A5 . G5 . F5 . E5 .  | D5 - - . G4 A4 B4 D5
            """;
        // Twelve bars only: the bell has no notes in the last four. The rows of rests must stay,
        // as they hold the later notes in place.
        const string Twinkles = """
            . . . . . . . . | . . . . . . A5 C6 | . . . . . . . . | . . . . . D6 B5 G5
            . . . . . . . . | . . . . . . . .   | . . . . . . . . | . . G5 C6 . . . .
            . . . . . . . . | . . . . . . B5 D6 | . . . . . . . . | . . . . . . C6 E6
            """;
        return new Song(beatsPerMinute: 108, swing: 0.2, "C Am F G | C Am G C | F G Em Am | Dm C F G")
            .Tune(Marimba, Verse, gain: 0.9, pan: 0.1)
            .Tune(Ocarina, Chorus, gain: 0.42, pan: 0.1, fromBar: 8)
            .Tune(Marimba, Chorus, gain: 0.3, pan: -0.2, fromBar: 8)
            .Tune(Bell, Twinkles, gain: 0.16, pan: 0.5)
            .Strum(Guitar, ". . x . . x x .", gain: 0.3, pan: -0.45)
            .Strum(Pad, "x - - - - - - -", gain: 0.08, pan: 0.35)
            .Bass("1 - . 1 5 - 3 .", gain: 0.5)
            .Beat(Kick(), "x . . . x . . .", gain: 0.4)
            .Beat(Snap(), ". . x . . . x .", gain: 0.28, pan: 0.2)
            .Beat(Shaker(), "x x x x x x x x", gain: 0.3, pan: -0.3)
            .Track.InRoom(0.22);
    }

    /// <summary>
    /// Also sixteen bars, but at 132 beats a minute, so the loop lasts about 29.1 s. Without swing,
    /// the off-beats fall exactly halfway between the beats.
    /// </summary>
    private static Track Game()
    {
        const string Run = """
            C5 . C5 E5 . G5 E5 . | F5 . F5 A5 . F5 C5 . | E5 G5 . E5 C5 . A4 C5 | D5 . G4 . D5 E5 D5 .
            C5 . C5 E5 . G5 C6 . | A5 . A5 F5 . A5 C6 . | B5 G5 . D5 G5 . F5 D5 | C5 . E5 . C5 . . .
            """;
        const string Cheer = """
            E4 - . A4 C5 - B4 A4 | A4 - - . F4 G4 A4 . | G4 - . C5 E5 - D5 C5 | D5 - - . B4 . G4 .
            E4 - . A4 C5 - B4 A4 | C5 - A4 . F5 - E5 . | D5 - A4 . D5 E5 F5 . | G5 - . D5 B4 . G4 .
            """;
        // In the strum and beat patterns "x" merely marks a hit, as its name is dropped; in the
        // bass pattern the word is the chord degree.
        return new Song(beatsPerMinute: 132, swing: 0, "C F Am G | C F G C | Am F C G | Am F Dm G")
            .Tune(Xylophone, Run, gain: 0.9, pan: 0.15)
            .Tune(Trumpet, Cheer, gain: 0.5, pan: 0.1, fromBar: 8)
            .Tune(Xylophone, Cheer, gain: 0.25, pan: -0.3, fromBar: 8, octavesUp: 1)
            .Strum(Guitar, ". x . x . x . x", gain: 0.32, pan: -0.45)
            .Bass("1 . 8 1 . 1 5 .", gain: 0.55)
            .Beat(Kick(), "x . x . x . x .", gain: 0.42)
            .Beat(Snap(), ". . x . . . x .", gain: 0.28, pan: 0.2)
            .Beat(Shaker(), ". x . x . x x x", gain: 0.36, pan: -0.3)
            .Beat(Woodblock("G5"), ". . . x . . . .", gain: 0.16, pan: 0.5)
            .Track.InRoom(0.16);
    }
}
