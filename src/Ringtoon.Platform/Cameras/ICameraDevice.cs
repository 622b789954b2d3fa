namespace Ringtoon.Platform.Cameras;

/// <summary>One camera, and how its pictures lie.</summary>
public interface ICameraDevice
{
    bool IsFrontFacing { get; }

    /// <summary>
    /// The clockwise turn, in degrees, that stands the picture up after the flip that views give it: top to bottom for a front camera.
    /// For a desktop's upright pictures that is half a turn, which with the flip makes a mirror.
    /// </summary>
    int RotationAngle => IsFrontFacing ? 180 : 0;

    bool IsVerticallyMirrored => false;

    /// <summary>Starts capturing, without waiting for the device, at the size it has that is nearest to the one asked for.</summary>
    ICameraStream Open(int width, int height);
}
