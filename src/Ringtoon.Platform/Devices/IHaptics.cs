namespace Ringtoon.Platform.Devices;

/// <summary>The vibration motor. A new vibration replaces the one that is running.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);

    /// <param name="amplitude">From 0 to 1.</param>
    /// <param name="frequency">From 0, a rumble, to 1, a buzz.</param>
    void PlayConstant(float amplitude, float frequency, float seconds);
}
