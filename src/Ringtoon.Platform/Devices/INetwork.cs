namespace Ringtoon.Platform.Devices;

/// <summary>The device's connection, of whatever kind.</summary>
public interface INetwork
{
    /// <summary>Cheap enough to read in every frame.</summary>
    bool IsReachable { get; }

    /// <summary>Opens the system's network settings, and throws where it can't.</summary>
    void OpenSettings();
}
