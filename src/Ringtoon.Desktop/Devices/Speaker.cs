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
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || !TryOpen())
            Logbook.Info($"No sound will be heard: {SDL_GetError()}");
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
