using Ringtoon.Engine.Animation;

namespace Ringtoon.App.Core.Pools;

/// <summary>Makes plain particle systems, each on an object of its own.</summary>
internal sealed class ParticleFactorySO : FactorySO<ParticleSystem>
{
    private const float ParticlesPerSecond = 10;

    public override ParticleSystem Create() =>
        new SceneObject("ParticleSystem").PlaceUnder(null).Add(new ParticleSystem { Rate = ParticlesPerSecond, PlaysWhenEnabled = false });
}
