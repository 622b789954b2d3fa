/*
 * Adds the data manager, the sound rig, the scene loader and the two loading layouts to one scene.
 * The loader gets channels rather than references to the objects beside it.
 */
using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Layouts;
using Ringtoon.App.Core.Scenes;

namespace Ringtoon.App.Content.Scenes;

/// <summary>The managers that live for the whole run.</summary>
internal static class PersistentManagersScene
{
    public static void Build(SceneObject scene)
    {
        scene.AddChild("Data").Add(new DataManager());
        SoundRig.Build(scene);
        // SceneReady is also given to the music player in SoundRig, so both must keep naming the
        // same channel.
        scene.AddChild("SceneLoader").Add(new SceneLoader
        {
            _gamecommonScene = SceneAssets.GameCommon,
            _loadGamePlay = SceneChannels.LoadGamePlay,
            _loadMenu = SceneChannels.LoadMenu,
            _fadeChannelSO = SceneChannels.Fade,
            _toggleLoadingScreen = SceneChannels.LoadingScreen,
            _onSceneReady = SceneChannels.SceneReady,
        });
        scene.AddChild(LoadingLayout.BuildScreen().SceneObject);
        scene.AddChild(LoadingLayout.BuildFade().SceneObject);
    }
}
