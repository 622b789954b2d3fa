namespace Ringtoon.App.Utilities.Shell;

/// <summary>Shows the saved level, counted from 1, whenever a level is ready.</summary>
internal sealed class UILevelBoard : Component
{
    internal required Label _tmpLevel;
    internal required VoidEventChannelSO _onGameReady;

    protected override void OnEnabled() => _onGameReady.OnEventRaised += Refresh;

    protected override void OnDisabled() => _onGameReady.OnEventRaised -= Refresh;

    private void Refresh() => _tmpLevel.Text = $"LEVEL {DataManager.I.SaveData.Level + 1}";
}
