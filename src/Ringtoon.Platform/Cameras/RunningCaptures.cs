using Ringtoon.Engine;

namespace Ringtoon.Platform.Cameras;

/// <summary>Keeps the playing captures fresh, and sees to it that no camera is on while the app is in the background or after it.</summary>
public sealed class RunningCaptures : StageService
{
    public static RunningCaptures Current => Stage.Current.Service<RunningCaptures>();

    public IEnumerable<ICameraDevice> Devices => Captures.Select(capture => capture.Device);

    internal List<CameraCapture> Captures { get; } = [];

    protected override void OnInput()
    {
        for (var i = Captures.Count - 1; i >= 0; i--)
            Captures[i].Refresh();
    }

    protected override void OnPaused(bool paused)
    {
        foreach (var capture in Captures)
        {
            if (paused)
                capture.CloseStream();
            else
                capture.OpenStream();
        }
    }

    protected override void OnStageEnd() => Captures.ForEach(capture => capture.CloseStream());
}
