namespace Ringtoon.Engine;

/// <summary>The run's one random source; with the same seed a run goes the same way twice.</summary>
public static class Chance
{
    private const int Steps = 1 << 24;

    internal static Random Source { get; set; } = Random.Shared;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Fraction => Source.Next(Steps + 1) / (float)Steps;

    /// <summary>Starts the source afresh, so that what follows goes the same way whatever came before.</summary>
    public static void Reseed(int seed) => Source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Integer(int min, int limit) => limit > min ? Source.Next(min, limit) : min;

    /// <summary>A number between two others, both included.</summary>
    public static float Between(float min, float max) => float.Lerp(min, max, Fraction);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = float.SinCos(Between(0, float.Tau));
        return new Vector2(cos, sin) * float.Sqrt(Fraction);
    }

    public static Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
