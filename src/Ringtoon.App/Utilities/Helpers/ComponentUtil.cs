using System.Reflection;

namespace Utils;

/// <summary>Copies a component from one object to another, whatever its type.</summary>
internal static class ComponentUtil
{
    private const BindingFlags OwnMembers =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Every field of a type, followed by those of its bases.</summary>
    public static IEnumerable<FieldInfo> GetAllFields(Type? t) => t is null ? [] : t.GetFields(OwnMembers).Concat(GetAllFields(t.BaseType));

    /// <summary>Overwrites the destination's component of the same type, or gives it one. References are copied as they are.</summary>
    public static T CopyComponent<T>(T original, SceneObject destination) where T : Component
    {
        var type = original.GetType();
        var existing = (T?)destination.Components.FirstOrDefault(component => component.GetType() == type);
        var copy = existing ?? (T)Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in GetAllFields(type).Where(IsCopied))
            field.SetValue(copy, field.GetValue(original));

        foreach (var property in type.GetProperties().Where(IsCopied))
            property.SetValue(copy, property.GetValue(original));

        // A new one is added last, so that it wakes with its values.
        return existing ?? destination.Add(copy);
    }

    /// <summary>The engine's own fields tie a component to its object and its world; what is authored there is in its properties.</summary>
    private static bool IsCopied(FieldInfo field) => !field.IsStatic && field.DeclaringType!.Assembly != typeof(Component).Assembly;

    private static bool IsCopied(PropertyInfo property) =>
        property is { Name: not "name", CanRead: true, SetMethod: { IsPublic: true, IsStatic: false } }
        && property.GetIndexParameters().Length == 0;
}
