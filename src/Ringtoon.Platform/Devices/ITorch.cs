namespace Ringtoon.Platform.Devices;

/// <summary>The camera's torch. It has no state to read: each call flips it.</summary>
/// <remarks>On a phone, this is "toggleFlashlight" of the plugin class "com.velmora.mylibrary.FlashlightPlugin".</remarks>
public interface ITorch
{
    void Toggle();
}
