using System.Diagnostics;
using Ringtoon.Desktop;
using Ringtoon.Engine;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Benchmark;

/// <summary>Measures frames in a window: step, draw, swap and finish. They are paced as the app's are; the pause isn't counted.</summary>
internal sealed class FrameMeter(Window window)
{
    private const int WarmUpFrames = 90;
    private const int MeasuredFrames = 420;

    /// <param name="step">Runs one frame of the stage.</param>
    /// <param name="user">What the user does between two frames; neither its time nor what it allocates is counted.</param>
    public FrameFigures Measure(Stage stage, Action step, Action? user = null)
    {
        var costs = new double[MeasuredFrames];
        long bytes = 0;
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            var paceFrom = Stopwatch.GetTimestamp();
            user?.Invoke();

            // Other threads' allocations count too, also those made during the pause.
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            var began = Stopwatch.GetTimestamp();
            step();
            window.Draw(stage);
            window.Present();
            window.Renderer.Finish();
            var cost = Stopwatch.GetElapsedTime(began);
            Thread.Sleep((int)Math.Max(0, Phone.FrameSeconds * 1000 - Stopwatch.GetElapsedTime(paceFrom).TotalMilliseconds));
            if (frame < 0)
                continue;

            costs[frame] = cost.TotalMilliseconds;
            bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        }

        Array.Sort(costs);
        return new FrameFigures(Percentile(50), Percentile(99), bytes / MeasuredFrames);

        double Percentile(int percent) => Math.Round(costs[(MeasuredFrames - 1) * percent / 100], 2);
    }
}
