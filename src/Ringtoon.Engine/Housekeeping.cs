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

    private static int _tidyings;

    /// <summary>
    /// How many times memory has been tidied up. What drawing keeps for later frames belongs to the thread that draws, which lets go of
    /// it at its next frame once it sees this change.
    /// </summary>
    public static int Tidyings => Volatile.Read(ref _tidyings);

    /// <summary>
    /// Collects and compacts every generation, the large objects too, trims the native heap, and has drawing let go of what it keeps
    /// but hasn't used for a while.
    /// </summary>
    public static void TidyUp()
    {
        Interlocked.Increment(ref _tidyings);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        TrimNativeHeap?.Invoke();
    }
}
