using Ringtoon.Engine.Input;

namespace Ringtoon.Desktop;

/// <summary>What the app needs of the machine itself. Rehearsals hand in their own, to see what was asked of it.</summary>
internal interface IHardware
{
    IClipboard Clipboard { get; }

    /// <summary>Opens an address with whatever the system has for it.</summary>
    void Browse(Uri address);
}
