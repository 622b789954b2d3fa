/*
 * Narrows the component pool to particle systems made by a ParticleFactorySO.
 */
using Ringtoon.Engine.Animation;

namespace Ringtoon.App.Core.Pools;

/// <summary>A pool of particle systems.</summary>
internal sealed class ParticlePoolSO : ComponentPoolSO<ParticleSystem>
{
    internal ParticleFactorySO? _factory;

    public override IFactory<ParticleSystem>? Factory
    {
        get => _factory;
        // Another kind of factory becomes null here, and Create then throws.
        set => _factory = value as ParticleFactorySO;
    }
}
