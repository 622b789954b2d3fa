namespace Ringtoon.Bakery;

/// <summary>Turns the names on the command line into the things to bake.</summary>
internal static class Order
{
    /// <summary>Bakes the named things, or all when none is named, and returns the exit code.</summary>
    public static int Fill<T>(string[] names, IReadOnlyList<T> all, Func<T, string> nameOf, Action<T> bake)
    {
        if (Pick(names, all, nameOf) is not { } picked)
            return 2;
        foreach (var item in picked)
            bake(item);
        return 0;
    }

    /// <summary>The named things, or all when none is named; none when a name is unknown, which it reports.</summary>
    public static T[]? Pick<T>(string[] names, IReadOnlyList<T> all, Func<T, string> nameOf)
    {
        var comparer = StringComparer.OrdinalIgnoreCase;
        if (names.Except(all.Select(nameOf), comparer).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no \"{unknown}\". There are: {string.Join(' ', all.Select(nameOf))}");
            return null;
        }
        return [.. all.Where(item => names.Length == 0 || names.Contains(nameOf(item), comparer))];
    }
}
