namespace Ringtoon.Platform.Devices;

/// <summary>A short message that the system lays over the app and takes away again.</summary>
public interface IToast
{
    void Show(string message);
}
