using Ringtoon.Engine.Rendering;

namespace Ringtoon.Platform.Cameras;

/// <summary>A camera in use; disposing of it frees the device.</summary>
public interface ICameraStream : IDisposable
{
    /// <summary>Once a frame: shows the newest picture, if there is a new one.</summary>
    /// <returns>False when the camera is gone or could not be opened.</returns>
    bool Refresh(FrameTexture target);
}
