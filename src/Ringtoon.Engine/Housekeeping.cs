using System.Runtime;

namespace Ringtoon.Engine;

/// <summary>
/// Gives memory back at a moment when a pause of some milliseconds goes unseen, such as while a level is built. Between such
/// moments the collector keeps room that it may not need again, and large buffers that have been let go leave holes.
/// </summary>
public static class Housekeeping
{
    /// <summary>Gives the free parts of the native heap back to the system, where the platform can.</summary>
    public static Action? TrimNativeHeap { get; set; }

    /// <summary>Raised first when tidying up, on the thread that draws: what is held for later drawing may be let go of then.</summary>
    public static event Action? Tidying;

    /// <summary>
    /// Lets go of what drawing keeps but hasn't used for a while, collects and compacts every generation, the large objects too, and
    /// trims the native heap.
    /// </summary>
    public static void TidyUp()
    {
        Tidying?.Invoke();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        TrimNativeHeap?.Invoke();
    }
}
