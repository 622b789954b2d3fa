using Ringtoon.App.MiniGames.Shared;

namespace MiniGame;

/// <summary>Eases a camera after a target, at the distance at which they started and without changing its height.</summary>
internal sealed class CameraFollow : Component
{
    internal Transform? cameraSetFollow;
    internal Transform? target;
    internal Vector3 offset;

    /// <summary>The share of the remaining way that is covered in a frame.</summary>
    internal float smoothSpeed = 0.125f;

    internal Vector3 desiredPosition;
    internal Vector3 smoothedPosition;

    public void SetCamFollow(Transform cam) => cameraSetFollow = cam;

    protected override void OnFirstFrame()
    {
        if (cameraSetFollow is not null && target is not null)
            offset = cameraSetFollow.Position - target.Position;
    }

    protected override void OnLateFrame()
    {
        if (cameraSetFollow is null || !target.IsAlive())
            return;

        desiredPosition = cameraSetFollow.EaseTowards(target.Position + offset, smoothSpeed);
        smoothedPosition = cameraSetFollow.Position;
    }
}
