using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Services;

namespace Ringtoon.App.Content.Scenes;

/// <summary>The scene with which the app starts.</summary>
internal static class EntryScene
{
    public static void Build(SceneObject scene)
    {
        Bootstrapper3rd.Execute(ServicesObject.Template);
        Stage.Current.Scenes.Load(SceneAssets.PersistentManagers.sceneReference);
        Stage.Current.Scenes.Load(SceneAssets.GameCommon.sceneReference);
        Stage.Current.Scenes.Load(SceneAssets.Main.sceneReference);
    }
}
