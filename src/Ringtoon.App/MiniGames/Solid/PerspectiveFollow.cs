using Ringtoon.App.MiniGames.Shared;

namespace Ringtoon.App.MiniGames.Solid;

/// <summary>What the cameras of the 3D games share: they borrow the main camera in perspective, and hand it back flat.</summary>
internal abstract class PerspectiveFollow : Component
{
    internal Transform? target;
    internal Vector3 originPos;

    /// <summary>Euler angles in degrees.</summary>
    internal Vector3 originRotation;

    internal float orthographicSize = 11;

    protected Camera? mainCamera;

    public void SetOriginCamera()
    {
        if (!mainCamera.IsAlive())
            return;

        mainCamera.Flatten(originPos, orthographicSize);
        mainCamera.Transform.Rotation = Turn.FromEuler(originRotation);
    }

    protected void TakeCamera(Vector3 position, Quaternion rotation)
    {
        mainCamera = Camera.Main;
        mainCamera.Transform.Position = position;
        mainCamera.Transform.Rotation = rotation;
        mainCamera.IsOrthographic = false;
    }

    protected override void OnDisabled() => SetOriginCamera();
}
