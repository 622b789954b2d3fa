namespace Ringtoon.Bakery.Sounds;

/// <summary>The echo of a small, soft room as one ear hears it: delay lines that feed one another and lose their treble.</summary>
internal sealed class Room(int ear)
{
    private const float Feedback = 0.72f;
    private const float Softness = 0.45f;

    // Primes, so that the echoes never fall into step and ring; the ears differ, which gives width.
    private static readonly int[][] Delays = [[887, 1201, 1559, 1987, 2333, 2741], [929, 1151, 1637, 1913, 2411, 2657]];

    private readonly float[][] _lines = Array.ConvertAll(Delays[ear], length => new float[length]);
    private readonly float[] _softened = new float[Delays[ear].Length];
    private int _time;

    public float Echo(float sample)
    {
        for (var i = 0; i < _lines.Length; i++)
            _softened[i] = float.Lerp(_lines[i][_time % _lines[i].Length], _softened[i], Softness);

        // Reflecting about the mean scatters each line into all the others without adding energy.
        var mean = _softened.Average();
        for (var i = 0; i < _lines.Length; i++)
            _lines[i][_time % _lines[i].Length] = (i % 2 == 0 ? sample : -sample) + Feedback * (_softened[i] - 2 * mean);
        _time++;
        return mean * 2;
    }
}
