/*
 * Turns four game events into play and stop requests on the music channel. Each play request
 * returns a key, which is kept in a field because the later stop request must name it. The home
 * track starts only when a scene is ready, so the end of a game stops the in-game track and starts
 * nothing in its place.
 */
namespace Ringtoon.App.Screens.Audio;

/// <summary>Plays the home track once a scene is ready, and the in-game track from a game's start to its end.</summary>
internal sealed class MusicPlayer : Component
{
    internal required AudioCueEventChannelSO _playMusicOn;
    internal required VoidEventChannelSO _onSceneReady;
    internal required VoidEventChannelSO _onReloadGame;
    internal required VoidEventChannelSO _onEndGame;
    internal required VoidEventChannelSO _onStartGame;
    internal required AudioCueSO _musicHome;
    internal required AudioCueSO _musicInGame;
    internal required AudioConfigurationSO _audioConfig;

    /// <summary>
    /// Holds Invalid until a scene is ready; a game that starts before that sends Invalid with its
    /// stop request.
    /// </summary>
    private AudioCueKey _keyAudioHome = AudioCueKey.Invalid;
    private AudioCueKey _keyAudioInGame = AudioCueKey.Invalid;

    protected override void OnEnabled()
    {
        _onSceneReady.OnEventRaised += OnSceneReady;
        _onReloadGame.OnEventRaised += OnReloadGame;
        _onStartGame.OnEventRaised += OnStartGame;
        _onEndGame.OnEventRaised += OnEndGame;
    }

    protected override void OnDisabled()
    {
        _onSceneReady.OnEventRaised -= OnSceneReady;
        _onReloadGame.OnEventRaised -= OnReloadGame;
        _onStartGame.OnEventRaised -= OnStartGame;
        _onEndGame.OnEventRaised -= OnEndGame;
    }

    private void OnSceneReady() => _keyAudioHome = _playMusicOn.RaisePlayEvent(_musicHome, _audioConfig);

    private void OnStartGame()
    {
        _playMusicOn.RaiseStopEvent(_keyAudioHome);
        _keyAudioInGame = _playMusicOn.RaisePlayEvent(_musicInGame, _audioConfig);
    }

    private void OnEndGame() => _playMusicOn.RaiseStopEvent(_keyAudioInGame);

    private void OnReloadGame()
    {
        // Both keys are sent because a reload may come during a game or outside one; keys are not
        // cleared after a stop, so either may name a cue that has already ended.
        _playMusicOn.RaiseStopEvent(_keyAudioHome);
        _playMusicOn.RaiseStopEvent(_keyAudioInGame);
    }
}
