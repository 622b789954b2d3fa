/*
 * Listens on two cue channels and three volume channels from the time it is enabled until it is
 * destroyed. An interface sound borrows one pooled emitter per clip group, and the vault files
 * them under a key by which they can be stopped or finished; when an emitter reports its end, it
 * goes back to the pool. Music bypasses the vault: a single field holds the current emitter, and a
 * new track fades in as the old one fades out. Volumes reach the mixer as decibels.
 */
using Ringtoon.Engine.Audio;

namespace Ringtoon.App.Screens.Audio;

/// <summary>Turns the requests on the interface-sound and music channels into sound, and keeps the three volumes.</summary>
internal sealed class AudioManager : Component
{
    public const string MasterParameter = "MasterVolume";
    public const string MusicParameter = "MusicVolume";
    public const string SFXParameter = "SFXVolume";

    private const float DecibelRange = 80;
    private const float MusicFadeIn = 1;
    private const float MusicFadeOut = 2;

    internal required SoundEmitterPoolSO _pool;
    internal int _initialSize = 10;
    internal required AudioCueEventChannelSO _SFXEventChannel;
    internal required AudioCueEventChannelSO _musicEventChannel;
    internal required FloatEventChannelSO _onChangeMaster;
    internal required FloatEventChannelSO _onChangeMusic;
    internal required FloatEventChannelSO _onChangeSound;
    internal required SoundMixer audioMixer;
    internal float _masterVolume = 1;
    internal float _musicVolume = 1;
    internal float _sfxVolume = 1;

    private readonly SoundEmitterVault _soundEmitterVault = new();
    private SoundEmitter? _musicSoundEmitter;

    /// <summary>
    /// Maps the scale linearly onto decibels: 1 gives 0, 0.5 gives -40 and 0 gives -80. Nothing is
    /// clamped, so a value above 1 amplifies.
    /// </summary>
    public static float NormalizedToMixerValue(float normalizedValue) => (normalizedValue - 1) * DecibelRange;

    /// <summary>
    /// The inverse of the mapping above: -40 / 80 + 1 = 0.5.
    /// </summary>
    public static float MixerValueToNormalized(float mixerValue) => mixerValue / DecibelRange + 1;

    public void SetGroupVolume(string parameterName, float normalizedVolume) =>
        FindGroup(parameterName)?.Decibels = NormalizedToMixerValue(normalizedVolume);

    /// <summary>
    /// A missing group reads as 0, the same as a group at -80 decibels; only the logged error tells
    /// them apart.
    /// </summary>
    public float GetGroupVolume(string parameterName) => FindGroup(parameterName) is { } group ? MixerValueToNormalized(group.Decibels) : 0;

    /// <summary>To be called after an authored scale has been edited: it is then heard as it is, without the saved volumes.</summary>
    public void OnEdited()
    {
        OnChangeMaster(1);
        OnChangeMusic(1);
        OnChangeSound(1);
    }

    protected override void OnWake()
    {
        _pool.Prewarm(_initialSize);
        _pool.SetParent(Transform);
    }

    protected override void OnEnabled()
    {
        // A disabled manager goes on listening, so one that is enabled again would otherwise answer twice.
        Detach();
        _SFXEventChannel.OnAudioCuePlayRequested += PlayAudioCue;
        _SFXEventChannel.OnAudioCueStopRequested += StopAudioCue;
        _SFXEventChannel.OnAudioCueFinishRequested += FinishAudioCue;
        _musicEventChannel.OnAudioCuePlayRequested += PlayMusicTrack;
        _musicEventChannel.OnAudioCueStopRequested += StopMusic;
        _musicEventChannel.OnAudioCuePauseRequested += PauseMusic;
        _musicEventChannel.OnAudioCueResumeRequested += ResumeMusic;
        _onChangeMaster.OnEventRaised += OnChangeMaster;
        _onChangeMusic.OnEventRaised += OnChangeMusic;
        _onChangeSound.OnEventRaised += OnChangeSound;
    }

    protected override void OnFirstFrame()
    {
        var saved = DataManager.I.SaveData;
        // The saved volumes are applied here, after OnEnabled has attached the handlers; they are
        // set directly and not through the channels.
        OnChangeMusic(saved.MusicVolume);
        OnChangeSound(saved.SoundVolume);
        OnChangeMaster(saved.MasterVolume);
    }

    protected override void OnDestroyed() => Detach();

    private void Detach()
    {
        // Removing a handler that isn't attached does nothing, so this can run before the first
        // attachment. A handler added in OnEnabled needs its line here too.
        _SFXEventChannel.OnAudioCuePlayRequested -= PlayAudioCue;
        _SFXEventChannel.OnAudioCueStopRequested -= StopAudioCue;
        _SFXEventChannel.OnAudioCueFinishRequested -= FinishAudioCue;
        _musicEventChannel.OnAudioCuePlayRequested -= PlayMusicTrack;
        _musicEventChannel.OnAudioCueStopRequested -= StopMusic;
        _musicEventChannel.OnAudioCuePauseRequested -= PauseMusic;
        _musicEventChannel.OnAudioCueResumeRequested -= ResumeMusic;
        _onChangeMaster.OnEventRaised -= OnChangeMaster;
        _onChangeMusic.OnEventRaised -= OnChangeMusic;
        _onChangeSound.OnEventRaised -= OnChangeSound;
    }

    /// <summary>
    /// The authored scale and the incoming value multiply before the conversion: 0.5 * 0.5 = 0.25,
    /// which is -60 decibels.
    /// </summary>
    private void OnChangeMaster(float val) => SetGroupVolume(MasterParameter, _masterVolume * val);

    private void OnChangeMusic(float val) => SetGroupVolume(MusicParameter, _musicVolume * val);

    private void OnChangeSound(float val) => SetGroupVolume(SFXParameter, _sfxVolume * val);

    private SoundGroup? FindGroup(string parameterName)
    {
        var group = audioMixer.Find(parameterName);
        if (group is null)
            Logbook.Error("The AudioMixer parameter was not found");
        return group;
    }

    private AudioCueKey PlayAudioCue(AudioCueSO audioCue, AudioConfigurationSO settings, Vector3 position)
    {
        var clips = audioCue.GetClips();
        var emitters = new SoundEmitter[clips.Length];
        for (var i = 0; i < clips.Length; i++)
        {
            // Every group gets its own emitter, so a cue of three groups takes three from the
            // pool, all under the one key returned below.
            emitters[i] = _pool.Request();
            emitters[i].PlayAudioClip(clips[i], settings, audioCue.looping, position);
            // A looping sound has no end of its own to wait for; it is watched only once
            // FinishAudioCue has asked it to end.
            if (!audioCue.looping)
                emitters[i].OnSoundFinishedPlaying += OnSoundEmitterFinishedPlaying;
        }
        return _soundEmitterVault.Add(audioCue, emitters);
    }

    private bool StopAudioCue(AudioCueKey audioCueKey)
    {
        // An unknown key is answered with false and no warning, which tells the caller to forget
        // it.
        if (!_soundEmitterVault.Get(audioCueKey, out var emitters))
            return false;
        foreach (var emitter in emitters)
            StopAndCleanEmitter(emitter);
        return _soundEmitterVault.Remove(audioCueKey);
    }

    private bool FinishAudioCue(AudioCueKey audioCueKey)
    {
        if (!_soundEmitterVault.Get(audioCueKey, out var emitters))
        {
            Logbook.Warning("Finishing an AudioCue was requested, but the AudioCue was not found.");
            return false;
        }

        // Those that don't loop are being watched already.
        foreach (var emitter in emitters.Where(emitter => emitter.IsLooping()))
        {
            emitter.Finish();
            emitter.OnSoundFinishedPlaying += OnSoundEmitterFinishedPlaying;
        }
        // True means that the request was taken, not that the sound is over: the emitters go back
        // to the pool when they report their end.
        return true;
    }

    private void OnSoundEmitterFinishedPlaying(SoundEmitter soundEmitter)
    {
        // Only this emitter leaves the vault, since others of the same cue may still be playing.
        _soundEmitterVault.Release(soundEmitter);
        StopAndCleanEmitter(soundEmitter);
    }

    private void StopAndCleanEmitter(SoundEmitter soundEmitter)
    {
        if (!soundEmitter.IsLooping())
            soundEmitter.OnSoundFinishedPlaying -= OnSoundEmitterFinishedPlaying;
        soundEmitter.Stop();
        _pool.Return(soundEmitter);
    }

    private AudioCueKey PlayMusicTrack(AudioCueSO audioCue, AudioConfigurationSO audioConfiguration, Vector3 positionInSpace)
    {
        // Music uses the first group alone. The pick comes before the comparison below, so even a
        // request that changes nothing moves the groups on.
        var track = audioCue.GetClips()[0];
        var startTime = 0f;
        if (_musicSoundEmitter?.IsPlaying() == true)
        {
            // Asking for the track that is already playing leaves it running without a restart.
            if (_musicSoundEmitter.GetClip() == track)
                return AudioCueKey.Invalid;
            // The old emitter hands over the start time for the new track. It keeps its
            // StopMusicEmitter handler, which pools it when it reports its end, so the field can
            // let go of it now.
            startTime = _musicSoundEmitter.FadeMusicOut(MusicFadeOut);
            _musicSoundEmitter = null;
        }

        if (_musicSoundEmitter is null)
        {
            _musicSoundEmitter = _pool.Request();
            _musicSoundEmitter.OnSoundFinishedPlaying += StopMusicEmitter;
        }

        _musicSoundEmitter.FadeMusicIn(track, audioConfiguration, MusicFadeIn, startTime);

        // The home music shares its configuration with the interface sounds, yet it must follow the music switch and not theirs.
        if (audioMixer.Find(MusicParameter) is { } music)
            _musicSoundEmitter.RouteTo(music);
        // Music has no key of its own; stop, pause and resume ignore the one they are given and
        // act on the current emitter.
        return AudioCueKey.Invalid;
    }

    private void StopMusicEmitter(SoundEmitter soundEmitter)
    {
        soundEmitter.OnSoundFinishedPlaying -= StopMusicEmitter;
        _pool.Return(soundEmitter);
    }

    private bool StopMusic(AudioCueKey key)
    {
        if (_musicSoundEmitter?.IsPlaying() != true)
            return false;
        _musicSoundEmitter.Stop();
        return true;
    }

    private bool PauseMusic(AudioCueKey key)
    {
        _musicSoundEmitter?.Pause();
        // The answer says whether there is a music emitter, not whether it was playing.
        return _musicSoundEmitter is not null;
    }

    private bool ResumeMusic(AudioCueKey key)
    {
        _musicSoundEmitter?.Resume();
        return _musicSoundEmitter is not null;
    }
}
