namespace Ringtoon.App.Utilities.Shell;

/// <summary>Where a level of the game shell stands.</summary>
internal enum TypeStateGame
{
    None,
    Lobby,
    Playing,
    GameOver,
    GameWin,
    Pause,
}
