using Ringtoon.Engine;
using Ringtoon.Engine.Rendering;

namespace Ringtoon.Platform.Cameras;

/// <summary>The live picture of one camera, which can be started and stopped. It is only ever shown: never stored or sent.</summary>
public sealed class CameraCapture(ICameraDevice device, int width = CameraCapture.DefaultWidth, int height = CameraCapture.DefaultHeight)
{
    public const int DefaultWidth = 640;
    public const int DefaultHeight = 480;

    private ICameraStream? _stream;

    public ICameraDevice Device => device;

    /// <summary>Empty until the first picture arrives, and again when the capture has stopped.</summary>
    public FrameTexture Picture { get; } = new();

    public void Play()
    {
        var running = RunningCaptures.Current.Captures;
        if (!running.Contains(this))
            running.Add(this);

        OpenStream();
    }

    public void Stop()
    {
        RunningCaptures.Current.Captures.Remove(this);
        CloseStream();
    }

    internal void OpenStream() => _stream ??= device.Open(width, height);

    internal void CloseStream()
    {
        _stream?.Dispose();
        _stream = null;
        Picture.Release();
    }

    internal void Refresh()
    {
        if (_stream?.Refresh(Picture) != false)
            return;

        Logbook.Warning("The camera is gone or cannot be opened; going on without it.");
        Stop();
    }
}
