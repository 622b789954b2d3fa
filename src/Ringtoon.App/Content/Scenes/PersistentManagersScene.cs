namespace Ringtoon.App.Content.Scenes;

/// <summary>The managers that live for the whole run.</summary>
internal static class PersistentManagersScene
{
    public static void Build(SceneObject scene)
    {
        scene.AddChild("Data").Add(new DataManager());
        SoundRig.Build(scene);
    }
}
