/*
 * Listens to a checkpoint only while enabled, and answers its tick by swelling and fading the star
 * over the same 0.2 seconds amid a burst of sparkles.
 */
using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>Shows a checkpoint until it is ticked, so that one which was missed can be found again.</summary>
internal sealed class SugarStar : Component
{
    private const float PopSeconds = 0.2f;
    private const float PopScale = 1.6f;

    internal required CheckPoint _checkPoint;
    internal required SpriteRenderer _star;
    internal required ParticleSystem _sparkles;
    internal required AudioCueSO _chime;

    protected override void OnEnabled() => _checkPoint.OnCheck += Pop;

    protected override void OnDisabled() => _checkPoint.OnCheck -= Pop;

    private void Pop()
    {
        _star.Transform.ScaleTo(PopScale, PopSeconds);
        _star.FadeTo(0, PopSeconds);
        _sparkles.Play();
        // The chime obeys the sound switch of the candy's Parts; when none is found above this
        // object, it stays silent.
        if (SceneObject.FindAbove<Parts>() is { enableSound: true })
            SoundManager.I.PlaySFX(_chime);
    }
}
