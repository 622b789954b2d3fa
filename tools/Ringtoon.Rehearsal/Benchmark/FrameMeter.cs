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

    /// <summary>Enough for the rarest of the states that a scene counts to come round often enough.</summary>
    private const int MostFrames = 20 * MeasuredFrames;

    /// <param name="step">Runs one frame of the stage.</param>
    /// <param name="user">What the user does between two frames; neither its time nor what it allocates is counted.</param>
    /// <param name="isCounted">Whether the frame to come is of the state being measured; with none, every frame is.</param>
    public FrameFigures Measure(Stage stage, Action step, Action? user = null, Func<bool>? isCounted = null)
    {
        var costs = new double[MeasuredFrames];
        long bytes = 0;
        for (int frame = -WarmUpFrames, all = 0; frame < MeasuredFrames; all++)
        {
            if (all > MostFrames)
                throw new RehearsalException($"Only {frame} of {MeasuredFrames} frames were of the state to be measured.");

            var paceFrom = Stopwatch.GetTimestamp();
            user?.Invoke();
            var counted = isCounted?.Invoke() ?? true;

            // Other threads' allocations count too, also those made during the pause.
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            var began = Stopwatch.GetTimestamp();
            step();
            window.Draw(stage);
            window.Present();
            window.Renderer.Finish();
            var cost = Stopwatch.GetElapsedTime(began);
            Thread.Sleep((int)Math.Max(0, Phone.FrameSeconds * 1000 - Stopwatch.GetElapsedTime(paceFrom).TotalMilliseconds));
            if (!counted)
                continue;

            if (frame >= 0)
            {
                costs[frame] = cost.TotalMilliseconds;
                bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
            }

            frame++;
        }

        Array.Sort(costs);
        return new FrameFigures(Percentile(50), Percentile(99), bytes / MeasuredFrames);

        double Percentile(int percent) => Math.Round(costs[(MeasuredFrames - 1) * percent / 100], 2);
    }
}
