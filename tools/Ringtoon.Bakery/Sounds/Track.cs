using static Ringtoon.Bakery.Sounds.Synth;

namespace Ringtoon.Bakery.Sounds;

/// <summary>A stereo tape onto which voices are laid. What rings past a loop's end comes round to its start, leaving no seam.</summary>
internal sealed class Track
{
    /// <summary>The level of a sound effect's loudest moment, in decibels below full scale.</summary>
    public const double EffectLevel = -17;

    private const double PeakLimit = -4;
    private const double LoudnessWindow = 0.1;
    private const double EndFade = 0.05;

    // The encoder smears an attack backwards, and a file that began with one would begin with a step.
    private const double LeadIn = 0.006;

    private readonly float[][] _channels;
    private readonly bool _loops;

    private Track(double length, bool loops)
    {
        _channels = [new float[Samples(length)], new float[Samples(length)]];
        _loops = loops;
    }

    private int Length => _channels[0].Length;

    public static Track Once(double length) => new(length, loops: false);

    public static Track Loop(double length) => new(length, loops: true);

    /// <summary>Lays a voice down at a time in seconds, between left (-1) and right (1).</summary>
    public Track Add(float[] voice, double at = 0, double gain = 1, double pan = 0)
    {
        var angle = (pan + 1) * Math.PI / 4;
        var (left, right) = ((float)(gain * Math.Cos(angle)), (float)(gain * Math.Sin(angle)));
        var start = Samples(_loops ? at : at + LeadIn);
        var count = _loops ? voice.Length : Math.Min(voice.Length, Length - start);
        for (var i = 0; i < count; i++)
        {
            _channels[0][(start + i) % Length] += voice[i] * left;
            _channels[1][(start + i) % Length] += voice[i] * right;
        }
        return this;
    }

    /// <summary>Plays a line written as <see cref="Score"/> reads it, each step lasting <paramref name="step"/> seconds.</summary>
    public Track Play(Instrument instrument, string line, double step, double at = 0, double gain = 1, double pan = 0)
    {
        foreach (var (name, start, steps) in Score.Read(line))
            Add(instrument(name, steps * step), at + start * step, gain, pan);
        return this;
    }

    /// <summary>Puts the track in a small room, whose echo is mixed in at <paramref name="amount"/>.</summary>
    public Track InRoom(double amount)
    {
        for (var side = 0; side < _channels.Length; side++)
        {
            var (channel, room) = (_channels[side], new Room(side));
            // A loop goes round once unheard, so that the echo of its end is in the air when it starts.
            if (_loops)
                Array.ForEach(channel, sample => room.Echo(sample));
            for (var i = 0; i < Length; i++)
                channel[i] += (float)amount * room.Echo(channel[i]);
        }
        return this;
    }

    /// <summary>
    /// The finished samples, with the loudest moment at <paramref name="level"/> decibels: left and right in turn, or one channel
    /// when both sides are the same, which a player spreads to both and which takes half the memory once decoded.
    /// </summary>
    public (float[] Samples, int Channels) Master(double level)
    {
        var peak = _channels.Max(channel => channel.Max(Math.Abs));
        var gain = Math.Min(Gain(level) / LoudestMoment(), Gain(PeakLimit) / peak);
        var channels = _channels[0].AsSpan().SequenceEqual(_channels[1]) ? 1 : _channels.Length;
        var samples = new float[Length * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = _loops ? 1 : Rise((double)(Length - 1 - i / channels) / SampleRate, EndFade);
            samples[i] = (float)(_channels[i % channels][i / channels] * gain * fade);
        }
        return (samples, channels);
    }

    private static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    private double LoudestMoment()
    {
        var window = Samples(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < Length; i++)
        {
            energy += Power(i) - (i >= window ? Power(i - window) : 0);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);

        double Power(int i) => (Math.Pow(_channels[0][i], 2) + Math.Pow(_channels[1][i], 2)) / 2;
    }
}
