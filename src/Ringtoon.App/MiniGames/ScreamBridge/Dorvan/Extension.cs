namespace Dorvan;

/// <summary>Small helpers for switching components and for picking from lists that may be empty or absent.</summary>
internal static class Extension
{
    public static void SetActive(this Component component, bool active) => component.SetObjectActive(active);

    public static T? GetLast<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    /// <summary>Any element of a list or an array.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? Chance.Pick(list) : default;
}
