namespace Ringtoon.App.MiniGames.BallJump;

/// <summary>Shows the letters of the wall that the bar asks for and of those passed, but none beyond: through a wall's mouth the
/// next wall's letter would show, and a child aims for the letter that it sees.</summary>
internal sealed class LettersInTurn : Component
{
    internal required BallController race;

    protected override void OnLateFrame()
    {
        foreach (var (index, wall) in race.Walls.Index())
            WallFace.Of(wall).letter.Enabled = index <= race.TilesPassed;
    }
}
