namespace Ringtoon.App.Core.Pools;

/// <summary>Keeps a transform pool under itself and fills it in advance.</summary>
internal sealed class PoolController : Singleton<PoolController>
{
    private const int InitialSize = 100;

    internal required TransformPoolSO _poolUnit;

    public TransformPoolSO PoolUnit => _poolUnit;

    protected override void OnFirstFrame()
    {
        _poolUnit.SetParent(Transform);
        _poolUnit.Prewarm(InitialSize);
    }
}
