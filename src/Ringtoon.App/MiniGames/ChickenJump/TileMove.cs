namespace Ringtoon.App.MiniGames.ChickenJump;

/// <summary>Scrolls a strip of scenery to the left while it is switched on and the round takes input.</summary>
internal sealed class TileMove : Component
{
    private const float ParallaxShare = 0.7f;

    /// <summary>Set after the strip is built, since the chicken needs its strip first.</summary>
    internal ChickenJump jump = null!;

    internal bool IsPallaxEffect;
    internal float speedTileMove = 5;
    internal bool IsMoveTile;

    public void SetSpeedTile(float speed) => speedTileMove = IsPallaxEffect ? speed / ParallaxShare : speed;

    protected override void OnPhysicsStep()
    {
        if (jump.GameNotReady() || !IsMoveTile)
            return;

        Transform.Position += Vector3.Transform(-Vector3.UnitX, Transform.Rotation) * (speedTileMove * GameTime.PhysicsStep);
    }
}
