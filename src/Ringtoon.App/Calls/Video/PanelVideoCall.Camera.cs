using Ringtoon.App.Calls.Video;
using Ringtoon.App.Screens;
using Ringtoon.Platform.Cameras;

/// <summary>The user's own picture in the call. At most one camera runs, and none outside a call.</summary>
internal sealed partial class PanelVideoCall
{
    /// <summary>The view is given this turn on top of the camera's own; the tile that it stands in takes it back.</summary>
    private const int ViewTurn = -90;

    internal FrameView m_WebcamRawImage = null!;
    internal AspectFitter _aspectRatioFitter = null!;

    private CameraCapture? _webCam;
    private ICameraDevice[] _devices = [];
    private bool _isUseCamFront = true;
    private float _ratio = 1;
    private float _scaleY;
    private int _orient;

    public void SwitchCam_OnClick()
    {
        Feedback.Button();
        OpenCamera(front: !_isUseCamFront);
        AnalyticsManager.LogButtonClick("PanelVideoCall_SwitchCam");
    }

    private void RequestCamera()
    {
        CloseCamera();
        if (OwnCamera.IsAllowed)
            InitializeCamera();
        else
            OwnCamera.Ask(PermissionCallbacksPermissionGranted, PermissionCallbacksPermissionDenied);
    }

    private void PermissionCallbacksPermissionGranted(string permissionName)
    {
        // The question can outlast the call that asked it.
        if (_isInCall)
            this.Run(IE_InitializeCameraNextFrame());
    }

    /// <summary>A machine without a camera is refused unasked; that is the way of it there, and no cause for a warning.</summary>
    private static void PermissionCallbacksPermissionDenied(string permissionName)
    {
        if (OwnCamera.IsNone)
            Logbook.Info("There is no camera, so the call goes on without the user's own picture.");
        else
            Logbook.Warning($"Permission {permissionName} Denied");
    }

    private IEnumerator<Wait> IE_InitializeCameraNextFrame()
    {
        yield return Wait.NextFrame;
        InitializeCamera();
    }

    private void InitializeCamera() => OpenCamera(front: true);

    private void OpenCamera(bool front)
    {
        CloseCamera();
        _isUseCamFront = front;
        _devices = OwnCamera.ListDevices();
        if (Array.Find(_devices, device => device.IsFrontFacing == front) is not { } wanted)
            return;

        _webCam = new CameraCapture(wanted);
        _webCam.ShowIn(m_WebcamRawImage);
        RunCameraIfWanted();
    }

    private void CloseCamera()
    {
        _webCam?.Stop();
        _webCam = null;
        m_WebcamRawImage.SetObjectActive(false);
    }

    private void RunCameraIfWanted()
    {
        if (_isInCall && _isUseVideo)
            _webCam?.Play();
        else
            _webCam?.Stop();
    }

    private void PoseCamera()
    {
        if (_webCam is not null)
            (_ratio, _scaleY, _orient) = _webCam.Pose(m_WebcamRawImage, _aspectRatioFitter, _isUseCamFront, _ratio, ViewTurn);
    }
}
