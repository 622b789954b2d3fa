/*
 * Turns the state of a candy's pen and pieces into a face, a tilt, sounds and effects. Holding and
 * straying are polled each frame against the last value seen, so a change is answered once and not
 * on every frame. Completion and failure come as events, and both set _isOver, which keeps later
 * straying from replacing the final face.
 */
using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Animation;
using Ringtoon.Engine.Rendering.Flat;

namespace Ringtoon.App.MiniGames.BreakCandy;

/// <summary>How a candy answers its pen: the sweet frets while the pen strays, cracks when it fails, and cheers when it is free.</summary>
internal sealed class CandyReactions : Component
{
    private const float HeldTilt = 12;
    private const float TiltSeconds = 0.12f;
    private const float CheerScale = 1.15f;
    private const float CheerSeconds = 0.3f;

    internal required Parts _parts;
    internal required CustomPlayerController _pen;
    internal required Transform _barrel;
    internal required Transform _figure;
    internal required SpriteRenderer _face;
    internal required Sprite _calm;
    internal required Sprite _worried;
    internal required Sprite _glad;
    internal required Sprite _dizzy;
    internal required SceneObject _cracks;
    internal required ParticleSystem _sparkles;
    internal required AudioCueSO _catchSound;
    internal required AudioCueSO _straySound;

    private bool _wasHeld;
    private bool _wasAstray;
    private bool _isOver;

    protected override void OnEnabled()
    {
        _parts.onCompleteEvent += Cheer;
        _pen.onFailEvent += Crack;
    }

    protected override void OnLateFrame()
    {
        if (_pen.IsHeld != _wasHeld)
            ShowHeld(_pen.IsHeld);

        if (_pen.IsAstray != _wasAstray && !_isOver)
            ShowAstray(_pen.IsAstray);
    }

    protected override void OnDisabled()
    {
        // Pairs with OnEnabled; without it, switching off and on again would subscribe twice and
        // answer one event double.
        _parts.onCompleteEvent -= Cheer;
        _pen.onFailEvent -= Crack;
    }

    private void ShowHeld(bool held)
    {
        _wasHeld = held;
        // A quick press and release could otherwise leave two turns pulling the barrel towards 12
        // and 0 at once.
        _barrel.KillTweens();
        _barrel.TurnTo(held ? HeldTilt : 0, TiltSeconds);
        if (held)
            Sound(_catchSound);
    }

    /// <summary>
    /// One warning dot lifts the pen's count to 1 and brings the worried face; the next dot inside
    /// the band resets it to 0 and brings back the calm one.
    /// </summary>
    private void ShowAstray(bool astray)
    {
        _wasAstray = astray;
        _face.Sprite = astray ? _worried : _calm;
        if (astray)
            Sound(_straySound);
    }

    private void Cheer()
    {
        (_isOver, _face.Sprite) = (true, _glad);
        _figure.ScaleTo(CheerScale, CheerSeconds).Eased(Ease.InOutSine).BackAndForth();
        _sparkles.Play();
    }

    private void Crack()
    {
        (_isOver, _face.Sprite) = (true, _dizzy);
        _cracks.SetActive(true);
        _figure.ShakeRotation(seconds: 0.5f, strength: 4, vibrato: 16, randomness: 0);
        Sound(_parts._audioCueSO);
    }

    /// <summary>
    /// Candy.SetBot clears enableSound for a bot, so its candy reacts visibly but silently.
    /// </summary>
    private void Sound(AudioCueSO cue)
    {
        if (_parts.enableSound)
            SoundManager.I.PlaySFX(cue);
    }
}
