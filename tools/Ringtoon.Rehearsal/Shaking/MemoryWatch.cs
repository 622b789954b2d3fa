using System.Runtime.InteropServices;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>Follows the resident memory of a monkey's run, and fails a long run whose memory keeps growing once it has settled.</summary>
/// <remarks>The process is the app's: the monkey's own share of it is its notes and its dice.</remarks>
/// <param name="actions">How long the run is to be.</param>
internal sealed class MemoryWatch(int actions)
{
    /// <summary>Caches and pools fill over the first tenth of a run; a run too short to settle is only reported.</summary>
    private const int SettlingShare = 10;
    private const int FewestSettlingActions = 5_000;
    private const int ActionsPerLook = 1_000;
    private const double MostGrowth = 0.10;
    private const double BytesPerMegabyte = 1 << 20;

    private readonly int _settled = actions / SettlingShare;

    public double StartMegabytes { get; private set; } = double.NaN;

    /// <summary>None until the run has settled, or ever in a short one.</summary>
    public double? SettledMegabytes { get; private set; }

    public double EndMegabytes { get; private set; } = double.NaN;

    private bool IsJudged => _settled >= FewestSettlingActions;

    /// <summary>After each action, and once before the first.</summary>
    public void Look(int action)
    {
        var isFirst = double.IsNaN(StartMegabytes);
        var isLast = action == actions;
        var isSettling = IsJudged && action == _settled;
        var isDue = SettledMegabytes is not null && action % ActionsPerLook == 0;
        if (!(isFirst || isLast || isSettling || isDue))
            return;

        var (megabytes, managed) = Resident();
        if (isFirst)
            StartMegabytes = megabytes;
        if (isLast)
            EndMegabytes = megabytes;
        if (isSettling)
            SettledMegabytes = megabytes;

        if (megabytes > SettledMegabytes * (1 + MostGrowth))
        {
            throw new RehearsalException($"Resident memory has grown from {SettledMegabytes:0} MB after action {_settled} to "
                + $"{megabytes:0} MB after action {action}: {managed:0} MB live managed objects in {ManagedHeld():0} MB that the "
                + $"collector holds, {NativeHeap()}.");
        }
    }

    public override string ToString()
    {
        var settled = SettledMegabytes is { } megabytes ? $", {megabytes:0} MB after action {_settled}" : "";
        var end = double.IsNaN(EndMegabytes) ? "" : $", {EndMegabytes:0} MB at the end";
        return $"Resident memory: {StartMegabytes:0} MB at the start{settled}{end}.";
    }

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
