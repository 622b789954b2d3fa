namespace MiniGame;

/// <summary>The base of a timing game: its object glides between two bounds until a tap stops it, on target or not.</summary>
/// <remarks>It gives the round no verdict. A game built on it does that in <see cref="MoveTarget"/>.</remarks>
internal class MoveLoop : IGamePrepare
{
    /// <summary>The seconds of one full pass from bound to bound.</summary>
    internal float speedLoopVertical;

    internal float speedDrop;
    internal required Transform boundaryLeft;
    internal required Transform boundaryRight;
    internal bool isWin;

    /// <summary>The point that is judged at the tap, by its distance from <see cref="posTargetCheck"/>.</summary>
    internal required Transform objCheck;

    internal required Transform posTargetCheck;
    internal float distanceMatch = 0.1f;
    internal float distanceChecked = 0.1f;
    internal TypeRangeCheck typeRangeCheck;
    internal Ease curve = Ease.InOutSine;
    internal SceneObject? hintObj;
    internal float distanceMoves;

    // Markers that a game built on this may place; the base reads none of them.
    internal Transform? targetObje;
    internal Transform? PosLvlLeft;
    internal Transform? PosLvRight;

    public virtual void SetMoveAndAttribute()
    {
        distanceMoves = FlatDistance(boundaryLeft, boundaryRight);
        MoveRightLoop();
        InitAttribute();
    }

    /// <summary>Where a game lays out its objects.</summary>
    public virtual void SetPosObjs() { }

    /// <summary>Where a game sets its own values, once the mover is under way.</summary>
    public virtual void InitAttribute() { }

    public virtual void CheckWinLose()
    {
        levelController.isGameDone = true;
        isWin = FlatDistance(objCheck, posTargetCheck) <= distanceMatch;
        if (isWin)
            SnapToTarget();

        Logbook.Info(isWin ? "Win" : "Lose");
        distanceChecked = FlatDistance(objCheck, posTargetCheck);
        MoveTarget(isWin, speedDrop, gameDone: true);
    }

    /// <summary>Where a game acts on the result of the tap.</summary>
    /// <param name="targetType">Whether it was a hit.</param>
    public virtual void MoveTarget(bool targetType, float speed, bool gameDone) { }

    public virtual void MoveLeftLoop() => GlideTo(boundaryLeft).Then(MoveRightLoop);

    public virtual void MoveRightLoop() => GlideTo(boundaryRight).Then(MoveLeftLoop);

    /// <summary>For whoever tunes a level: outlines, in this frame, where a tap counts as a hit.</summary>
    public virtual void DrawHitZone() =>
        posTargetCheck.DrawGizmosCircle(posTargetCheck.Position, Turn.FromEuler(Vector3.UnitX * 90), distanceMatch, Color.White);

    protected override void OnFirstFrame() => SetMoveAndAttribute();

    protected override void OnFrame()
    {
        if (!levelController.isGameAppeared || !levelController.isGameRun)
            return;

        if (levelController.IsOverTime)
            NoteOverTime();
        else if (Pointer.WasPressed && !Pointer.IsOverInterface && !levelController.isGameDone)
            Stop();
    }

    private static float FlatDistance(Transform a, Transform b) => Vector2.Distance(a.Position.AsVector2(), b.Position.AsVector2());

    private Tween GlideTo(Transform bound) =>
        Transform.MoveTo(bound.Position, FlatDistance(Transform, bound) / distanceMoves * speedLoopVertical).Eased(curve);

    private void Stop()
    {
        // The tap freezes everything that moves in the app, not only the mover.
        Tween.KillAll();
        CheckWinLose();
        hintObj?.SetActive(false);
        inputHandler.Touch();
    }

    private void SnapToTarget()
    {
        var (own, target) = (Transform.Position, posTargetCheck.Position);
        Transform.Position = typeRangeCheck == TypeRangeCheck.CheckY ? new Vector3(target.X, own.Y, 0) : new Vector3(own.X, target.Y, 0);
    }
}
