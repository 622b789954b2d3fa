/*
 * Lists the short interface sounds as recipes, each a name, a function that builds a one-off
 * track, and a level. Nothing is composed until SoundBaker calls that function and masters the
 * track it returns. Within a chain the voices go down first and InRoom comes last, because it
 * echoes only what is already on the tape.
 */
using static Ringtoon.Bakery.Sounds.Band;
using static Ringtoon.Bakery.Sounds.Kit;

namespace Ringtoon.Bakery.Sounds;

/// <summary>The sounds of buttons, messages and verdicts.</summary>
internal static class InterfaceSounds
{
    // What is heard on every touch must not tire the ear.
    private const double Discreet = Track.EffectLevel - 3;

    /// <summary>
    /// A voice is cut where its track ends, so a later or longer voice needs a longer Once. In
    /// "win" the bell enters at 0.6 s, together with step 6 of the xylophone, its last C6.
    /// </summary>
    public static Recipe[] All =>
    [
        new("click", () => Track.Once(0.12).Add(Woodblock("G5")).Add(Bubble(420, 790, 0.06), gain: 0.6), Discreet),
        new("switch", () => Track.Once(0.18).Add(Woodblock("E5"), gain: 0.8).Add(Woodblock("C6"), at: 0.055), Discreet),
        new("pop", () => Track.Once(0.16).Add(Bubble(260, 1050, 0.11)), Discreet),
        new("send", () => Track.Once(0.36)
            .Add(Whoosh(900, 3200, 0.16), gain: 0.4)
            .Add(Bubble(390, 784, 0.12), gain: 0.8)
            .Add(Bubble(780, 1047, 0.16), at: 0.08)
            .InRoom(0.12)),
        new("receive", () => Track.Once(0.8)
            .Play(Marimba, "E6 C6", step: 0.1)
            .Play(Bell, ". C6", step: 0.1, gain: 0.2)
            .InRoom(0.2)),
        new("win", () => Track.Once(1.9)
            .Play(Xylophone, "C5 E5 G5 C6 . G5 C6", step: 0.1)
            .Play(Bell, "E6 G6 C7", step: 0.07, at: 0.6, gain: 0.3, pan: 0.3)
            .Play(Guitar, "C4 - - - . . E4 - - - - - -", step: 0.1, gain: 0.7, pan: -0.3)
            .InRoom(0.25)),

        // It sighs, then turns upward on the home note: never mind, try again.
        new("lose", () => Track.Once(1.7)
            .Play(Ocarina, "A4 - G4 - E4 - - . D4 E4 -", step: 0.12)
            .Play(Marimba, "F3 . . . A3 . . . . C4", step: 0.12, gain: 0.6, pan: -0.2)
            .InRoom(0.2)),
    ];
}
