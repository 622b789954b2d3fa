using Ringtoon.Bakery.Sounds;
using static Ringtoon.Bakery.Footage.Soundtrack;

namespace Ringtoon.Bakery.Footage;

/// <summary>Reads from a soundtrack what the mouth does in each frame, and where the stresses fall.</summary>
internal sealed class LipSync
{
    // Open vowels are strong between these frequencies; hums lie below and hisses above, and both are made with the mouth nearly shut.
    private const double VowelsFrom = 600;
    private const double VowelsTo = 2000;

    private const double SmallFrom = 0.17;
    private const double WideFrom = 0.66;
    private const double StressFrom = 0.75;
    private const int StressSpacing = 16;

    // Lips part before the sound comes, and a picture that is late looks far worse than one that is early.
    private const int Lead = SamplesPerFrame;

    private readonly double[] _openness;
    private readonly Mouth[] _mouths;

    public LipSync(Soundtrack soundtrack, double timbre)
    {
        var vowels = Band(Band([.. soundtrack.Samples], timbre), timbre).Skip(Lead).Concat(new float[Lead]);
        var levels = vowels.Chunk(SamplesPerFrame).Select(frame => Math.Sqrt(frame.Average(sample => sample * sample))).ToArray();
        var spoken = levels.Where(level => level > levels.Max() / 20).Order().ToArray();
        var full = spoken[spoken.Length * 85 / 100];
        _openness = [.. levels.Select(level => level / full)];
        _mouths = Steadied([.. _openness.Select(open => open >= WideFrom ? Mouth.Wide : open >= SmallFrom ? Mouth.Small : Mouth.Rest)]);
        Stresses = [.. Enumerable.Range(0, levels.Length).Where(IsStress).Select(frame => (double)frame / FrameRate)];
    }

    /// <summary>The times of the syllables that stand out from their neighbours.</summary>
    public double[] Stresses { get; }

    public Mouth MouthAt(int frame) => _mouths[frame];

    /// <summary>How far the jaw has dropped, from 0 to 1; it is heavier than the lips and follows them loosely.</summary>
    public double JawAt(int frame) => Around(frame, 2).Average(open => Math.Min(open, 1));

    private bool IsStress(int frame) => _openness[frame] >= Math.Max(StressFrom, Around(frame, StressSpacing).Max());

    private double[] Around(int frame, int reach) => _openness[Math.Max(frame - reach, 0)..Math.Min(frame + reach + 1, _openness.Length)];

    private static float[] Band(float[] samples, double timbre)
    {
        var (low, high) = (Smoothing(VowelsFrom), Smoothing(VowelsTo));
        float belowLow = 0, belowHigh = 0;
        return Array.ConvertAll(samples, sample =>
        {
            belowLow += low * (sample - belowLow);
            belowHigh += high * (sample - belowHigh);
            return belowHigh - belowLow;
        });

        float Smoothing(double frequency) => (float)(1 - Math.Exp(-Math.Tau * frequency * timbre / Synth.SampleRate));
    }

    /// <summary>Holds every mouth for two frames at least, since a single one reads as flicker.</summary>
    private static Mouth[] Steadied(Mouth[] mouths)
    {
        for (var frame = 2; frame < mouths.Length; frame++)
        {
            if (mouths[frame - 1] != mouths[frame - 2])
                mouths[frame] = mouths[frame - 1];
        }
        return mouths;
    }
}
