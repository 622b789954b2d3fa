using Ringtoon.App.Core.Scenes;

namespace Ringtoon.App.Core.StartUp;

/// <summary>A way into the app without the start-up page: the managers, then the first scene behind the loading screen.</summary>
internal sealed class InitializationLoader : Component
{
    internal required GameSceneSO _managersScene;
    internal required GameSceneSO _gamePlayScene;
    internal required LoadEventChannelSO _loadEventChannelSO;

    protected override void OnFirstFrame()
    {
        Static.IsColdStartup = false;
        Entry.Begin(_managersScene).Completed += () =>
        {
            _loadEventChannelSO.RaiseEvent(_gamePlayScene, showLoadingScreen: true, showFade: false);
            Entry.Leave();
        };
    }
}
