/*
 * Shakes the app twice from one seed and checks that both runs pass, reach the main screens and
 * match.
 */
using Ringtoon.Rehearsal.Shaking;

namespace Ringtoon.Tests.Rehearsal;

public sealed class MonkeyTests
{
    [Fact]
    public void Short_shake_gets_into_calls_chats_and_games_breaks_nothing_and_goes_the_same_way_twice()
    {
        var (first, second) = (new MonkeyRun(seed: 1, actions: 800), new MonkeyRun(seed: 1, actions: 800));
        // Run returns null when nothing broke, so the second run starts only after a clean first.
        if ((first.Run() ?? second.Run()) is { } failure)
            Assert.Fail(failure);

        HashSet<string> mainScreens = [nameof(PanelVideoCall), nameof(PanelChat), nameof(PanelPlayGame)];
        Assert.Superset(mainScreens, first.Reach.Visits.Keys.ToHashSet());
        Assert.Equal((first.Lived, first.Reach.ToString()), (second.Lived, second.Reach.ToString()));
    }
}
