namespace Ringtoon.Platform.Cameras;

/// <summary>What the user has allowed the app to use, by the permission's name.</summary>
public interface IPermissions
{
    const string Camera = "android.permission.CAMERA";

    bool IsGranted(string permission);

    /// <summary>Asks for a permission. One of the handlers is given its name, on the main thread and never during this call.</summary>
    void Request(string permission, Action<string> granted, Action<string>? denied = null);
}
