using Ringtoon.App.Content.Cast;

namespace Ringtoon.App.Content.Scenes;

/// <summary>What every content scene can count on; loaded with the first of them, and kept.</summary>
internal static class GameCommonScene
{
    public static void Build(SceneObject scene) => scene.AddChild("Characters").Add(Troupe.BuildConfig());
}
