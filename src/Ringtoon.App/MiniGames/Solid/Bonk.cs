/*
 * Reacts only to shapes with obstacleTag, springing the model from a flattened scale back to 1
 * while the dust and the optional sound play.
 */
using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Physics.Solid;

namespace Ringtoon.App.MiniGames.Solid;

/// <summary>Shows that its body has run into something: the model is squashed, and dust flies.</summary>
internal sealed class Bonk : Component, ICollisionHandler3D
{
    private const float RecoverySeconds = 0.45f;

    private static readonly Vector3 Squashed = new(1.3f, 1.15f, 0.55f);

    internal required string obstacleTag;
    internal required Transform model;
    internal required ParticleSystem dust;
    internal AudioCueSO? sound;

    public void OnCollision(Shape3D other)
    {
        if (other.Tag != obstacleTag)
            return;

        // Ends a recovery still under way, so that a second hit soon after starts a new squash
        // without two tweens driving one scale.
        model.KillTweens();
        model.ScaleTo(1, RecoverySeconds).From(Squashed).Eased(Ease.OutBack);
        dust.Play();
        if (sound is not null)
            SoundManager.I.PlaySFX(sound);
    }
}
