using Ringtoon.Engine;
using Ringtoon.Engine.Input;
using static SDL.SDL3;

namespace Ringtoon.Desktop;

/// <summary>This machine's devices, through SDL. The window must be open first.</summary>
internal sealed class SystemHardware : IHardware, IDisposable
{
    public IClipboard Clipboard { get; } = new SystemClipboard();

    public void Browse(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Logbook.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    public void Dispose() { }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
