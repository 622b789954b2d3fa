namespace Ringtoon.App.Utilities.Timed;

/// <summary>Switches its object off on its first frame, so that all on it has woken but is never seen.</summary>
internal sealed class DeActiveOnStart : Component
{
    protected override void OnFirstFrame() => SetObjectActive(false);
}
