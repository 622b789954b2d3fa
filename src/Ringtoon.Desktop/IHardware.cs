using Ringtoon.Engine.Audio;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.Video;
using Ringtoon.Platform.Cameras;
using Ringtoon.Platform.Devices;

namespace Ringtoon.Desktop;

/// <summary>What the app needs of the machine itself. Rehearsals hand in their own, to see what was asked of it.</summary>
internal interface IHardware
{
    IClipboard Clipboard { get; }

    IHaptics Haptics { get; }

    ITorch Torch { get; }

    ICameras Cameras { get; }

    /// <summary>A video decoder that gets a video's bytes from <paramref name="fetch"/>.</summary>
    IVideoDecoder NewDecoder(Func<string, CancellationToken, Task<Stream>> fetch);

    INetwork Network { get; }

    /// <summary>Makes a stage's mix audible, where the machine can.</summary>
    void ConnectSpeaker(SoundOutput output);

    /// <summary>Opens an address with whatever the system has for it, and answers whether anything took it.</summary>
    Task<bool> Browse(Uri address);
}
