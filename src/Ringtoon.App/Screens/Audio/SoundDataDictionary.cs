namespace Ringtoon.App.Screens.Audio;

/// <summary>The cue for each named interface sound.</summary>
internal sealed class SoundDataDictionary : PlovikSerializedDictionary<TypeSound, AudioCueSO>;
