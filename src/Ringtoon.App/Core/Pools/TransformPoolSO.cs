namespace Ringtoon.App.Core.Pools;

/// <summary>A pool of objects made from one template.</summary>
internal sealed class TransformPoolSO : ComponentPoolSO<Transform>
{
    internal TransformFactorySO? _factory;

    public override IFactory<Transform>? Factory
    {
        get => _factory;
        set => _factory = value as TransformFactorySO;
    }
}
