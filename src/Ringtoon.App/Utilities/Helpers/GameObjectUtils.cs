/*
 * Returns the component that the object already has, and adds one only if none is found.
 */
namespace Ringtoon.App.Utilities.Helpers;

/// <summary>Helpers for scene objects.</summary>
internal static class GameObjectUtils
{
    public static T GetOrAddComponent<T>(this SceneObject obj) where T : Component, new() => obj.Find<T>() ?? obj.Add(new T());
}
