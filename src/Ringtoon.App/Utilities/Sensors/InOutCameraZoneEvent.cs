namespace Ringtoon.App.Utilities.Sensors;

/// <summary>Says on which side of the camera's zone its object starts, and then each time that it crosses over.</summary>
internal sealed class InOutCameraZoneEvent : Component
{
    internal Action? _onOutCameraZone;
    internal Action? _onInCameraZone;

    private bool _isInCamZone;
    private bool _isInit;

    private bool IsInside => CameraZoneDetector.I.IsInBound(Transform.Position);

    protected override void OnFirstFrame()
    {
        if (CameraZoneDetector.Exists)
            Report();
    }

    protected override void OnFrame()
    {
        // Every second frame is often enough, and halves what a crowd of these costs.
        if (CameraZoneDetector.Exists && (!_isInit || (int.IsEvenInteger(GameTime.Frame) && IsInside != _isInCamZone)))
            Report();
    }

    private void Report()
    {
        (_isInit, _isInCamZone) = (true, IsInside);
        (_isInCamZone ? _onInCameraZone : _onOutCameraZone)?.Invoke();
    }
}
