using Ringtoon.App.Screens.Audio;
using Ringtoon.Engine.Animation;

namespace Ringtoon.App.MiniGames.Cutcumber;

/// <summary>Makes the scores felt: whoever would win now wears a crown, and the player's every tenth cut rings and sparkles.</summary>
internal sealed class ScoreCheer : Component
{
    private const int CutsPerCheer = 10;

    internal required CutCucumber _game;
    internal required SceneObject _playerCrown;
    internal required SceneObject _botCrown;
    internal required ParticleSystem _sparkles;
    internal required AudioCueSO _cheerSound;

    private int _cheers;

    protected override void OnLateFrame()
    {
        _playerCrown.SetActive(_game.score > 0 && _game.score >= _game.bot.Score);
        _botCrown.SetActive(_game.score < _game.bot.Score);
        if (_game.score / CutsPerCheer <= _cheers)
            return;

        _cheers++;
        _sparkles.Play();
        SoundManager.I.PlaySFX(_cheerSound);
    }
}
