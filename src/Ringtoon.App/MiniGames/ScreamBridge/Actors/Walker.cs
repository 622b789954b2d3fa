using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics;
using Ringtoon.Engine.Physics.Flat;

namespace MiniGame.ScreamBridge;

/// <summary>How the player and the bot cross a bridge: they walk to its end, and then arrive, jump the last bit or fall.</summary>
internal abstract class Walker : Component
{
    /// <summary>The share of its walking speed with which an actor drifts on as it falls.</summary>
    private const float FallDrift = 0.5f;

    internal required Skeleton skeletionAnimation;
    internal required SceneObject goEffWalk;
    internal required ScreamBridge screamBridge;
    internal float moveSpeed = 5;
    internal float jumpPower = 10;
    internal float jumpDuration = 0.35f;
    internal float distanceJumpable = 1;
    internal float distaneGroundCheck = 0.25f;
    internal float radiusGroundCheck = 0.25f;
    internal required LayerMask groundMask;

    private RayHit2D? hit;
    private CancellationTokenSource? cancelMove;

    protected abstract Body2D Rigid { get; }

    protected abstract int PlatformIndex { get; }

    public void StartMoveTo(float xTarget, Action? onSuccess, Action? onFail = null)
    {
        StopMove();
        cancelMove = new CancellationTokenSource();
        Walk(xTarget, onSuccess, onFail, cancelMove.Token).Forget();
    }

    /// <summary>Calls off the walk: it ends where it is, with no callback and no fall.</summary>
    public void StopMove()
    {
        cancelMove?.Cancel();
        cancelMove?.Dispose();
        cancelMove = null;
    }

    public void JumpTo(Vector2 point, Action? onComplete)
    {
        SetAnim(BotController.AnimType.Jump);
        Transform.JumpTo(new Vector3(point, 0), jumpPower, jumpDuration).Then(() => Arrive(onComplete));
    }

    public virtual void Fall()
    {
        Rigid.Kind = BodyKind.Dynamic;
        Rigid.Velocity = Vector2.UnitX * (moveSpeed * FallDrift);
        goEffWalk.SetActive(false);
    }

    protected abstract void SetAnim(BotController.AnimType type);

    /// <summary>In every frame of a walk, with the cell underfoot if there is one.</summary>
    protected abstract void OnStep(BridgeCell? cell);

    protected virtual async Task Walk(float xTarget, Action? onSuccess, Action? onFail, CancellationToken token)
    {
        var next = screamBridge.GetPlatform(PlatformIndex + 1);
        var arrives = next.IsReachedBy(xTarget);
        if (arrives)
            xTarget = next.GetCenterPoint().X;

        SetAnim(BotController.AnimType.Walk);
        goEffWalk.SetActive(true);
        while (xTarget - Rigid.Position.X >= moveSpeed * GameTime.Delta)
        {
            Rigid.MoveTo(Rigid.Position + Vector2.UnitX * (moveSpeed * GameTime.Delta));
            hit = World2D.CastRay(Rigid.Position, -Vector2.UnitY, distaneGroundCheck, groundMask);
            OnStep(hit?.Shape.SceneObject.Find<BridgeCell>());
            await this.Await(Wait.NextFrame, token);
        }

        if (arrives)
        {
            Arrive(onSuccess);
        }
        else if (CanJumpTo(next.GetLeftPoint()))
        {
            JumpTo(next.GetCenterPoint(), onSuccess);
        }
        else
        {
            onFail?.Invoke();
            Fall();
        }
    }

    private bool CanJumpTo(Vector2 ledge) => Vector2.Distance(Rigid.Position, ledge) <= distanceJumpable && ledge.X > Rigid.Position.X;

    private void Arrive(Action? onArrived)
    {
        onArrived?.Invoke();
        SetAnim(BotController.AnimType.Idle);
    }
}
