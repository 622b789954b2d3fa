using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ringtoon.Engine;
using Ringtoon.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Ringtoon.Desktop.Devices;

/// <summary>Plays the stage's mix on the system's default audio device. Without one the app is silent, and otherwise the same.</summary>
/// <remarks>SDL moves the stream when the default device changes, and goes on draining it when the last one is unplugged.</remarks>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesPerBlock = 512 * SoundOutput.Channels;

    private readonly SoundOutput _output;
    private GCHandle<SoundOutput> _handle;
    private SDL_AudioStream* _stream;

    public Speaker(SoundOutput output)
    {
        _output = output;
        _handle = new GCHandle<SoundOutput>(output);
        QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || !TryOpen())
        {
            Logbook.Info($"The audio device could not be opened: {SDL_GetError()}");
            Logbook.Warning("No sound card was found, so Ringtoon runs silently.");
        }
    }

    public void Hear(in SDL_Event notice)
    {
        if (notice.Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED && _stream is null)
            TryOpen();
    }

    public void Dispose()
    {
        // This waits for a running callback, so the handle can go after it.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _output.HasDevice = false;
        _handle.Dispose();
    }

    /// <summary>Keeps the ALSA library's own complaints off the terminal: without a sound card it has two dozen, where one line will do.</summary>
    /// <remarks>The library stays loaded, so that SDL gets this same copy of it, with the handler set.</remarks>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsa);
        }
    }

    /// <summary>Its C form takes the message's values after these, which are left where they are.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsa(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var output = GCHandle<SoundOutput>.FromIntPtr(handle).Target;
        var block = stackalloc float[SamplesPerBlock];
        for (var left = bytesWanted / sizeof(float); left >= SoundOutput.Channels; left -= SamplesPerBlock)
        {
            var count = Math.Min(left - left % SoundOutput.Channels, SamplesPerBlock);
            output.Render(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }

    private bool TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundOutput.Channels, freq = SoundOutput.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle<SoundOutput>.ToIntPtr(_handle));
        return _output.HasDevice = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }
}
