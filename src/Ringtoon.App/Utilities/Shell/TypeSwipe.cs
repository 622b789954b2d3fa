namespace Ringtoon.App.Utilities.Shell;

/// <summary>The swipes that a game on the shell may tell apart.</summary>
internal enum TypeSwipe
{
    Up,
    Right,
    Left,
    DoubleUp,
    None,
}
