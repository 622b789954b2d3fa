using System.Reflection;
using Ringtoon.App;
using Ringtoon.Engine;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Tweens;
using Ringtoon.Platform;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>Counts the objects, tweens and event handlers of one run of the app at rest, and fails on a count that keeps rising.</summary>
internal sealed class Census(Stage stage)
{
    /// <summary>A pool or a cache rises a few times and then has enough.</summary>
    private const int MostRises = 10;

    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Own = [typeof(Stage).Assembly, typeof(Handset).Assembly, typeof(RingtoonApp).Assembly];

    private static readonly FieldInfo[] StaticEvents =
    [
        .. Own.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => field.FieldType.IsSubclassOf(typeof(Delegate))),
    ];

    /// <summary>For each count, the levels below which it has not fallen since, the highest on top.</summary>
    private readonly Dictionary<string, Stack<int>> _floors = [];

    private readonly Dictionary<string, int> _counts = [];
    private readonly HashSet<object> _visited = new(ReferenceEqualityComparer.Instance);

    public void Take()
    {
        _counts.Clear();
        _visited.Clear();
        Add("tweens, routines and delayed calls", stage.PendingCount);
        foreach (var field in StaticEvents)
            CountHandlers(field, null);

        Visit(Handset.Current);
        foreach (var component in stage.Scenes.FindAll<Component>(includeInactive: true))
        {
            Add($"{component.GetType().Name} components on objects named \"{component.SceneObject.Name}\"", 1);
            Visit(component);
        }

        foreach (var what in _counts.Keys.Union(_floors.Keys).ToArray())
            Follow(what, _counts.GetValueOrDefault(what));
    }

    private void Follow(string what, int count)
    {
        if (!_floors.TryGetValue(what, out var floors))
            _floors[what] = floors = [];

        while (floors.TryPeek(out var floor) && floor >= count)
            floors.Pop();

        floors.Push(count);
        if (floors.Count > MostRises)
            throw new RehearsalException($"The number of {what} keeps growing; it is now {count}.");
    }

    /// <summary>Counts the handlers that an object holds, and those of the channels, kits and helpers that it refers to.</summary>
    private void Visit(object? holder)
    {
        if (holder is null || !_visited.Add(holder))
            return;

        for (var type = holder.GetType(); type is not null && Own.Contains(type.Assembly); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                if (field.FieldType.IsSubclassOf(typeof(Delegate)))
                    CountHandlers(field, holder);
                else if (!field.FieldType.IsValueType && field.GetValue(holder) is not (Component or SceneObject or Tween) and var part)
                    Visit(part);
            }
        }
    }

    private void CountHandlers(FieldInfo field, object? holder)
    {
        foreach (var handler in (field.GetValue(holder) as Delegate)?.GetInvocationList() ?? [])
            Add($"handlers {handler.Method.Name} of {field.DeclaringType!.Name}.{field.Name}", 1);
    }

    private void Add(string what, int count) => _counts[what] = _counts.GetValueOrDefault(what) + count;
}
