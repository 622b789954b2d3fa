/*
 * Draws every choice from one seeded generator, so the same seed and the same order of calls give
 * the same choices.
 */
namespace Ringtoon.Rehearsal.Shaking;

/// <summary>The monkey's own chance, apart from the app's.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public int Below(int limit) => _random.Next(limit);

    public bool OneIn(int cases) => Below(cases) == 0;

    public float Between(float least, float most) => float.Lerp(least, most, _random.NextSingle());

    public T Pick<T>(params IReadOnlyList<T> items) => items[Below(items.Count)];

    public T Pick<T>(IReadOnlyList<T> items, Func<T, float> weight)
    {
        var left = Between(0, items.Sum(weight));
        // With weights 0.3 and 1, a roll of 0.9 drops to 0.6, then -0.4, picking the second; the
        // last item covers rounding.
        return items.FirstOrDefault(item => (left -= weight(item)) < 0, items[^1]);
    }
}
