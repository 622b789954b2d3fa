using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Flat;

namespace Dorvan;

/// <summary>Water that swallows the player or the bot with a splash. Only the player's is heard.</summary>
internal sealed class WaterObj : Component, ITriggerHandler2D
{
    internal required ParticleSystem eff;
    internal required AudioCueSO audioCue;

    public void OnTriggerEntered(Shape2D other)
    {
        if (other.Tag is not (Tag.Player or Tag.Bot))
            return;

        other.SetObjectActive(false);
        eff.Transform.Position = other.Transform.Position;
        eff.Play();
        if (other.Tag == Tag.Player)
            SoundManager.I.PlaySFX(audioCue);
    }
}
