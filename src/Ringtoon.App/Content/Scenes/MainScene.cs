using Ringtoon.App.Calls.Flashlight;
using Ringtoon.App.Content.Layouts;

namespace Ringtoon.App.Content.Scenes;

/// <summary>The scene in which the app is used: every panel under the registry, and what runs beside them.</summary>
internal static class MainScene
{
    public static void Build(SceneObject scene)
    {
        RoundRig.Build(scene);

        var settings = SettingsLayout.Build();
        var home = HomeLayout.Build(settings);

        PanelBase[] panels =
        [
            home,
            settings,
            VideoCallContactsLayout.Build(),
            IncomingCallLayout.Build(),
            VideoCallLayout.Build(),
            EndCallLayout.Build(),
            MessageContactsLayout.Build(),
            ChatLayout.Build(),
            GameMenuLayout.Build(),
            PlayGameLayout.Build(),
        ];

        var registry = scene.AddChild("Panels").Add(new UIController());
        foreach (var panel in panels)
            registry.SceneObject.AddChild(panel.SceneObject);

        scene.AddChild("Flashlight").Add(new FlashlightController());
        home.Show_Editor();
    }
}
