using System.Diagnostics;
using System.Runtime.CompilerServices;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Executable;

/// <summary>Waiting, by the real clock, for another process to get somewhere.</summary>
internal static class Patience
{
    /// <summary>Far longer than anything should take, so that a busy machine fails nothing.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <returns>How long it took.</returns>
    public static TimeSpan Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Limit)
                throw new RehearsalException($"Waited in vain for {what}.");
            Thread.Sleep(millisecondsTimeout: 1);
        }

        return watch.Elapsed;
    }
}
