/*
 * Passes sound requests from callers to whichever handlers are attached, so that neither side
 * holds the other. Each Raise method invokes its delegate and hands the handler's answer back;
 * with no handler attached, it logs a warning and answers with an invalid key or false.
 */
namespace Ringtoon.App.Screens.Audio;

internal delegate AudioCueKey AudioCuePlayAction(AudioCueSO audioCue, AudioConfigurationSO audioConfiguration, Vector3 positionInSpace);

internal delegate bool AudioCueStopAction(AudioCueKey key);

internal delegate bool AudioCueFinishAction(AudioCueKey key);

internal delegate bool AudioCuePauseAction(AudioCueKey key);

internal delegate bool AudioCueResumeAction(AudioCueKey key);

/// <summary>Carries requests for sound to the <see cref="AudioManager"/>, and its answers back.</summary>
internal sealed class AudioCueEventChannelSO : EventChannelBaseSO
{
    /// <summary>
    /// These delegates return values, so with several handlers attached the caller gets the answer
    /// of the last one only. One listener for each request keeps the answers meaningful.
    /// </summary>
    public AudioCuePlayAction? OnAudioCuePlayRequested;
    public AudioCueStopAction? OnAudioCueStopRequested;
    public AudioCueFinishAction? OnAudioCueFinishRequested;
    public AudioCuePauseAction? OnAudioCuePauseRequested;
    public AudioCueResumeAction? OnAudioCueResumeRequested;

    /// <summary>
    /// The conditional call gives null only when no handler is attached, so a handler's own Invalid
    /// or false passes through without a warning.
    /// </summary>
    public AudioCueKey RaisePlayEvent(AudioCueSO audioCue, AudioConfigurationSO audioConfiguration, Vector3 positionInSpace = default) =>
        OnAudioCuePlayRequested?.Invoke(audioCue, audioConfiguration, positionInSpace) ?? Unheard("play", AudioCueKey.Invalid);

    public bool RaiseStopEvent(AudioCueKey audioCueKey) => OnAudioCueStopRequested?.Invoke(audioCueKey) ?? Unheard("stop", false);

    public bool RaiseFinishEvent(AudioCueKey audioCueKey) => OnAudioCueFinishRequested?.Invoke(audioCueKey) ?? Unheard("finish", false);

    public bool RaisePauseEvent(AudioCueKey audioCueKey) => OnAudioCuePauseRequested?.Invoke(audioCueKey) ?? Unheard("pause", false);

    public bool RaiseResumeEvent(AudioCueKey audioCueKey) => OnAudioCueResumeRequested?.Invoke(audioCueKey) ?? Unheard("resume", false);

    /// <summary>
    /// Returns the answer it was given, so that the warning and the fallback fit into one
    /// expression after the null check.
    /// </summary>
    private static T Unheard<T>(string request, T answer)
    {
        Logbook.Warning(
            $"An AudioCue {request} event was requested, but nobody picked it up. " +
            "Check why there is no AudioManager already loaded, and make sure it's listening on this AudioCue Event channel.");
        return answer;
    }
}
