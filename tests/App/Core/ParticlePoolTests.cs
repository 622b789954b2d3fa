/*
 * Follows a pool tester through simulated time, from borrowed particle systems playing to all of
 * them lying idle again.
 */
using Ringtoon.App.Core.Pools;
using Ringtoon.Engine.Animation;

namespace Ringtoon.Tests.App.Core;

public sealed class ParticlePoolTests
{
    [Fact]
    public void Tester_plays_what_it_borrows_and_returns_it_when_the_last_particle_has_died()
    {
        using var stage = new BareStage(frameSeconds: 0.1);
        var tester = stage.Place(new LocalPoolTester { _initialPoolSize = 3 }).SceneObject;

        stage.Wait(seconds: 1.2);
        // Two of the three pooled systems are out: they have stopped emitting, but live particles
        // remain, so they can't be returned yet.
        Assert.Equal([true, true], tester.FindAll<ParticleSystem>().Select(borrowed => borrowed is { IsEmitting: false, LiveCount: > 0 }));

        stage.Wait(seconds: 2);
        Assert.Empty(tester.Children);

        stage.Wait(seconds: 2);
        Assert.Equal([false, false, false], tester.FindAll<ParticleSystem>(includeInactive: true).Select(idle => idle.IsRunning));
    }
}
