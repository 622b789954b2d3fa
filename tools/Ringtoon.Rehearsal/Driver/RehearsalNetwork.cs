using Ringtoon.Platform.Devices;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>A connection that a rehearsal plugs in and pulls out.</summary>
internal sealed class RehearsalNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;

    public int TimesSettingsOpened { get; private set; }

    public void OpenSettings() => TimesSettingsOpened++;
}
