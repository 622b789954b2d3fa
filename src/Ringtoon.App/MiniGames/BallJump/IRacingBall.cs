namespace Ringtoon.App.MiniGames.BallJump;

/// <summary>A ball on the track, the player's or the bot's.</summary>
internal interface IRacingBall
{
    /// <summary>Whether it is in the zone around a hole, where nothing sends it back.</summary>
    bool Ignore { get; set; }

    /// <summary>Whether it is rolling back.</summary>
    bool IsMoveBehide { get; set; }

    /// <summary>Sends it rolling back for a while.</summary>
    void MoveBehide();

    /// <summary>Ends the rolling back.</summary>
    void CountDownMoveBehide();

    /// <summary>It has left a wall, or the finish, behind.</summary>
    void NextTile();
}
