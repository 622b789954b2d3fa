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

    /// <summary>Collects and compacts every generation, the large objects too, and trims the native heap.</summary>
    public static void TidyUp()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        TrimNativeHeap?.Invoke();
    }
}
