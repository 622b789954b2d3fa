using Ringtoon.Engine;
using Ringtoon.Platform.Devices;
using SDL;
using static SDL.SDL3;

namespace Ringtoon.Desktop.Devices;

/// <summary>Stands in for the phone's vibration motor by rumbling every gamepad that is attached.</summary>
internal sealed unsafe class GamepadHaptics : IHaptics, IDisposable
{
    private readonly List<SDL_JoystickID> _gamepads = [];

    public GamepadHaptics()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Logbook.Info($"No gamepad will rumble: {SDL_GetError()}");
    }

    /// <summary>Follows gamepads as they come and go. Those attached from the start are announced in the same way.</summary>
    public void Hear(in SDL_Event notice)
    {
        var id = notice.gdevice.which;
        if (notice.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED && SDL_OpenGamepad(id) is not null)
            _gamepads.Add(id);
        else if (notice.Type == SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED && _gamepads.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    public void Play(HapticPreset preset)
    {
        var (amplitude, frequency, seconds) = preset switch
        {
            HapticPreset.LightImpact => (0.35f, 0.9f, 0.05f),
            HapticPreset.MediumImpact => (0.65f, 0.5f, 0.1f),
            HapticPreset.SoftImpact => (0.2f, 0.1f, 0.08f),
            HapticPreset.Failure => (0.9f, 0.2f, 0.35f),
            _ => throw new ArgumentOutOfRangeException(nameof(preset)),
        };
        PlayConstant(amplitude, frequency, seconds);
    }

    // A gamepad has a heavy, slow motor and a light, fast one; the frequency chooses between them.
    public void PlayConstant(float amplitude, float frequency, float seconds)
    {
        var strength = float.Clamp(amplitude, 0, 1) * ushort.MaxValue;
        var fast = strength * float.Clamp(frequency, 0, 1);
        foreach (var id in _gamepads)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), (ushort)(strength - fast), (ushort)fast, (uint)(seconds * 1000));
    }

    public void Dispose()
    {
        foreach (var id in _gamepads)
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        _gamepads.Clear();
    }
}
