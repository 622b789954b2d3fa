namespace Ringtoon.Platform.Devices;

/// <summary>A short message that the system lays over the app and takes away again.</summary>
public interface IToast
{
    /// <param name="isLong">Whether it stays as long as the system's long toasts, for words that matter more than a hint.</param>
    void Show(string message, bool isLong = false);
}
