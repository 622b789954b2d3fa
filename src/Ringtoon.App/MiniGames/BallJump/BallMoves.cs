using Ringtoon.Engine.Physics.Solid;

namespace Ringtoon.App.MiniGames.BallJump;

/// <summary>The moves that the player's ball and the bot's make alike.</summary>
internal static class BallMoves
{
    /// <summary>How often, in seconds, a ball checks that it is still getting somewhere.</summary>
    public const float StallCheckInterval = 0.1f;

    /// <summary>The least travel between two such checks that counts as moving.</summary>
    private const float zThreshold = 0.00001f;

    /// <summary>The way along the track: back, on, or none.</summary>
    public static Vector3 Heading(bool back, bool on) => back ? -Vector3.UnitZ : on ? Vector3.UnitZ : Vector3.Zero;

    /// <summary>Sends a ball back for some seconds from now, unless it is in a hole.</summary>
    public static void RollBack<T>(this T ball, float seconds) where T : Component, IRacingBall
    {
        if (ball.Ignore)
            return;

        ball.IsMoveBehide = true;
        ball.CancelCalls(ball.CountDownMoveBehide);
        ball.CallLater(ball.CountDownMoveBehide, seconds);
    }

    extension(Body3D ball)
    {
        public float Height => ball.Transform.LocalPosition.Y;

        /// <summary>How far along the track it is.</summary>
        public float Progress => ball.Transform.Position.Z;

        public bool IsStillAt(float progress) => float.Abs(ball.Progress - progress) < zThreshold;

        /// <summary>One hop from where it is, unless it has reached the ceiling.</summary>
        public void Hop(float force, float ceiling)
        {
            ball.UsesGravity = true;
            if (ball.Height >= ceiling)
                return;

            ball.Velocity = Vector3.Zero;
            ball.AddForce(Vector3.UnitY * force);
        }

        /// <summary>One physics step's travel.</summary>
        public void Travel(Vector3 direction, float speed)
        {
            if (direction != Vector3.Zero)
                ball.MoveTo(ball.Transform.Position + direction * (speed * GameTime.PhysicsStep));
        }
    }
}
