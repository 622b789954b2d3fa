using Ringtoon.App.Content.Layouts;
using Ringtoon.App.Services;

namespace Ringtoon.App.Content.Scenes;

/// <summary>The scene with which the app starts: the start-up page, and behind it the services, which outlive it.</summary>
internal static class EntryScene
{
    public static void Build(SceneObject scene)
    {
        Bootstrapper3rd.Execute(ServicesObject.Template);
        scene.AddChild(StartUpLayout.Build().SceneObject);
    }
}
