/*
 * Builds a particle pool on the first frame and borrows two systems, which the routine of
 * PoolTester plays and returns. Meanwhile IE_MoveRoot detaches the pool's root after two seconds
 * and brings it back after two more.
 */
namespace Ringtoon.App.Core.Pools;

/// <summary>A scene tool that shows a pool made at run time, and its root being moved about.</summary>
internal sealed class LocalPoolTester : Component
{
    private const int Borrowed = 2;
    private const float SecondsPerMove = 2;

    internal int _initialPoolSize;

    private ParticlePoolSO? _pool;
    private ParticleFactorySO? _factory;

    protected override void OnWake() => SceneObject.KeepAcrossScenes();

    protected override void OnFirstFrame()
    {
        _factory = new ParticleFactorySO();
        _pool = new ParticlePoolSO { AssetName = SceneObject.Name, Factory = _factory };
        // Comes before the prewarming, so that the root already hangs here when the new systems
        // are shelved under it.
        _pool.SetParent(Transform);
        _pool.Prewarm(_initialPoolSize);
        foreach (var particles in _pool.Request(Borrowed))
            this.Run(PoolTester.IE_PlayOnce(particles, _pool));

        this.Run(IE_MoveRoot(_pool));
    }

    private IEnumerator<Wait> IE_MoveRoot(ParticlePoolSO pool)
    {
        yield return Wait.Seconds(SecondsPerMove);
        pool.SetParent(null);
        yield return Wait.Seconds(SecondsPerMove);
        pool.SetParent(Transform);
    }
}
