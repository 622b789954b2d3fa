using Ringtoon.App.Calls.Flashlight;
using Ringtoon.App.Screens.Audio;
using Ringtoon.App.Screens.Haptics;
using Ringtoon.Platform.Devices;

namespace Ringtoon.App.Screens;

/// <summary>What the user feels, hears and sees at the moments that every screen marks in the same way.</summary>
internal static class Feedback
{
    public static void Button() => Give(TypeSound.SFX_Click);

    public static void MessageSent() => Give(TypeSound.SFX_SendMessage);

    public static void MessageReceived()
    {
        Give(TypeSound.SFX_ReceiveMessage);
        FlashlightController.I.ShowFlashLightMsg();
    }

    private static void Give(TypeSound sound)
    {
        HapticManager.I.PlayHaptic(HapticPreset.LightImpact);
        SoundManager.I.PlaySFX(sound);
    }
}
