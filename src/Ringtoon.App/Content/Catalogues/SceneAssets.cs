/*
 * Describes the app's scenes as assets, each pairing a scene type with a reference. The reference
 * is the property's own name, taken by nameof, so renaming a property also changes the scene it
 * points to.
 */
using Ringtoon.App.Core.Scenes;

namespace Ringtoon.App.Content.Catalogues;

/// <summary>The app's scenes.</summary>
internal static class SceneAssets
{
    /// <summary>
    /// A bare name, with no asset behind it.
    /// </summary>
    public const string Entry = "Entry";

    public static GameSceneSO PersistentManagers => DataAsset.Shared(() => new PersistentManagersSO
    {
        sceneType = GameSceneSO.GameSceneType.PersistentManagers,
        sceneReference = nameof(PersistentManagers),
    });

    public static GameSceneSO GameCommon => DataAsset.Shared(() => new GameplaySO
    {
        sceneType = GameSceneSO.GameSceneType.GameCommon,
        sceneReference = nameof(GameCommon),
    });

    public static GameSceneSO Main => DataAsset.Shared(() => new GameplaySO
    {
        sceneType = GameSceneSO.GameSceneType.Game,
        sceneReference = nameof(Main),
    });
}
