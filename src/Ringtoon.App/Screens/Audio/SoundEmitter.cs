using Ringtoon.Engine.Audio;

namespace Ringtoon.App.Screens.Audio;

/// <summary>A pooled player of one clip at a time, which says when it is done so that it can go back to the pool.</summary>
internal sealed class SoundEmitter : Component
{
    private SoundSource _audioSource = null!;

    public event Action<SoundEmitter>? OnSoundFinishedPlaying;

    public void PlayAudioClip(SoundClip clip, AudioConfigurationSO settings, bool hasToLoop, Vector3 position = default)
    {
        _audioSource.Clip = clip;
        settings.ApplyTo(_audioSource);
        Transform.Position = position;
        _audioSource.Loops = hasToLoop;
        _audioSource.Seek(0);
        _audioSource.Play();
        if (!hasToLoop)
            this.Run(IE_FinishedPlaying(clip.Length));
    }

    /// <summary>Loops a clip, rising from silence to full volume whatever the configuration's volume is.</summary>
    public void FadeMusicIn(SoundClip musicClip, AudioConfigurationSO settings, float duration, float startTime = 0)
    {
        PlayAudioClip(musicClip, settings, hasToLoop: true);
        _audioSource.Volume = 0;
        if (startTime <= musicClip.Length)
            _audioSource.Seek(startTime);
        FadeTo(1, duration);
    }

    /// <returns>How far into the clip the fade began, in seconds.</returns>
    public float FadeMusicOut(float duration)
    {
        FadeTo(0, duration).Then(NotifyBeingDone);
        return _audioSource.Time;
    }

    /// <summary>Lets a looping clip end with its current pass.</summary>
    public void Finish()
    {
        if (!_audioSource.Loops)
            return;
        _audioSource.Loops = false;
        this.Run(IE_FinishedPlaying(_audioSource.Clip!.Length - _audioSource.Time));
    }

    /// <summary>Sends the clip through another group than its configuration named.</summary>
    public void RouteTo(SoundGroup group) => _audioSource.Group = group;

    public void Stop() => _audioSource.Stop();

    public void Pause() => _audioSource.Pause();

    public void Resume() => _audioSource.Play();

    public bool IsPlaying() => _audioSource.IsPlaying;

    public bool IsLooping() => _audioSource.Loops;

    public SoundClip? GetClip() => _audioSource.Clip;

    public void NotifyBeingDone() => OnSoundFinishedPlaying?.Invoke(this);

    protected override void OnWake()
    {
        _audioSource = SceneObject.Get<SoundSource>();
        _audioSource.PlaysOnWake = false;
    }

    private Tween FadeTo(float volume, float duration)
    {
        this.KillTweens();
        return this.TweenTo(() => _audioSource.Volume, value => _audioSource.Volume = value, volume, duration);
    }

    private IEnumerator<Wait> IE_FinishedPlaying(float seconds)
    {
        yield return Wait.Seconds(seconds);
        NotifyBeingDone();
    }
}
