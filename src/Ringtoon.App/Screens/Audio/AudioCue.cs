/*
 * Sends its cue through the event channel and keeps the key that comes back, which later stop and
 * finish requests need. Playing starts by a direct call or, if so set, one second after the first
 * frame.
 */
namespace Ringtoon.App.Screens.Audio;

/// <summary>Plays a cue from its object's place, when told to or a moment after it starts.</summary>
internal sealed class AudioCue : Component
{
    private const float StartDelay = 1;

    internal required AudioCueSO _audioCue;
    internal bool _playOnStart;
    internal required AudioCueEventChannelSO _audioCueEventChannel;
    internal required AudioConfigurationSO _audioConfiguration;

    private AudioCueKey controlKey = AudioCueKey.Invalid;

    public void PlayAudioCue() => controlKey = _audioCueEventChannel.RaisePlayEvent(_audioCue, _audioConfiguration, Transform.Position);

    public void StopAudioCue() => Request(_audioCueEventChannel.RaiseStopEvent);

    public void FinishAudioCue() => Request(_audioCueEventChannel.RaiseFinishEvent);

    protected override void OnFirstFrame()
    {
        if (_playOnStart)
            this.Run(IE_PlayDelayed());
    }

    /// <summary>
    /// Clearing the flag also cancels a delayed start that is still waiting, since the routine
    /// checks it again after the delay.
    /// </summary>
    protected override void OnDisabled() => _playOnStart = false;

    private void Request(Func<AudioCueKey, bool> raise)
    {
        // Without a key nothing is sent. A refusal means that the key is of no more use, so it is
        // dropped.
        if (controlKey != AudioCueKey.Invalid && !raise(controlKey))
            controlKey = AudioCueKey.Invalid;
    }

    private IEnumerator<Wait> IE_PlayDelayed()
    {
        yield return Wait.Seconds(StartDelay);
        if (_playOnStart)
            PlayAudioCue();
    }
}
