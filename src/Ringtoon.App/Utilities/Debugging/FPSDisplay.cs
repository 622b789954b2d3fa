namespace Ringtoon.App.Utilities.Debugging;

/// <summary>Marks where a scene would show its frame rate. It has no behaviour.</summary>
internal sealed class FPSDisplay : Component;
