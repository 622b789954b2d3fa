using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Animation;

namespace Ringtoon.App.MiniGames.Shared;

/// <summary>A burst of particles and the sound that goes with it.</summary>
internal sealed record Flourish(ParticleSystem Particles, AudioCueSO Sound)
{
    public void PlayAt(Vector3 position)
    {
        Particles.Transform.Position = position;
        Particles.Play();
        SoundManager.I.PlaySFX(Sound);
    }
}
