namespace Ringtoon.App.Utilities.Sensors;

/// <summary>Tells whether a point lies in the zone that travels with a camera: its flat view, made larger by a margin.</summary>
internal sealed class CameraZoneDetector : Singleton<CameraZoneDetector>
{
    internal required Camera _camera;
    internal Vector2 _sizeExtend;

    private Vector2 _cameraSize;

    /// <summary>Measures the zone anew, as is needed after the camera has zoomed.</summary>
    public void CalculateBounds() => _cameraSize = new Vector2(_camera.Aspect, 1) * (2 * _camera.OrthographicSize) + _sizeExtend;

    /// <summary>A point on the very edge is outside.</summary>
    public bool IsInBound(Vector3 posCheck) =>
        Vector2.LessThanAll(Vector2.Abs((posCheck - _camera.Transform.Position).AsVector2()), _cameraSize / 2);

    protected override void OnWake()
    {
        base.OnWake();
        CalculateBounds();
    }
}
