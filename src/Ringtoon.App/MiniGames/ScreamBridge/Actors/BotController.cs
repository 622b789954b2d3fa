/*
 * Runs the rival as a loop that starts on its first frame: pause, time the gap, build a bridge,
 * let it fall and walk across. The score doubles as the index of the platform the bot stands on,
 * so it decides the bridge's foot, the gap measured and the platform walked to. The loop and the
 * walk's callback meet in isBuildAndMove, which is raised before a build and cleared on arrival. A
 * fall stops the loop, while the last platform ends it through its own condition and raises
 * onFinishEvent.
 */
using Ringtoon.App.MiniGames.ScreamBridge;
using Ringtoon.Engine.Physics.Flat;

namespace MiniGame.ScreamBridge;

/// <summary>The rival. It dawdles before each bridge and now and then misjudges one; once it has fallen it is out.</summary>
/// <remarks>It counts the platforms on its first frame, so the map must have had its own before.</remarks>
internal sealed class BotController : Walker
{
    public static readonly string[] AnimParams = ["Idle", "Jump", "Walk"];

    private const float ShortestPause = 0.3f;
    private const float LongestPause = 3;
    private const int BridgesPerMisjudgement = 3;

    /// <summary>A misjudged build is shorter or longer by up to this share.</summary>
    private const float WorstMisjudgement = 0.5f;

    internal required Body2D rb;
    internal required BridgeBuilderBot bridgeBuilder;
    internal MusicInstrumentSO musicInstrumentSO = null!;
    internal Action? onFinishEvent;

    private int score;
    private bool isMoving;
    private bool isFinish;
    private bool isBuilding;
    private bool isDied;
    private bool isBuildAndMove;
    private Routine? autoBuildBridgeRoutine;

    /// <summary>The animations of both actors, as indexes into <see cref="AnimParams"/>.</summary>
    public enum AnimType
    {
        Idle,
        Jump,
        Walk,
    }

    public int Score => score;

    public bool IsMoving => isMoving;

    public bool IsFinish => isFinish;

    public bool IsBuilding => isBuilding;

    public bool IsDied => isDied;

    protected override Body2D Rigid => rb;

    protected override int PlatformIndex => score;

    /// <summary>Puts on any skin but the one given, from below or above it with equal chance.</summary>
    public void RandomSkin(int ignoreIndex)
    {
        var skins = PlayerController.SkinNames;
        // The first skin has nothing below it and the last nothing above, so those two cases skip
        // the coin toss and never draw from an empty range. With ignoreIndex 1, skin 0 comes up
        // half the time and skins 2 to 6 share the other half.
        var isBelow = ignoreIndex == skins.Length - 1 || (ignoreIndex > 0 && Chance.Integer(0, 2) == 0);
        var index = isBelow ? Chance.Integer(0, ignoreIndex) : Chance.Integer(ignoreIndex + 1, skins.Length);
        skeletionAnimation.InitialSkin = skins[index];
        skeletionAnimation.Initialize();
    }

    public void SetPhysic(BodyKind type) => rb.Kind = type;

    public void StopAutoBuildBridge() => autoBuildBridgeRoutine?.Stop();

    public void Stop()
    {
        SetAnim(AnimType.Idle);
        StopAutoBuildBridge();
        StopMove();
    }

    public void Die()
    {
        isDied = true;
        Stop();
    }

    public override void Fall()
    {
        Die();
        base.Fall();
    }

    protected override void OnFirstFrame()
    {
        SetPhysic(BodyKind.Kinematic);
        SetAnim(AnimType.Idle);
        AutoBuildRandom();
    }

    protected override void SetAnim(AnimType type) => skeletionAnimation.Play(AnimParams[(int)type]);

    protected override void OnStep(BridgeCell? cell)
    {
        if (cell is { IsPlayer: false })
            cell.DoEffStepWalkOver();
    }

    protected override async Task Walk(float xTarget, Action? onSuccess, Action? onFail, CancellationToken token)
    {
        isMoving = true;
        // A closing jump is only started by the base walk, not awaited, so isMoving turns false
        // while the bot is still in the air.
        await base.Walk(xTarget, onSuccess, onFail, token);
        isMoving = false;
    }

    private void AutoBuildRandom()
    {
        StopAutoBuildBridge();
        autoBuildBridgeRoutine = this.Run(IEAutoBuildBridge());
    }

    private IEnumerator<Wait> IEAutoBuildBridge()
    {
        while (!screamBridge.MapController.IsLastPlatform(score))
        {
            yield return Wait.Seconds(Chance.Between(ShortestPause, LongestPause));

            var time = bridgeBuilder.GetTimeToCreateBridge(screamBridge.GetDistanceBetweenPlatform(score));
            // One build in three is scaled by 0.5 to 1.5. With a cell step of 0.5 and an interval
            // of 0.5 s, a gap of 3 asks for 7 cells, or 3.5 s; halved to 1.75 s, it gives 4 cells
            // that reach only 2.
            if (Chance.Integer(0, BridgesPerMisjudgement) == 0)
                time *= Chance.Between(1 - WorstMisjudgement, 1 + WorstMisjudgement);

            yield return Wait.For(IEBuildBridge(time));
            // The build ends before the bridge has fallen and been crossed, so the loop waits here
            // for the arrival. By then the score has moved on, and the next pass measures the next
            // gap.
            yield return Wait.Until(() => !isBuildAndMove);
        }
    }

    private IEnumerator<Wait> IEBuildBridge(float time)
    {
        isBuildAndMove = true;
        StartBuild();
        yield return Wait.For(bridgeBuilder.IEBuild(time));
        FinishBuild();
    }

    private void StartBuild()
    {
        if (isBuilding)
            return;

        bridgeBuilder.InitNewBridge();
        isBuilding = true;
    }

    private void FinishBuild()
    {
        if (!isBuilding)
            return;

        isBuilding = false;
        bridgeBuilder.ReleaseCurBridge(end =>
        {
            // A bot that was stopped while its bridge was falling stays where it is.
            if (autoBuildBridgeRoutine is { IsRunning: true })
                StartMoveTo(end.X, OnMoveToPlatformSuccess);
        });
    }

    private void OnMoveToPlatformSuccess()
    {
        isBuildAndMove = false;
        // The score must rise before the check, which asks about the platform just reached.
        score++;
        if (!screamBridge.MapController.IsLastPlatform(score))
            return;

        SetPhysic(BodyKind.Kinematic);
        isFinish = true;
        onFinishEvent?.Invoke();
    }
}
