namespace Ringtoon.Engine.Audio;

/// <summary>What a source asks of effects, reverb zones and the listener. The mix is dry, so these are kept but change nothing.</summary>
public sealed record SoundTreatment(
    float ReverbZoneMix = 1,
    float DopplerLevel = 1,
    bool BypassEffects = false,
    bool BypassListenerEffects = false,
    bool BypassReverbZones = false,
    bool IgnoreListenerVolume = false,
    bool IgnoreListenerPause = false);
