using Ringtoon.Engine.Video;
using Ringtoon.Platform.Cameras;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>The decoder and the cameras. The machine has no camera of its own: a set-up lists files that act as ones.</summary>
internal sealed partial class RehearsalHardware : ICameras
{
    /// <summary>A program that is neither in the app's folder nor on the search path.</summary>
    private const string MissingDecoder = "ffmpeg-that-is-nowhere";

    public bool DecodesVideo { get; set; }

    public bool HoldsFramesBack { get; set; } = true;

    /// <inheritdoc cref="PhoneSetup.FindsDecoder"/>
    public bool FindsDecoder { get; set; } = true;

    /// <summary>What plays the footage and the camera files unless <see cref="DecodesVideo"/> is set.</summary>
    public StandInDecoder StandIn { get; } = new();

    public ICameras Cameras => this;

    public IVideoDecoder NewDecoder(Func<string, CancellationToken, Task<Stream>> fetch) =>
        !FindsDecoder ? new FfmpegDecoder(fetch) { Program = MissingDecoder }
        : DecodesVideo ? new FfmpegDecoder(fetch) { HoldsFramesBack = HoldsFramesBack }
        : StandIn;

    ICameraDevice[] ICameras.List() => [];
}
