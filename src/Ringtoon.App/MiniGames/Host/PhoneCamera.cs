using Ringtoon.App.Calls.Video;
using Ringtoon.Platform.Cameras;

namespace Ringtoon.App.MiniGames.Host;

/// <summary>Shows the user's own camera in the pretend call around a mini-game. At most one device is in use at a time.</summary>
internal sealed class PhoneCamera : Component
{
    private const float DefaultRatio = 1.78f;
    private const int CaptureWidth = 320;
    private const int CaptureHeight = 570;

    /// <summary>Shows the capture; its object is active only while one runs.</summary>
    internal required FrameView background;

    internal required AspectFitter fit;

    private bool camAvailable;

    /// <summary>The running or the last capture, whichever way its device faces.</summary>
    private CameraCapture? backCam;

    private FrameTexture? defaultBackground;
    private int camIndex;
    private int length;
    private bool isFront;
    private float ratio = DefaultRatio;
    private float scaleY;
    private int orient;
    private bool resumeCam;

    /// <summary>Cleared when the camera is stopped, so that a permission granted after the call opens nothing.</summary>
    private bool _isAwaitingPermission;

    /// <summary>Asks for the permission ahead of the call, without opening anything.</summary>
    public void Init()
    {
        if (OwnCamera.IsAllowed)
            InitRatio();
        else
            OwnCamera.Ask(_ => InitRatio(), _ => InitRatio());
    }

    public void InitRatio() => ratio = DefaultRatio;

    public float GetRatio() => ratio * Transform.LocalScale.X;

    /// <summary>Opens the front camera, asking for the permission first if need be.</summary>
    public void RequestCameraPermission()
    {
        _isAwaitingPermission = !OwnCamera.IsAllowed;
        if (_isAwaitingPermission)
            OwnCamera.Ask(PermissionCallback);
        else
            OpenFrontCamera();
    }

    public void PermissionCallback(string permissionName)
    {
        if (_isAwaitingPermission && permissionName == IPermissions.Camera)
            OpenFrontCamera();
    }

    public void OpenFrontCamera()
    {
        StopCamera();
        var devices = OwnCamera.ListDevices();
        length = devices.Length;
        Open(devices, Array.FindIndex(devices, device => device.IsFrontFacing));
    }

    public void OpenCamera(int camIndex)
    {
        if (camIndex < length)
            Open(OwnCamera.ListDevices(), camIndex);
    }

    public void NextCamera()
    {
        if (length <= 0)
            return;

        camIndex = camIndex + 1 < length ? camIndex + 1 : 0;
        OpenCamera(camIndex);
    }

    public void ResumeCamera() => OpenCamera(camIndex);

    public void StartCamera()
    {
        if (!OwnCamera.IsAllowed)
            return;

        SetupCamera();
        OpenCamera(0);
    }

    public void SetupCamera()
    {
        defaultBackground = background.Texture;
        length = OwnCamera.ListDevices().Length;
        if (length == 0)
            Logbook.Info("No Camera detected");
    }

    public void StopCamera()
    {
        _isAwaitingPermission = resumeCam = false;
        StopCapture();
    }

    protected override void OnPhysicsStep()
    {
        if (camAvailable)
            (ratio, scaleY, orient) = backCam!.Pose(background, fit, isFront, ratio);
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
        {
            resumeCam = camAvailable;
            StopCapture();
        }
        else if (resumeCam)
        {
            ResumeCamera();
        }
    }

    protected override void OnAppQuit() => StopCamera();

    protected override void OnDisabled() => StopCamera();

    private void Open(ICameraDevice[] devices, int index)
    {
        // The list may have shrunk since it was counted.
        if (index < 0 || index >= devices.Length)
            return;

        StopCapture();
        (camIndex, isFront) = (index, devices[index].IsFrontFacing);
        backCam = new CameraCapture(devices[index], CaptureWidth, CaptureHeight);
        backCam.Play();
        backCam.ShowIn(background);
        camAvailable = true;
    }

    private void StopCapture()
    {
        backCam?.Stop();
        camAvailable = false;
        background.SetObjectActive(false);
    }
}
