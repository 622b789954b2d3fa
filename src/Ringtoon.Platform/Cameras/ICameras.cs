namespace Ringtoon.Platform.Cameras;

/// <summary>The phone's cameras.</summary>
public interface ICameras
{
    /// <summary>The devices that are there now, in the system's order.</summary>
    ICameraDevice[] List();
}
