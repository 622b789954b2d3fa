/*
 * Names the vibrations that IHaptics.Play can be asked for.
 */
namespace Ringtoon.Platform.Devices;

/// <summary>The ready-made vibrations.</summary>
public enum HapticPreset
{
    LightImpact,
    MediumImpact,
    SoftImpact,
    Failure,
}
