using Ringtoon.App.Core.Scenes;

namespace Ringtoon.App.Core.StartUp;

/// <summary>What both ways into the app do first and last.</summary>
internal static class Entry
{
    private const int FrameRate = 60;

    /// <summary>Sets the pace of the frames, and starts loading the managers.</summary>
    public static SceneLoad Begin(GameSceneSO managersScene)
    {
        Stage.Current.TargetFrameRate = FrameRate;
        Stage.Current.VerticalSync = false;
        return Stage.Current.Scenes.Load(managersScene.sceneReference);
    }

    /// <summary>Unloads the entry scene.</summary>
    public static void Leave() => Stage.Current.Scenes.Unload(Stage.Current.Scenes.EntryName);
}
