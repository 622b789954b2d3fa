/*
 * Makes each video file a camera device, built once and listed in the order given. Opening a
 * device starts a looping playback, which the stream advances once per refresh and disposes of
 * with itself.
 */
using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Video;

namespace Ringtoon.Platform.Cameras;

/// <summary>Looping video files that act as cameras. The first faces the user, and the others face away.</summary>
public sealed class FileCameras(IEnumerable<string> files, IVideoDecoder decoder) : ICameras
{
    private readonly ICameraDevice[] _devices = [.. files.Select((file, index) => new Device(file, index == 0, decoder))];

    public ICameraDevice[] List() => _devices;

    private sealed record Device(string File, bool IsFrontFacing, IVideoDecoder Decoder) : ICameraDevice
    {
        /// <summary>
        /// Only the product reaches the decoder: 640 by 480 asks for 307,200 pixels, whatever the
        /// shape.
        /// </summary>
        public ICameraStream Open(int width, int height) =>
            new Showing(Decoder.Open(new VideoRequest(File, Loops: true, Output: null, PixelsWanted: width * height)));
    }

    private sealed class Showing(IPlayback playback) : ICameraStream
    {
        public bool Refresh(FrameTexture target)
        {
            playback.Advance(target);
            // False makes CameraCapture stop the capture.
            return playback.State != PlaybackState.Failed;
        }

        public void Dispose() => playback.Dispose();
    }
}
