/*
 * Assembles the main scene in one pass: first the round rig, then the panels, then the objects
 * that are handed groups of those panels. The lists nest, loud within busy within panels, so a
 * panel added to an inner one also reaches the registry's children. Home is shown last, once the
 * panels are parented and the groups handed out.
 */
using Ringtoon.App.Calls.Flashlight;
using Ringtoon.App.Calls.Home;
using Ringtoon.App.Content.Layouts;
using Ringtoon.App.Screens;

namespace Ringtoon.App.Content.Scenes;

/// <summary>The scene in which the app is used: every panel under the registry, and what runs beside them.</summary>
internal static class MainScene
{
    public static void Build(SceneObject scene)
    {
        RoundRig.Build(scene);

        var settings = SettingsLayout.Build();
        var home = HomeLayout.Build(settings);
        var game = PlayGameLayout.Build();
        PanelBase[] loud = [IncomingCallLayout.Build(), VideoCallLayout.Build()];
        PanelBase[] busy = [.. loud, EndCallLayout.Build(), ChatLayout.Build(), game];
        PanelBase[] menus = [home, VideoCallContactsLayout.Build(), MessageContactsLayout.Build(), GameMenuLayout.Build()];
        PanelBase[] panels = [.. menus, settings, NotificationLayout.Build(busy), .. busy];

        var registry = scene.AddChild("Panels").Add(new UIController());
        foreach (var panel in panels)
            registry.SceneObject.AddChild(panel.SceneObject);

        scene.AddChild("Flashlight").Add(new FlashlightController());
        // The game panel itself isn't in loud; only the object of its in-game call is passed, as
        // something that mutes.
        scene.AddChild("Home music").Add(new HomeMusic { _mutePanels = loud, _muteObjects = [game.uICallInGame.SceneObject] });
        scene.AddChild("Native clicks").Add(new NativeClickChecker { _panelCanClicks = menus, _panelCanNotClicks = [settings, .. busy] });
        home.Show_Editor();
    }
}
