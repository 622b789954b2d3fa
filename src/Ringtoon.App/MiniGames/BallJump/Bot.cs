using Ringtoon.App.MiniGames.BallJump;
using Ringtoon.Engine.Physics.Solid;

namespace MiniGame.BallJump;

/// <summary>The rival ball. It can't hover: it hops sooner when it is under the next hole, and later when it is over it.</summary>
internal sealed class Bot : Component, IRacingBall
{
    private const float FirstJumpDelay = 0.5f;

    internal required Body3D rb;

    /// <summary>Its width stands for the whole range of heights.</summary>
    internal required AnchoredRect bar;

    /// <summary>The bar's marker of each wall, in track order.</summary>
    internal List<AnchoredRect> targetPosList = [];

    internal float force = 1;
    internal float yUp;
    internal float yDown = 0.00812f;
    internal float speed = 3;
    internal float timeMoveBehide = 2;

    /// <summary>The least and the most seconds between two hops: at, under and over the height it aims at.</summary>
    internal Vector2 defaultDelayTime, lowerDelayTime, higherDelayTime;

    /// <summary>How near that height counts as at it, as a share of the range.</summary>
    internal float defaultThreshold = 0.05f;

    internal bool IsTileMove;
    internal bool isDone;

    private float distanceCanJump;
    private bool isMoving;
    private bool isWin;
    private float correctPos;
    private float pos;
    private int doorIndex;
    private float preZPos;
    private Vector3 moveDirection;

    public bool IsMoveBehide { get; set; }

    public bool Ignore { get; set; }

    public bool IsWin => isWin;

    /// <summary>The walls passed; one more than there are, once past the finish.</summary>
    public int DoorIndex => doorIndex;

    public void SetTargetPosList(List<Transform> markers) => targetPosList.AddRange(markers.Select(marker => marker.SceneObject.Rect));

    public void Play()
    {
        isMoving = true;
        distanceCanJump = yUp - yDown;
        this.Run(IE_KeepJumping());
        this.Run(IE_WatchForStalls());
    }

    public void Stop()
    {
        isMoving = false;
        this.StopRoutines();
    }

    public void Jump() => rb.Hop(force, yUp);

    public void MoveBehide() => this.RollBack(timeMoveBehide);

    public void CountDownMoveBehide() => IsMoveBehide = false;

    public void NextTile()
    {
        if (++doorIndex <= targetPosList.Count)
            return;

        Stop();
        isWin = true;
        SetObjectActive(false);
    }

    public float GetRatioCorrectPosition(AnchoredRect target) => target.AnchoredPosition.X / bar.SizeDelta.X;

    public float GetRatioPosition() => rb.Height / distanceCanJump;

    protected override void OnPhysicsStep()
    {
        if (!isMoving)
            return;

        moveDirection = BallMoves.Heading(IsMoveBehide, IsTileMove);
        rb.Travel(moveDirection, speed);
    }

    private IEnumerator<Wait> IE_KeepJumping()
    {
        yield return Wait.Seconds(FirstJumpDelay);
        while (!isDone)
        {
            Jump();
            if (doorIndex >= targetPosList.Count)
                yield break;

            correctPos = GetRatioCorrectPosition(targetPosList[doorIndex]);
            pos = GetRatioPosition();
            var delay = DelayRange();
            yield return Wait.Seconds(Chance.Between(delay.X, delay.Y));
        }
    }

    private Vector2 DelayRange()
    {
        if (float.Abs(pos - correctPos) <= defaultThreshold)
            return defaultDelayTime;

        return pos > correctPos ? higherDelayTime : lowerDelayTime;
    }

    private IEnumerator<Wait> IE_WatchForStalls()
    {
        while (isMoving)
        {
            preZPos = rb.Progress;
            yield return Wait.Seconds(BallMoves.StallCheckInterval);
            if (rb.IsStillAt(preZPos))
                MoveBehide();
        }
    }
}
