using System.Runtime.InteropServices;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>Follows the resident memory of a monkey's run, and fails a long run whose memory keeps growing once it has settled.</summary>
/// <remarks>The process is the app's: the monkey's own share of it is its notes and its dice.</remarks>
/// <param name="actions">How long the run is to be.</param>
/// <param name="measure">All that is resident and the live managed objects, in megabytes; by default the process's own.</param>
internal sealed class MemoryWatch(int actions, Func<(double Resident, double Managed)>? measure = null)
{
    /// <summary>Caches and pools fill over the first tenth of a run; a run too short to settle is only reported.</summary>
    private const int SettlingShare = 10;
    private const int FewestSettlingActions = 5_000;
    private const int ActionsPerLook = 1_000;

    /// <summary>
    /// A look finds whatever is on the screen, and a 3D game holds some 30 MB more than a menu: memory is judged by the middle one of
    /// this many looks in a row, which a game or two among them doesn't move, while a leak moves them all.
    /// </summary>
    private const int LooksJudged = 5;

    /// <summary>From the first of the looks judged together to the last.</summary>
    private const int SpannedActions = (LooksJudged - 1) * ActionsPerLook;

    private const double MostGrowth = 0.10;
    private const double BytesPerMegabyte = 1 << 20;

    private readonly int _settled = actions / SettlingShare;
    private readonly Func<(double Resident, double Managed)> _measure = measure ?? Resident;
    private readonly Queue<double> _lastLooks = [];
    private int _lastAction = -1;

    public double StartMegabytes { get; private set; } = double.NaN;

    /// <summary>The middle one of the first looks once the run has settled; none until then, or ever in a short run.</summary>
    public double? SettledMegabytes { get; private set; }

    /// <summary>The middle one of the last looks, in a run long enough to be judged.</summary>
    public double? LastMegabytes { get; private set; }

    public double EndMegabytes { get; private set; } = double.NaN;

    private bool IsJudged => _settled >= FewestSettlingActions;

    /// <summary>After each action, and once before the first.</summary>
    public void Look(int action)
    {
        // The next phone of a run starts after the action at which the last one ended.
        if (action == _lastAction)
            return;

        _lastAction = action;
        var isFirst = double.IsNaN(StartMegabytes);
        var isLast = action == actions;
        var isDue = IsJudged && action >= _settled && action % ActionsPerLook == 0;
        if (!(isFirst || isLast || isDue))
            return;

        var (megabytes, managed) = _measure();
        if (isFirst)
            StartMegabytes = megabytes;
        if (isLast)
            EndMegabytes = megabytes;
        if (!isDue)
            return;

        _lastLooks.Enqueue(megabytes);
        if (_lastLooks.Count > LooksJudged)
            _lastLooks.Dequeue();
        if (_lastLooks.Count < LooksJudged)
            return;

        var middle = _lastLooks.Order().ElementAt(LooksJudged / 2);
        SettledMegabytes ??= middle;
        LastMegabytes = middle;
        if (middle > SettledMegabytes * (1 + MostGrowth))
        {
            throw new RehearsalException($"Resident memory has grown from {SettledMegabytes:0} MB over actions {Span(_settled)} to "
                + $"{middle:0} MB over actions {Span(action - SpannedActions)} (the middle of {LooksJudged} looks each), "
                + $"{megabytes:0} MB now: {managed:0} MB live managed objects in {ManagedHeld():0} MB that the collector holds, "
                + $"{NativeHeap()}.");
        }
    }

    public override string ToString()
    {
        var settled = SettledMegabytes is { } megabytes ? $", {megabytes:0} MB over actions {Span(_settled)}" : "";
        var last = LastMegabytes is { } lastMegabytes ? $", {lastMegabytes:0} MB over actions {Span(_lastAction - SpannedActions)}" : "";
        var end = double.IsNaN(EndMegabytes) ? "" : $", {EndMegabytes:0} MB at the end";
        return $"Resident memory: {StartMegabytes:0} MB at the start{settled}{last}{end}.";
    }

    private static string Span(int first) => $"{first:N0} to {first + SpannedActions:N0}";

    /// <summary>What the managed heap has taken from the system, its free room included, which it gives back only over time.</summary>
    private static double ManagedHeld() => GC.GetGCMemoryInfo().TotalCommittedBytes / BytesPerMegabyte;

    /// <summary>What the C library's allocator holds, in use and free, where it can tell.</summary>
    private static string NativeHeap()
    {
        try
        {
            var info = mallinfo2();
            return $"{(info.InUse + info.Mapped) / BytesPerMegabyte:0} MB native in use and {info.Free / BytesPerMegabyte:0} MB native free";
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the native heap unknown";
        }
    }

    [DllImport("libc.so.6")]
    private static extern AllocatorFigures mallinfo2();

    /// <summary>Measured after a full collection, so that garbage not yet collected is not taken for growth.</summary>
    /// <returns>All that is resident, and the live objects of the managed heap.</returns>
    private static (double Resident, double Managed) Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return (Environment.WorkingSet / BytesPerMegabyte, GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte);
    }

    /// <summary>The C library's figures, in its order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct AllocatorFigures
    {
        private readonly nuint _arena, _chunks, _fastChunks, _mappedChunks;
        private readonly nuint _mapped, _unused, _fastFree, _inUse, _free, _topFree;

        public double Mapped => _mapped;

        public double InUse => _inUse;

        public double Free => _free;
    }
}
