namespace Ringtoon.App.Core.Scenes;

/// <summary>A menu scene.</summary>
internal sealed class MenuSO : GameSceneSO;
