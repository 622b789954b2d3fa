using static Ringtoon.Bakery.Sounds.Synth;

namespace Ringtoon.Bakery.Sounds;

/// <summary>The tuned instruments. Each is an <see cref="Instrument"/>.</summary>
internal static class Band
{
    public static float[] Marimba(Note note, double _) =>
        Struck(0.8, note.Hertz, (1, 1, 0.17), (4, 0.22, 0.04), (9.2, 0.05, 0.012));

    public static float[] Xylophone(Note note, double _) => Layer(
        Struck(0.45, note.Hertz, (1, 1, 0.09), (3, 0.45, 0.035), (6.3, 0.18, 0.012)),
        Noise(0.02, _ => 3000, 1, t => Decay(t, 0.003)));

    public static float[] Bell(Note note, double _) =>
        Struck(1.3, note.Hertz, (1, 1, 0.27), (1.003, 0.25, 0.3), (2, 0.3, 0.18), (2.76, 0.22, 0.1), (5.4, 0.1, 0.04));

    /// <summary>A tuned hand drum, whose skin starts a little sharp and settles on the note.</summary>
    public static float[] Drum(Note note, double _) => Layer(
        Sine(0.45, t => Glide(t, note.Hertz * 1.35, note.Hertz, 0.02), t => Decay(t, 0.09)),
        Struck(0.2, note.Hertz, (1.59, 0.35, 0.035), (2.14, 0.25, 0.025), (2.65, 0.15, 0.02)),
        Noise(0.06, _ => 1400, 0.8, t => 1.2 * Decay(t, 0.01)));

    /// <summary>A string plucked near the bridge: bright at first, as the high harmonics die soonest.</summary>
    public static float[] Guitar(Note note, double held)
    {
        const double PluckedAt = 0.19, RingsOn = 0.25;
        return Harmonics(held + RingsOn, 14, _ => note.Hertz, (n, t) =>
            Math.Sin(Math.PI * n * PluckedAt) / Math.Pow(n, 1.4) * Decay(t, 0.5 / (1 + 0.35 * n)) * Rise(held + RingsOn - t, RingsOn));
    }

    /// <summary>Brass lips up into the note, and grows brighter as it grows louder.</summary>
    public static float[] Trumpet(Note note, double held)
    {
        const double Release = 0.09;
        return Harmonics(held + Release, 14, t => note.Hertz * Glide(t, 0.97, 1, 0.03) * Vibrato(t, 5.5, 0.005 * Rise(t, 0.5)), (n, t) =>
        {
            var breath = Rise(t, 0.03) * Glide(t, 1, 0.8, 0.3) * Rise(held + Release - t, Release);
            return 0.45 * Math.Pow(breath, 1 + 0.3 * n) / (1 + Math.Pow(n / 3.5, 2));
        });
    }

    /// <summary>A round, flute-like voice whose pitch is plain to hear.</summary>
    public static float[] Ocarina(Note note, double held)
    {
        const double Release = 0.1;
        return Harmonics(held + Release, 4, t => note.Hertz * Vibrato(t, 5, 0.003 * Rise(t, 0.6)), (n, t) =>
            Rise(t, 0.02) * Glide(t, 1, 0.7, 0.4) * Rise(held + Release - t, Release) / Math.Pow(n, 2.6));
    }

    /// <summary>Has overtones enough to be heard on a speaker too small for the note itself.</summary>
    public static float[] Bass(Note note, double held) =>
        Harmonics(held, 6, _ => note.Hertz, (n, t) => Rise(t, 0.006) * Decay(t, 0.6 / n) / Math.Pow(n, 1.3));

    public static float[] Pad(Note note, double held)
    {
        const double Swell = 0.25, Detune = 1.002;
        return Layer(Reed(note.Hertz * Detune, 0.6), Reed(note.Hertz / Detune, 0.4));

        float[] Reed(double hertz, double level) =>
            Harmonics(held + Swell, 4, _ => hertz, (n, t) => level * Rise(t, Swell) * Rise(held + Swell - t, Swell) / (n * n));
    }
}
