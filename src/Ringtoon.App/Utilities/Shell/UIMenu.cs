/*
 * Passes the click on to a channel, whose listeners do the rest.
 */
namespace Ringtoon.App.Utilities.Shell;

/// <summary>The shell's start button.</summary>
internal sealed class UIMenu : Component
{
    internal required VoidEventChannelSO _startNewGameEvent;

    public void StartGame_OnClick() => _startNewGameEvent.RaiseEvent();
}
