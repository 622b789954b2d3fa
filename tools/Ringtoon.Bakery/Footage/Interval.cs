namespace Ringtoon.Bakery.Footage;

/// <summary>A stretch of a clip, in seconds.</summary>
internal readonly record struct Interval(double Start, double End)
{
    public bool Contains(double time) => time >= Start && time < End;
}
