/*
 * Notes the sounds, vibrations and torch flashes that the app asks for, so that a rehearsal can
 * read them afterwards; only the torch calls go on to a real glow.
 */
using Ringtoon.Engine.Audio;
using Ringtoon.Platform.Devices;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>The speaker, the vibration motor and the torch.</summary>
internal sealed partial class RehearsalHardware : IHaptics, ITorch
{
    // The real glow, so that pictures show it.
    private readonly GlowTorch _glow = new();

    public IHaptics Haptics => this;

    public ITorch Torch => this;

    public List<string> PlayedSounds { get; } = [];

    public List<string> Vibrations { get; } = [];

    public bool IsTorchLit => _glow.IsLit;

    /// <summary>
    /// Counts only the switches to lit, so on, off, on makes 2.
    /// </summary>
    public int TorchFlashes { get; private set; }

    /// <summary>
    /// Sounds are noted only from this call on, once per start, so a repeated clip is listed again.
    /// </summary>
    public void ConnectSpeaker(SoundOutput output) => output.ClipStarted += clip => PlayedSounds.Add(clip.Name);

    void IHaptics.Play(HapticPreset preset) => Vibrations.Add(preset.ToString());

    void IHaptics.PlayConstant(float amplitude, float frequency, float seconds) => Vibrations.Add("Constant");

    void ITorch.Toggle()
    {
        // Comes first, because the count depends on the state after the switch.
        _glow.Toggle();
        if (_glow.IsLit)
            TorchFlashes++;
    }
}
