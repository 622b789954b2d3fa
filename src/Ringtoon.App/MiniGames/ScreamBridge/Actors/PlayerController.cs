/*
 * Turns PlayerInput's press and release into one bridge per platform and hands the crossing to
 * PlayerMovement. FinishBuild switches input off, and arrival switches it on again after a short
 * delay, so that no new bridge is begun during a crossing. Arrival also raises the score and asks
 * the map whether this was the last platform; if so, the camera centres on the player and is given
 * CheckWin as its callback. A fall comes in through Die, which schedules the loss.
 */
using Ringtoon.Engine.Animation;

namespace MiniGame.ScreamBridge;

/// <summary>The player's turn on each platform: build while the screen is held, let the bridge fall, cross it.</summary>
internal sealed class PlayerController : Component
{
    public static readonly string[] SkinNames = ["Boy", "Goblin", "IceBear", "Penguin", "Reindeer", "Santa", "SantaGirl"];

    private const float SecondsBeforeNextBridge = 0.25f;
    private const float SecondsFromFallToLoss = 1.5f;

    internal required PlayerInput input;
    internal required PlayerMovement movement;
    internal required Skeleton skeletionAnimation;
    internal required ScreamBridge screamBridge;
    internal required CameraController cameraController;

    private bool isDied;
    private bool isBuilding;
    private int skinIndex;

    public bool IsDied => isDied;

    public bool IsBuilding => isBuilding;

    public int SkinIndex => skinIndex;

    public BridgeBuilder Builder => screamBridge.BridgeBuilder;

    public Vector2 GetPosition() => Transform.Position.AsVector2();

    public void Active() => input.Enabled = movement.Enabled = true;

    public void Deactive() => input.Enabled = movement.Enabled = false;

    public void SetActiveInput(bool active) => input.Enabled = active;

    public void RandomSkin()
    {
        skinIndex = Chance.Integer(0, SkinNames.Length);
        skeletionAnimation.InitialSkin = SkinNames[skinIndex];
        skeletionAnimation.Initialize();
    }

    public void StartBuild()
    {
        if (isBuilding)
            return;

        Builder.InitNewBridge();
        isBuilding = true;
    }

    public void FinishBuild()
    {
        // A release can come without a build, for instance when the press was over the interface
        // and PlayerInput passed it over.
        if (!isBuilding)
            return;

        isBuilding = false;
        SetActiveInput(false);
        Builder.ReleaseCurBridge(end => movement.StartMoveTo(end.X, OnMoveToPlatformSuccess));
    }

    /// <summary>The loss waits on this component, so it is dropped with the level and can't reach a later round.</summary>
    public void Die()
    {
        isDied = true;
        // Disabling the movement also calls off a walk, through its OnDisabled; this component
        // stays enabled.
        Deactive();
        this.After(SecondsFromFallToLoss, screamBridge.Lose).InRealTime();
    }

    protected override void OnEnabled()
    {
        input.OnDetectStartBuild += StartBuild;
        input.OnDetectFinishBuild += FinishBuild;
    }

    protected override void OnDisabled()
    {
        input.OnDetectStartBuild -= StartBuild;
        input.OnDetectFinishBuild -= FinishBuild;
    }

    private void OnMoveToPlatformSuccess()
    {
        // The score comes first because CurScore serves as the platform index, both in the check
        // below and when the next bridge is placed.
        screamBridge.IncreaseScore();
        if (screamBridge.MapController.IsLastPlatform(screamBridge.CurScore))
        {
            movement.DisablePhysic();
            cameraController.FocusPlayer(isCenter: true, screamBridge.CheckWin);
        }
        else
        {
            cameraController.FocusPlayer(isCenter: false);
            this.After(SecondsBeforeNextBridge, () => SetActiveInput(true)).InRealTime();
        }
    }
}
