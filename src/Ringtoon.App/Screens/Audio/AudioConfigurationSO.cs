/*
 * Holds one set of playback settings that several cues can share, and writes them to a source
 * through ApplyTo. The source gets the values as they stand at that call, so a later edit reaches
 * it only when ApplyTo runs again.
 */
using Ringtoon.Engine.Audio;

namespace Ringtoon.App.Screens.Audio;

/// <summary>How a cue is played: the settings that are copied onto a source each time.</summary>
internal sealed class AudioConfigurationSO : DataAsset
{
    public SoundGroup? OutputAudioMixerGroup;
    internal PriorityLevel _priorityLevel = PriorityLevel.Standard;
    public bool Mute;
    public float Volume = 1;
    public float Pitch = 1;
    public float PanStereo;
    public float ReverbZoneMix = 1;
    public float SpatialBlend = 1;
    public Rolloff RolloffMode;
    public float MinDistance = 0.1f;
    public float MaxDistance = 50;
    public int Spread;
    public float DopplerLevel = 1;
    public bool BypassEffects;
    public bool BypassListenerEffects;
    public bool BypassReverbZones;
    public bool IgnoreListenerVolume;
    public bool IgnoreListenerPause;

    /// <summary>Lower is more important.</summary>
    public enum PriorityLevel
    {
        Highest = 0,
        High = 64,
        Standard = 128,
        Low = 194,
        VeryLow = 256,
    }

    public int Priority
    {
        get => (int)_priorityLevel;
        // The cast checks nothing, so a number between the named levels, such as 100, is kept and
        // read back as 100.
        set => _priorityLevel = (PriorityLevel)value;
    }

    public void ApplyTo(SoundSource audioSource)
    {
        // The group is written even when it is null, which replaces whatever routing the source
        // had. A caller that wants another group must therefore set it after this call.
        audioSource.Group = OutputAudioMixerGroup;
        audioSource.IsMuted = Mute;
        audioSource.Priority = Priority;
        audioSource.Volume = Volume;
        audioSource.Pitch = Pitch;
        audioSource.Pan = PanStereo;
        audioSource.Placement = new SoundPlacement(SpatialBlend, RolloffMode, MinDistance, MaxDistance, Spread);
        audioSource.Treatment = new SoundTreatment(
            ReverbZoneMix, DopplerLevel, BypassEffects, BypassListenerEffects, BypassReverbZones,
            IgnoreListenerVolume, IgnoreListenerPause);
    }
}
