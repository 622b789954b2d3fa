namespace Ringtoon.App.Screens.Audio;

/// <summary>Gives every screen and game a one-line way to play a sound or the home music.</summary>
internal sealed class SoundManager : Singleton<SoundManager>
{
    internal required AudioCueEventChannelSO _playSFXOn;
    internal required AudioCueEventChannelSO _playMusicOn;
    internal required AudioConfigurationSO _audioConfig;
    internal required AudioConfigurationSO _audioConfig_3D;
    internal required SoundDataDictionary _mapper;
    internal required AudioCueSO _homeMusic;

    private AudioCueKey _homeAudio = AudioCueKey.Invalid;

    public AudioCueKey PlaySFX(TypeSound typeSound) => PlaySFX(typeSound, _audioConfig);

    public AudioCueKey PlaySFX(TypeSound typeSound, AudioConfigurationSO audioConfig) =>
        _playSFXOn.RaisePlayEvent(_mapper[typeSound], audioConfig);

    public AudioCueKey PlaySFX(TypeSound typeSound, Vector3 position) =>
        _playSFXOn.RaisePlayEvent(_mapper[typeSound], _audioConfig_3D, position);

    public AudioCueKey PlaySFX(AudioCueSO audioCueSO) => _playSFXOn.RaisePlayEvent(audioCueSO, _audioConfig);

    public AudioCueKey PlayMusic(AudioCueSO audioCueSO) => _playMusicOn.RaisePlayEvent(audioCueSO, _audioConfig);

    public void StopSFX(AudioCueKey key) => _playSFXOn.RaiseStopEvent(key);

    public void StopMusic(AudioCueKey key) => _playMusicOn.RaiseStopEvent(key);

    /// <summary>Changes nothing while the home music plays; after a pause, starts it from its beginning.</summary>
    public void PlayHomeMusic() => _homeAudio = PlayMusic(_homeMusic);

    public void StopHomeMusic() => StopMusic(_homeAudio);

    public void PauseHomeMusic() => _playMusicOn.RaisePauseEvent(_homeAudio);
}
