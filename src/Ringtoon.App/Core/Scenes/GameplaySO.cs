namespace Ringtoon.App.Core.Scenes;

/// <summary>A scene in which the app is played.</summary>
internal sealed class GameplaySO : GameSceneSO;
