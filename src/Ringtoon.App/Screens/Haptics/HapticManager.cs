using Ringtoon.Platform.Devices;

namespace Ringtoon.App.Screens.Haptics;

/// <summary>Vibrates the phone, as long as the user's haptics setting allows it.</summary>
internal sealed class HapticManager : Singleton<HapticManager>
{
    public void PlayHaptic(HapticPreset type)
    {
        if (DataManager.I.SaveData.IsHaptic)
            Handset.Current.Haptics.Play(type);
    }

    /// <inheritdoc cref="IHaptics.PlayConstant"/>
    public void PlayConstant(float amplitude, float frequency, float seconds)
    {
        if (DataManager.I.SaveData.IsHaptic)
            Handset.Current.Haptics.PlayConstant(amplitude, frequency, seconds);
    }
}
