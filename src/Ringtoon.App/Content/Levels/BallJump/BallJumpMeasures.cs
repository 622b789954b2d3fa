namespace Ringtoon.App.Content.Levels.BallJump;

/// <summary>The sizes that BallJump's models, solids and bar agree on. Heights are those of a ball's centre, which rests at 0.</summary>
internal static class BallJumpMeasures
{
    public const float BallRadius = 0.5f;
    public const float FloorLevel = -BallRadius;
    public const float TrackWidth = 4.8f;

    /// <summary>The player rolls this far right of the middle, and the bot as far left.</summary>
    public const float Lane = 0.8f;

    /// <summary>From one note to the next; about what one tap and hold gains.</summary>
    public const float NoteStep = 0.6f;

    /// <summary>The top of the bar: room above the highest wall's note for the octave.</summary>
    public const float Ceiling = 5.2f;

    public const float HoleHeight = 1.9f;
    public const float WallTop = 7.3f;
    public const float WallDepth = 0.6f;

    /// <summary>How far behind the player's ball the camera stays.</summary>
    public const float CameraDistance = 10.5f;

    /// <summary>Even the lowest hole is out of a resting ball's reach.</summary>
    private const float LowestHole = 0.95f;

    public static float HoleCenter(int note) => LowestHole + note * NoteStep;
}
