namespace Ringtoon.App.Core.Scenes;

/// <summary>A scene that is a named place.</summary>
internal sealed class LocationSO : GameSceneSO
{
    public string Name = "";
}
