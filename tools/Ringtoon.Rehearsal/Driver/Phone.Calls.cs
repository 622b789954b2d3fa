using Ringtoon.Platform.Cameras;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>Video calls and the cameras.</summary>
internal sealed partial class Phone
{
    /// <summary>Which way each running camera faces: "front" or "back".</summary>
    public string[] CamerasOn => [.. RunningCaptures.Current.Devices.Select(device => device.IsFrontFacing ? "front" : "back")];

    /// <summary>From the home screen or the grid: picks a contact, counted from 1, and accepts the call.</summary>
    public Phone Call(int contact = 1)
    {
        if (!Shows<PanelVideoCallContact>())
            Tap("Video call").PastAdvert();

        return Tap($"Contact {contact}").PastAdvert().Tap("Accept");
    }
}
