using static Ringtoon.Bakery.Sounds.Synth;

namespace Ringtoon.Bakery.Sounds;

/// <summary>Percussion and other voices without a tune.</summary>
internal static class Kit
{
    public static float[] Kick() => Sine(0.25, t => Glide(t, 150, 55, 0.06), t => Decay(t, 0.06));

    public static float[] Snap() => Noise(0.12, _ => 1900, 1.6, t => 2 * Decay(t, 0.022));

    public static float[] Shaker() => Noise(0.09, _ => 7000, 2.5, t => Rise(t, 0.012) * Decay(t, 0.02));

    public static float[] Cymbal() => Noise(1.2, _ => 6500, 1.2, t => Decay(t, 0.25));

    public static float[] Woodblock(Note note) => Struck(0.1, note.Hertz, (1, 1, 0.016), (2.4, 0.3, 0.007));

    /// <summary>A drop of water: a short tone that bends upward.</summary>
    public static float[] Bubble(double from, double to, double length) =>
        Sine(length, t => Glide(t, from, to, length * 0.7), t => Decay(t, length / 3.5));

    /// <summary>Air rushing past, which swells and dies while its colour moves between two pitches.</summary>
    public static float[] Whoosh(double from, double to, double length) =>
        Noise(length, t => from * Math.Pow(to / from, t / length), 2.5, t => Math.Pow(Math.Sin(Math.PI * t / length), 2));
}
