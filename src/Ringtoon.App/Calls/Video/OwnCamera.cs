using Ringtoon.Platform.Cameras;

namespace Ringtoon.App.Calls.Video;

/// <summary>What both call screens do to show users their own camera.</summary>
internal static class OwnCamera
{
    public static bool IsAllowed => Handset.Current.Permissions.IsGranted(IPermissions.Camera);

    /// <summary>Whether the machine has no camera at all, which a desktop may lack and a phone never does.</summary>
    public static bool IsNone => Handset.Current.Cameras.List().Length == 0;

    /// <summary>The cameras that may be opened: without the permission, none.</summary>
    public static ICameraDevice[] ListDevices() => IsAllowed ? Handset.Current.Cameras.List() : [];

    public static void Ask(Action<string> granted, Action<string>? denied = null) =>
        Handset.Current.Permissions.Request(IPermissions.Camera, granted, denied);

    extension(CameraCapture capture)
    {
        /// <summary>Puts the capture's picture into a view, and shows the view.</summary>
        public void ShowIn(FrameView view)
        {
            view.Texture = capture.Picture;
            view.SetObjectActive(true);
        }

        /// <summary>Makes a view follow the capture's proportions, mirroring and rotation, and returns them.</summary>
        /// <param name="extraTurn">Degrees, anticlockwise, that the screen adds to the camera's own rotation.</param>
        public (float Ratio, float ScaleY, int Orient) Pose(
            FrameView view, AspectFitter fitter, bool isFront, float lastRatio, int extraTurn = 0)
        {
            var picture = capture.Picture;
            var ratio = picture.HasPicture ? (float)picture.Width / picture.Height : lastRatio;
            var scaleY = capture.Device.IsVerticallyMirrored ? -1 : 1;
            var orient = -capture.Device.RotationAngle;
            fitter.AspectRatio = ratio;
            view.Transform.LocalScale = new Vector3(1, isFront ? -1 : scaleY, 1);
            view.Transform.LocalAngle = orient + extraTurn;
            return (ratio, scaleY, orient);
        }
    }
}
