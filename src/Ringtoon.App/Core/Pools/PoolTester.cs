using Ringtoon.Engine.Animation;

namespace Ringtoon.App.Core.Pools;

/// <summary>A scene tool that shows a particle pool at work: it borrows some systems, plays each once and gives it back.</summary>
internal sealed class PoolTester : Component
{
    private const int Borrowed = 10;
    private const float ScatterRadius = 5;

    internal required ParticlePoolSO _pool;

    /// <summary>Plays a borrowed system somewhere near the origin, and returns it when its last particle has died.</summary>
    public static IEnumerator<Wait> IE_PlayOnce(ParticleSystem particles, ParticlePoolSO pool)
    {
        particles.Transform.Position = Chance.InUnitSphere() * ScatterRadius;
        particles.Play();
        yield return Wait.Seconds(particles.Duration);
        particles.StopEmitting();
        yield return Wait.Until(() => particles.LiveCount == 0);
        pool.Return(particles);
    }

    protected override void OnFirstFrame()
    {
        foreach (var particles in _pool.Request(Borrowed))
            this.Run(IE_PlayOnce(particles, _pool));
    }
}
