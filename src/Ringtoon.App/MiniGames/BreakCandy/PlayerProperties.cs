namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>How a figure that moves by itself would move; a pen, which is dragged, has no use for it.</summary>
internal sealed class PlayerProperties
{
    internal float MoveSpeed;
    internal float MoveForce;
    internal float JumpForce;
}
