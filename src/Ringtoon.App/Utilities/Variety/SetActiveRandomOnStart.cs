namespace Ringtoon.App.Utilities.Variety;

/// <summary>Switches one of several objects on at its first frame, and leaves the others as they are.</summary>
internal sealed class SetActiveRandomOnStart : Component
{
    internal required SceneObject[] _gameObjects;

    protected override void OnFirstFrame() => Chance.Pick(_gameObjects).SetActive(true);
}
