using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ringtoon.Engine.Scenes;

/// <summary>Copies a tree of scene objects.</summary>
/// <remarks>
/// A copied component gets what a builder could have given it: its non-private fields and its publicly settable properties.
/// Private state and event subscriptions start afresh.
/// </remarks>
internal sealed class ObjectCopier
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Each type's members, looked up once. The runtime lets go of what it found for a type at a full collection, and the code that
    /// it then makes again to read and write each member would pile up in the native heap with every level built.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, CopiedMembers> Known = new();

    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject original)
    {
        var copy = CopyShape(original);
        foreach (var component in original.FindAll<Component>(includeInactive: true))
        {
            if (component is not Transform)
                CopyValues(component, _twins[component]);
        }

        return copy;
    }

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.NewCopy()) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.IsSwitchedOn);
        _twins[original] = copy;
        foreach (var component in original.Components)
        {
            _twins[component] = component is Transform
                ? copy.Transform
                : copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }

        foreach (var child in original.Children.Where(child => child.IsAlive()))
            copy.AddChild(CopyShape(child));

        return copy;
    }

    private void CopyValues(object original, object copy)
    {
        var members = Known.GetOrAdd(original.GetType(), CopiedMembers.Of);
        foreach (var field in members.Fields)
            field.SetValue(copy, Redirect(field.GetValue(original)));

        foreach (var property in members.Properties)
            property.SetValue(copy, Redirect(property.GetValue(original)));
    }

    private static bool IsAuthored(PropertyInfo property) =>
        property is { CanRead: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0;

    private object? Redirect(object? value) => value switch
    {
        null => null,
        _ when _twins.TryGetValue(value, out var twin) => twin,
        Array array => RedirectItems((IList)array.Clone()),
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            RedirectItems((IList)Activator.CreateInstance(type, list)!),
        Delegate calls => Delegate.Combine([.. calls.GetInvocationList().Select(RedirectCall)]),
        _ => value,
    };

    private IList RedirectItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Redirect(items[i]);

        return items;
    }

    private Delegate RedirectCall(Delegate call) =>
        call.Target is { } target && _twins.TryGetValue(target, out var twin) ? call.Method.CreateDelegate(call.GetType(), twin) : call;

    private sealed record CopiedMembers(FieldInfo[] Fields, PropertyInfo[] Properties)
    {
        public static CopiedMembers Of(Type type) => new(
            [.. type.GetFields(Members).Where(field => field is { IsPrivate: false, IsInitOnly: false })],
            [.. type.GetProperties().Where(IsAuthored)]);
    }
}
