using Ringtoon.Desktop;
using Ringtoon.Engine.Input;
using Ringtoon.Platform.Devices;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>A machine that only takes notes.</summary>
internal sealed partial class RehearsalHardware : IHardware
{
    public IClipboard Clipboard { get; } = new NotedClipboard();

    public RehearsalNetwork Network { get; } = new();

    INetwork IHardware.Network => Network;

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether the machine has a browser that takes the links; they are noted either way.</summary>
    public bool HasBrowser { get; set; } = true;

    public Task<bool> Browse(Uri address)
    {
        OpenedLinks.Add(address);
        return Task.FromResult(HasBrowser);
    }

    private sealed class NotedClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
