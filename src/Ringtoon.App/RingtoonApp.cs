using Ringtoon.App.Content.Catalogues;
using Ringtoon.App.Content.Scenes;
using Ringtoon.Platform.Ads.House;

namespace Ringtoon.App;

/// <summary>The app as its host sees it.</summary>
public static class RingtoonApp
{
    public static Sprite Icon => Sprite.Load("ui/icon");

    /// <summary>What a host with no advert network can show in its place.</summary>
    public static IReadOnlyList<HouseAdvert> Adverts => HouseAdverts.All;

    /// <summary>Names the first frame's pictures, so that they are read while the host is still opening its window.</summary>
    public static void WarmUp() => _ = (Art.Backdrop, Art.Logo, Icon, Posters.Welcome);

    /// <summary>Starts the app on the current stage and handset.</summary>
    public static void Launch()
    {
        var scenes = Stage.Current.Scenes;
        scenes.Register(SceneAssets.Entry, EntryScene.Build);
        scenes.Register(SceneAssets.PersistentManagers.sceneReference, PersistentManagersScene.Build);
        scenes.Register(SceneAssets.GameCommon.sceneReference, GameCommonScene.Build);
        scenes.Register(SceneAssets.Main.sceneReference, MainScene.Build);
        scenes.Enter();
    }
}
