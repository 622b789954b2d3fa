/*
 * Turns the pointer into two pushes on the player's body, and contacts into landings and verdicts.
 * OnFrame starts a hop only from the ground and sends the downward push once the press is
 * released; Land then makes the next hop possible. The finish, a mishap or the timeout ends the
 * round through GameWin or GameLose, both of which stop the bot before reporting to
 * MiniGameManager. The scenery strip scrolls from take-off until the chicken lands or crashes.
 */
using MiniGame;
using MiniGame.ChickenJump;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Flat;

namespace Ringtoon.App.MiniGames.ChickenJump;

/// <summary>The hopping race's controller and the player's chicken: a press sends it up, and the release pushes it down again.</summary>
internal sealed class ChickenJump : IGamePrepare, ICollisionHandler2D, ITriggerHandler2D
{
    public const string animJump = "Jum";
    public const string animIdle = "Idle";

    private const float VerdictSeconds = 1.3f;

    internal required SoundController soundController;
    internal required Bot bot;
    internal required TileMove parallaxEff;
    internal required Animator _anim;
    internal required CameraFollow cam;
    internal required Body2D rb;
    internal required SceneObject txtHint;
    internal float jumpForce = 1;
    internal float fallForce = 1;
    internal float lengthRay = 2;
    internal Vector3 jumpDirection = new(0.3f, 1, 0);
    internal Vector3 fallDirection = new(0.3f, -1, 0);
    internal float idleMass = 0.02f;
    internal float jumpMass = 0.01f;
    internal bool isGround;

    private bool isHold = true;
    /// <summary>
    /// True from the jump until the next physics step, which is when the upward push takes effect.
    /// </summary>
    private bool _isTakingOff;
    /// <summary>
    /// Keeps a release that came too early to act on. If press and release fall in frames 1 and 2
    /// and the physics step only before frame 3, the downward push goes out in frame 3.
    /// </summary>
    private bool _isReleased;

    public void TimeOutCallback() => GameLose(VerdictSeconds);

    public void Jump()
    {
        soundController.PlayOneShot(SoundController.SoundType.ChickenJump);
        txtHint.SetActive(false);
        _anim.Play(animJump);
        isGround = false;
        rb.AddForce(jumpForce * jumpDirection.AsVector2());
        _isTakingOff = true;
        parallaxEff.IsMoveTile = true;
    }

    public void Fall() => rb.AddForce(fallForce * fallDirection.AsVector2());

    public override void GameWin(float timeShowWin)
    {
        bot.Stop();
        base.GameWin(timeShowWin);
        rb.Velocity = Vector2.Zero;
        // Reaching the finish is not enough: if the bot touched it earlier, this arrival counts as
        // a loss.
        MiniGameManager.Instance.Decide(won: !bot.IsWin);
    }

    public override void GameLose(float timeShowLose)
    {
        bot.Stop();
        base.GameLose(timeShowLose);
        rb.Kind = BodyKind.Static;
        MiniGameManager.Instance.Lose();
    }

    public void OnCollision(Shape2D other)
    {
        // Landing is handled even when the round takes no input, whereas a crash counts only while
        // it does.
        if (other.Tag == CourseTag.Ground)
            Land();
        else if (other.Tag == CourseTag.Wrong && !GameNotReady())
            Crash();
    }

    public void OnTriggerEntered(Shape2D other)
    {
        if (GameNotReady())
            return;

        if (other.Tag == CourseTag.Finish)
            GameWin(VerdictSeconds);
        else
            Crash();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // CameraFollow measures its offset once, on its first frame, and only if it has a camera
        // by then, so the camera is handed over before the component is switched on.
        cam.cameraSetFollow = Camera.Main.Transform;
        cam.Enabled = true;
        bot.Play();
        // The event belongs to the type and not to an instance, so it would hold on to this object
        // after the round if OnDestroyed did not unsubscribe.
        MiniGameManager.OnTimeOutEvent += TimeOutCallback;
    }

    protected override void OnPhysicsStep() => _isTakingOff = false;

    protected override void OnFrame()
    {
        if (GameNotReady())
            return;

        if (Pointer.WasPressed && isGround)
        {
            (isHold, _isReleased) = (true, false);
            rb.Mass = jumpMass;
            Jump();
        }

        // In one physics step the two pushes would cancel out, and a chicken that never left the ground would never land on it.
        _isReleased |= Pointer.WasReleased;
        if (isHold && _isReleased && !_isTakingOff)
        {
            Fall();
            isHold = false;
            rb.Mass = idleMass;
        }
    }

    protected override void OnDisabled()
    {
        // Following the chicken has moved the main camera sideways, so its X is put back to 0; the
        // camera may already be gone by now, hence the check.
        if (Camera.Exists)
            Camera.Main.Transform.Position = Camera.Main.Transform.Position with { X = 0 };
    }

    protected override void OnDestroyed() => MiniGameManager.OnTimeOutEvent -= TimeOutCallback;

    private void Land()
    {
        // Clearing isHold here means that a press held right through the landing brings no
        // downward push when it is let go.
        rb.Velocity = Vector2.Zero;
        (isHold, isGround) = (false, true);
        _anim.Play(animIdle);
        parallaxEff.IsMoveTile = false;
        soundController.PlayOneShot(SoundController.SoundType.ChickenLand);
    }

    private void Crash()
    {
        GameLose(VerdictSeconds);
        parallaxEff.IsMoveTile = false;
    }
}
