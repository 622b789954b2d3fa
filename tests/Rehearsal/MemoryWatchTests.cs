/*
 * Feeds MemoryWatch made-up memory readings for whole runs, and checks that it throws for lasting
 * growth but not for passing peaks, a small rise or a run too short to judge.
 */
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Shaking;

namespace Ringtoon.Tests.Rehearsal;

public sealed class MemoryWatchTests
{
    /// <summary>Resident megabytes after each action: a menu takes 280 MB, a 3D game 322.</summary>
    public static TheoryData<string, int, Func<int, double>, bool> Runs => new()
    {
        { "a 3D game at every fourth look", 50_000, action => action % 4_000 == 0 ? 322 : 280, false },
        { "two 3D games in a row, over and over", 50_000, action => action / 1_000 % 10 is 3 or 4 ? 322 : 280, false },
        { "all 8 % higher from action 20,000", 50_000, action => action >= 20_000 ? 302 : 280, false },
        { "all 12 % higher from action 20,000", 50_000, action => action >= 20_000 ? 314 : 280, true },
        { "a leak of 1 MB in 1,000 actions", 50_000, action => 280 + action / 1_000, true },
        { "a leak in a run too short to have settled", 10_000, action => 280 + action / 100, false },
    };

    /// <summary>
    /// The two steps bracket the limit: 302 is 7.9 % above 280 and passes, 314 is 12.1 % above and
    /// fails. The slow leak ends at 330; the short run reaches 380 and still passes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void Run_fails_only_when_memory_goes_on_growing_once_settled(string run, int actions, Func<int, double> megabytes, bool fails)
    {
        var action = 0;
        // Reads the captured counter, so a reading belongs to the action being looked at when the
        // watch asks for it.
        var watch = new MemoryWatch(actions, () => (megabytes(action), 0));
        var failure = Record.Exception(() =>
        {
            for (; action <= actions; action++)
                watch.Look(action);
        });

        Assert.True(fails == failure is RehearsalException, $"{run}: {failure?.Message ?? "passed"}");
        // The first reading, whatever it is: 322 in the first run, since 0 % 4,000 is 0.
        Assert.Equal(megabytes(0), watch.StartMegabytes);
    }
}
