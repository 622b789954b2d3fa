using Ringtoon.Desktop;
using Ringtoon.Engine.Input;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>A machine that only takes notes.</summary>
internal sealed partial class RehearsalHardware : IHardware
{
    public IClipboard Clipboard { get; } = new NotedClipboard();

    public List<Uri> OpenedLinks { get; } = [];

    public void Browse(Uri address) => OpenedLinks.Add(address);

    private sealed class NotedClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
