namespace Ringtoon.Platform.Devices;

/// <summary>The camera's torch. It has no state to read: each call flips it.</summary>
public interface ITorch
{
    void Toggle();
}
