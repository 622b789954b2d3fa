using Ringtoon.App.Screens.Audio;

namespace Ringtoon.App.Core.Scenes;

/// <summary>A scene as the load channels pass it around.</summary>
internal class GameSceneSO : DescriptionBaseSO
{
    public GameSceneType sceneType;

    /// <summary>The name under which the engine knows the scene.</summary>
    public string sceneReference = "";

    public AudioCueSO? musicTrack;

    public enum GameSceneType { Game, Menu, Initialisation, PersistentManagers, GameCommon, Art }
}
