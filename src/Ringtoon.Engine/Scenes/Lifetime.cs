using System.Diagnostics.CodeAnalysis;

namespace Ringtoon.Engine.Scenes;

/// <summary>Tests for references that may be empty or may point at something destroyed.</summary>
public static class Lifetime
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };
}
