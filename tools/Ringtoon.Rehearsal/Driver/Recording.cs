using System.Runtime.InteropServices;
using Ringtoon.Engine.Audio;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>What came out of the speaker while something was done.</summary>
internal sealed class Recording
{
    private readonly List<Vector2> _samples = [];

    /// <summary>Left and right.</summary>
    public IReadOnlyList<Vector2> Samples => _samples;

    /// <summary>The highest level on either side: 0 is silence and 1 is full scale.</summary>
    public float Peak => float.Max(Peaks.X, Peaks.Y);

    public Vector2 Peaks => _samples.Aggregate(Vector2.Zero, (peaks, sample) => Vector2.Max(peaks, Vector2.Abs(sample)));

    /// <summary>The largest jump from one sample to the next, starting from silence. A pop shows as a large one.</summary>
    public float LargestStep => _samples.Prepend(Vector2.Zero).Zip(_samples, (before, after) => float.Abs(after.X - before.X)).Max();

    /// <summary>Records the frames that <paramref name="action"/> steps.</summary>
    public static Recording Of(Action action)
    {
        var recording = new Recording();
        var output = SoundOutput.Current;
        output.Mixed += recording.Append;
        action();
        output.Mixed -= recording.Append;
        return recording;
    }

    private void Append(ReadOnlySpan<float> samples) => _samples.AddRange(MemoryMarshal.Cast<float, Vector2>(samples));
}
