/*
 * Runs the rival as a routine that loops through push up, random hold, push down, wait for the
 * ground and random rest. The routine and the physics callbacks share two flags: a touch of the
 * ground clears isJumping, which lets the routine go on to its rest, and a finish or a mishap sets
 * isDone, which keeps it from starting another hop. The player's controller starts and stops the
 * routine, and reads IsWin for its own verdict.
 */
using Ringtoon.App.MiniGames.ChickenJump;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Flat;
using Ringtoon.Engine.Rendering.Flat;
using Game = Ringtoon.App.MiniGames.ChickenJump.ChickenJump;

namespace MiniGame.ChickenJump;

/// <summary>The rival chicken. It never looks where it is going: chance sets the length of every hop and of every rest.</summary>
internal sealed class Bot : Component, ICollisionHandler2D, ITriggerHandler2D
{
    private const float StartDelay = 1.5f;

    private static readonly int animJump = Animator.IdOf(Game.animJump);
    private static readonly int animIdle = Animator.IdOf(Game.animIdle);

    internal required Animator animator;
    internal required Body2D rb;
    internal required SpriteRenderer spriteRenderer;
    internal Color disableColor = new(0.5f, 0.5f, 0.5f);
    internal Vector3 jumpDirection = new(0.3f, 1, 0);
    internal Vector3 fallDirection = new(0.3f, -1, 0);
    internal float minHoldTime = 0.5f;
    internal float maxHoldTime = 3.5f;
    internal float minDelayTime = 0.5f;
    internal float maxDelayTime = 1.5f;
    internal float idleMass = 0.02f;
    internal float jumpMass = 0.01f;
    internal float jumpForce = 1;
    internal float fallForce = 1;

    private bool isJumping;
    private bool isDone;
    private bool isWin;

    /// <summary>
    /// Stays true once the finish is touched, so a player who arrives later can still be told that
    /// the bot was first.
    /// </summary>
    public bool IsWin => isWin;

    public void Play() => this.Run(IE_Hop());

    public void Stop() => this.StopRoutines();

    public void Jump()
    {
        rb.AddForce(jumpForce * jumpDirection.AsVector2());
        animator.Play(animJump);
        rb.Mass = jumpMass;
        isJumping = true;
    }

    public void Fall()
    {
        rb.Mass = idleMass;
        rb.AddForce(fallForce * fallDirection.AsVector2());
    }

    public void Win()
    {
        rb.Velocity = Vector2.Zero;
        (isDone, isWin) = (true, true);
    }

    public void Lose()
    {
        // A static body no longer answers to forces or gravity, so the chicken stays where it
        // failed.
        rb.Kind = BodyKind.Static;
        spriteRenderer.Color = disableColor;
        isDone = true;
    }

    public void OnCollision(Shape2D other)
    {
        if (other.Tag == CourseTag.Ground)
        {
            isJumping = false;
            animator.Play(animIdle);
            rb.Velocity = Vector2.Zero;
        }
        else if (other.Tag == CourseTag.Wrong)
        {
            Lose();
        }
    }

    public void OnTriggerEntered(Shape2D other)
    {
        // Any trigger other than the finish costs the bot the race.
        if (other.Tag == CourseTag.Finish)
            Win();
        else
            Lose();
    }

    private IEnumerator<Wait> IE_Hop()
    {
        yield return Wait.Seconds(StartDelay);
        while (!isDone)
        {
            Jump();
            // Plays the part of a held press: with the defaults, the downward push comes 0.5 to
            // 3.5 seconds after the jump.
            yield return Wait.Seconds(Chance.Between(minHoldTime, maxHoldTime));
            Fall();
            // Only touching the ground clears the flag, so the rest is counted from the landing
            // and not from the push.
            while (isJumping)
                yield return Wait.NextFrame;

            yield return Wait.Seconds(Chance.Between(minDelayTime, maxDelayTime));
        }
    }
}
