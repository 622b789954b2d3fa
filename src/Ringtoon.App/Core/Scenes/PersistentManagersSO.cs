namespace Ringtoon.App.Core.Scenes;

/// <summary>The scene of the managers that live for the whole run.</summary>
internal sealed class PersistentManagersSO : GameSceneSO;
