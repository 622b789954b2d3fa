namespace Ringtoon.Bakery.Sounds;

/// <summary>The oscillators, noise and envelopes from which every voice is made. Times are in seconds, pitches in hertz.</summary>
internal static class Synth
{
    public const int SampleRate = 48_000;

    // Overtones above this only make a sound harsh.
    private const double HighestOvertone = 11_000;
    private const double ShortestAttack = 0.002;
    private const double ShortestRelease = 0.03;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Falls from 1, to about a third in each <paramref name="time"/>.</summary>
    public static double Decay(double t, double time) => Math.Exp(-t / time);

    /// <summary>Rises smoothly from 0 to 1 over <paramref name="time"/>.</summary>
    public static double Rise(double t, double time) => t >= time ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * t / time);

    /// <summary>Slides from one value towards another, most of the way within <paramref name="time"/>.</summary>
    public static double Glide(double t, double from, double to, double time) => to + (from - to) * Decay(t, time / 3);

    /// <summary>A factor for a pitch that wavers by <paramref name="depth"/> of itself.</summary>
    public static double Vibrato(double t, double rate, double depth) => 1 + depth * Math.Sin(Math.Tau * rate * t);

    /// <summary>A sine whose pitch and level are functions of time.</summary>
    public static float[] Sine(double length, Func<double, double> pitch, Func<double, double> level) =>
        Harmonics(length, 1, pitch, (_, t) => level(t));

    /// <summary>The first <paramref name="count"/> harmonics of a pitch, each with a level by its number (from 1) and time.</summary>
    public static float[] Harmonics(double length, int count, Func<double, double> pitch, Func<int, double, double> level)
    {
        var phase = 0.0;
        return Render(length, t =>
        {
            var hertz = pitch(t);
            var sum = 0.0;
            for (var n = 1; n <= count && n * hertz < HighestOvertone; n++)
                sum += level(n, t) * Math.Sin(n * phase);
            phase += Math.Tau * hertz / SampleRate;
            return sum;
        });
    }

    /// <summary>Something hit: it rings at multiples of its pitch that need not be whole, and each dies away at its own rate.</summary>
    public static float[] Struck(double length, double hertz, params (double Ratio, double Level, double Decay)[] modes)
    {
        var audible = Array.FindAll(modes, mode => mode.Ratio * hertz < HighestOvertone);
        return Render(length, t => audible.Sum(mode => mode.Level * Decay(t, mode.Decay) * Math.Sin(Math.Tau * hertz * mode.Ratio * t)));
    }

    /// <summary>A band of noise around a moving centre; a higher <paramref name="sharpness"/> narrows it.</summary>
    public static float[] Noise(double length, Func<double, double> centre, double sharpness, Func<double, double> level, int seed = 1)
    {
        var random = new Random(seed);
        double band = 0, low = 0;
        return Render(length, t =>
        {
            // A state-variable filter in its trapezoidal form, which stays stable however fast the centre moves.
            var g = Math.Tan(Math.PI * centre(t) / SampleRate);
            var output = (band + g * (random.NextDouble() * 2 - 1 - low)) / (1 + g * (g + 1 / sharpness));
            band = 2 * output - band;
            low += 2 * g * output;
            return output * level(t);
        });
    }

    /// <summary>Voices that sound together as one.</summary>
    public static float[] Layer(params float[][] voices)
    {
        var sum = new float[voices.Max(voice => voice.Length)];
        foreach (var voice in voices)
        {
            for (var i = 0; i < voice.Length; i++)
                sum[i] += voice[i];
        }
        return sum;
    }

    // Every voice starts and ends at zero, so none can click.
    private static float[] Render(double length, Func<double, double> wave)
    {
        var voice = new float[Samples(length)];
        var release = Math.Min(ShortestRelease, length / 2);
        for (var i = 0; i < voice.Length; i++)
        {
            var t = (double)i / SampleRate;
            voice[i] = (float)(wave(t) * Rise(t, ShortestAttack) * Rise(length - t, release));
        }
        return voice;
    }
}
