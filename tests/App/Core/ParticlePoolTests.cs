using Microsoft.Extensions.Logging.Abstractions;
using Ringtoon.App.Core.Pools;
using Ringtoon.Engine;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Scenes;

namespace Ringtoon.Tests.App.Core;

public sealed class ParticlePoolTests
{
    [Fact]
    public void Tester_plays_what_it_borrows_and_returns_it_when_the_last_particle_has_died()
    {
        using var stage = new Stage(TimeProvider.System, new Random(1), NullLogger.Instance);
        var tester = new SceneObject("Tester");
        tester.Add(new LocalPoolTester { _initialPoolSize = 3 });
        tester.PlaceUnder(null);

        Wait(seconds: 1.2f);
        Assert.Equal([true, true], tester.FindAll<ParticleSystem>().Select(borrowed => borrowed is { IsEmitting: false, LiveCount: > 0 }));

        Wait(seconds: 2);
        Assert.Empty(tester.Children);

        Wait(seconds: 2);
        Assert.Equal([false, false, false], tester.FindAll<ParticleSystem>(includeInactive: true).Select(idle => idle.IsRunning));

        void Wait(float seconds)
        {
            for (var i = 0; i < seconds * 10; i++)
                stage.Step(0.1);
        }
    }
}
