namespace Ringtoon.Bakery.Footage;

/// <summary>Smooth shapes over time, from which movements are added up.</summary>
internal static class Curves
{
    /// <summary>Eases from 0 to 1, beginning at <paramref name="start"/>.</summary>
    public static double Ramp(double time, double start, double length)
    {
        var progress = Math.Clamp((time - start) / length, 0, 1);
        return progress * progress * (3 - 2 * progress);
    }

    /// <summary>Eases up to 1 and down again, all within the <paramref name="interval"/>.</summary>
    public static double Hold(double time, Interval interval, double ease) =>
        Ramp(time, interval.Start, ease) * (1 - Ramp(time, interval.End - ease, ease));

    /// <summary>Strikes 1 at <paramref name="moment"/>, and takes twice as long to settle as it took to get there.</summary>
    public static double Beat(double time, double moment, double attack) =>
        Ramp(time, moment - attack, attack) * (1 - Ramp(time, moment, 2 * attack));
}
