using System.Reflection;
using Utils;

namespace Ringtoon.App.Utilities.Debugging;

/// <summary>Lets a developer raise an object's events by hand.</summary>
internal static class ScriptableObjectHelper
{
    /// <summary>Shows a button for each public event of a target that is a <typeparamref name="T"/>.</summary>
    /// <remarks>To be called in the pass of an <see cref="ImmediatePanel"/>.</remarks>
    public static void GenerateButtonsForEvents<T>(object? target)
    {
        if (target is not T)
            return;

        foreach (var declared in target.GetType().GetEvents())
        {
            if (ImmediatePanel.ShowButton(declared.Name))
                Raise(target, declared.Name);
        }
    }

    private static void Raise(object target, string name)
    {
        var field = ComponentUtil.GetAllFields(target.GetType())
            .FirstOrDefault(field => field is { IsPublic: false, IsStatic: false } && field.Name == name);
        try
        {
            (field?.GetValue(target) as Delegate)?.DynamicInvoke();
        }
        catch (Exception exception) when (exception is TargetParameterCountException or TargetInvocationException)
        {
            Logbook.Warning($"Event '{name}' requires some arguments which weren't provided. Delegate cannot be invoked directly from UI.");
        }
    }
}
