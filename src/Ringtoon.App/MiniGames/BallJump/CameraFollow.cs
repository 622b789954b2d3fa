using Ringtoon.App.MiniGames.Shared;
using Ringtoon.App.MiniGames.Solid;

namespace MiniGame.BallJump;

/// <summary>Trails the player's ball along the track, at a fixed height.</summary>
internal sealed class CameraFollow : PerspectiveFollow
{
    internal Transform? cameraSetFollow;

    /// <summary>The camera's starting position; from the first frame on, the way from the target to it.</summary>
    internal Vector3 offset;

    /// <summary>Euler angles in degrees.</summary>
    internal Vector3 rotation;

    /// <summary>The share of the remaining way that is covered in a frame.</summary>
    internal float smoothSpeed = 0.125f;

    public void SetCamFollow(Transform cam) => cameraSetFollow = cam;

    protected override void OnFirstFrame()
    {
        TakeCamera(offset, Turn.FromEuler(rotation));
        cameraSetFollow = Camera.Main.Transform;
        offset -= target?.Position ?? Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        if (target.IsAlive())
            cameraSetFollow?.EaseTowards(target.Position + offset, smoothSpeed);
    }
}
