/*
 * Gathers the device services behind one IHardware object and owns the disposable ones. Device
 * events enter through Hear and fan out to the speaker, the gamepads and the webcams. The speaker
 * and the gamepads come into being later than the rest, so until then they are skipped both there
 * and on disposal.
 */
using Ringtoon.Desktop.Devices;
using Ringtoon.Engine;
using Ringtoon.Engine.Audio;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.Video;
using Ringtoon.Platform.Cameras;
using Ringtoon.Platform.Devices;
using SDL;
using static SDL.SDL3;

namespace Ringtoon.Desktop;

/// <summary>This machine's devices, through SDL. The window must be open first.</summary>
internal sealed class SystemHardware : IHardware, IDisposable
{
    private readonly MachineNetwork _network = new();
    private readonly Webcams _webcams = new();
    private Speaker? _speaker;
    private GamepadHaptics? _gamepads;

    public IClipboard Clipboard { get; } = new SystemClipboard();

    /// <summary>
    /// Created at the first read and kept, so gamepad events heard before that read reach nobody.
    /// </summary>
    public IHaptics Haptics => _gamepads ??= new GamepadHaptics();

    public ITorch Torch { get; } = new GlowTorch();

    public INetwork Network => _network;

    public ICameras Cameras => _webcams;

    public IVideoDecoder NewDecoder(Func<string, CancellationToken, Task<Stream>> fetch) => new FfmpegDecoder(fetch);

    public void ConnectSpeaker(SoundOutput output) => _speaker = new Speaker(output);

    /// <summary>Follows devices as they are plugged in and out.</summary>
    public void Hear(in SDL_Event heard)
    {
        _speaker?.Hear(heard);
        _gamepads?.Hear(heard);
        _webcams.Hear(heard);
    }

    public Task<bool> Browse(Uri address)
    {
        if (OperatingSystem.IsLinux())
            return DesktopOpener.Open(address);

        // SDL answers at once, so the result is wrapped in a finished task; only the Linux path
        // may still be running on return.
        bool isTaken = SDL_OpenURL(address.AbsoluteUri);
        if (!isTaken)
            Logbook.Warning($"{address} could not be opened: {SDL_GetError()}");
        return Task.FromResult(isTaken);
    }

    public void Dispose()
    {
        _network.Dispose();
        _speaker?.Dispose();
        _gamepads?.Dispose();
        _webcams.Dispose();
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            // SDL's null becomes an empty string, so callers never see null.
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
