/*
 * Takes the player's body across a bridge with the walk from Walker, and adds the notes and the
 * dip of the cells underfoot. The body starts kinematic and is moved step by step; Fall reports
 * the death and then makes it dynamic. Disabling the component calls off a walk.
 */
using Ringtoon.Engine.Physics.Flat;

namespace MiniGame.ScreamBridge;

/// <summary>The player's walker, whose steps play the instrument.</summary>
internal sealed class PlayerMovement : Walker
{
    internal required Body2D rigid;
    internal float intervalPerSoundWalk = 0.15f;
    internal required string idleParam;
    internal required string jumpParam;
    internal required string walkParam;
    internal bool enablePhysic;

    private float timerSound;

    public Transform Body => Transform;

    protected override Body2D Rigid => rigid;

    protected override int PlatformIndex => screamBridge.CurScore;

    public void EnablePhysic()
    {
        enablePhysic = true;
        rigid.Kind = BodyKind.Dynamic;
    }

    public void DisablePhysic()
    {
        enablePhysic = false;
        rigid.Kind = BodyKind.Kinematic;
        rigid.Velocity = Vector2.Zero;
    }

    public override void Fall()
    {
        screamBridge.Player.Die();
        EnablePhysic();
        base.Fall();
    }

    protected override void OnFirstFrame()
    {
        DisablePhysic();
        SetAnim(BotController.AnimType.Idle);
    }

    protected override void OnDisabled() => StopMove();

    protected override void SetAnim(BotController.AnimType type) => skeletionAnimation.Play(type switch
    {
        BotController.AnimType.Jump => jumpParam,
        BotController.AnimType.Walk => walkParam,
        _ => idleParam,
    });

    protected override void OnStep(BridgeCell? cell)
    {
        // Time counts even off the player's cells, so the first cell reached may sound at once.
        // With frames of 0.04 s and an interval of 0.15 s, a note then comes on every fourth
        // frame.
        timerSound += GameTime.Delta;
        if (cell is not { IsPlayer: true })
            return;

        cell.DoEffStepWalkOver();
        if (timerSound < intervalPerSoundWalk)
            return;

        cell.PlaySound(screamBridge.musicInstrumentSO.AudioCueSO);
        timerSound = 0;
    }
}
