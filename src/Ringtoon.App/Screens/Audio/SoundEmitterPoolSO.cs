/*
 * Supplies the component pool with the factory for its emitters.
 */
using Ringtoon.App.Core.Pools;

namespace Ringtoon.App.Screens.Audio;

/// <summary>The emitters that are not playing anything.</summary>
internal sealed class SoundEmitterPoolSO : ComponentPoolSO<SoundEmitter>
{
    internal SoundEmitterFactorySO? _factory;

    public override IFactory<SoundEmitter>? Factory
    {
        get => _factory;
        // A factory of any other class is stored as null, without an error.
        set => _factory = value as SoundEmitterFactorySO;
    }
}
