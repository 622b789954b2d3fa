using System.Runtime.InteropServices;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.Audio;

/// <summary>Mixes all that sounds on the stage into one stereo signal.</summary>
/// <remarks>
/// What is playing, and how far it has got, follows the stage's real time and never the device. A device pulls the mix on its own
/// thread through <see cref="Render"/>, so a slow frame is not heard; without one, each frame moves the mix on by its own length.
/// </remarks>
public sealed class SoundOutput : StageService
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const int MostVoicesHeard = 32;

    // Above this level peaks are rounded off, so that many sounds at once never clip.
    private const float Knee = 0.8f;

    private readonly List<Voice> _voices = [];
    private readonly float[] _block = new float[1024 * Channels];
    private long _samplesPassed = (long)(GameTime.RealNow * SampleRate);
    private volatile bool _paused = Stage.Current.IsPaused;

    /// <summary>A clip has been asked to play, whether or not it can be heard.</summary>
    public event Action<SoundClip>? ClipStarted;

    /// <summary>With no device, the mix of each frame: left and right samples in turn. Listening makes frames wait for decoding.</summary>
    public event Action<ReadOnlySpan<float>>? Mixed;

    public static SoundOutput Current => Stage.Current.Service<SoundOutput>();

    /// <summary>Whether a device is calling <see cref="Render"/>.</summary>
    public bool HasDevice { get; set; }

    internal Lock Gate { get; } = new();

    internal List<SoundSource> Sources { get; } = [];

    internal List<SoundFeed> Feeds { get; } = [];

    /// <summary>The clips in the mix as of the last frame, the muted ones too.</summary>
    public List<SoundClip> ListSounding()
    {
        lock (Gate)
            return [.. _voices.OfType<ClipVoice>().Where(voice => !voice.IsStopped && !voice.IsOver).Select(voice => voice.Clip)];
    }

    /// <summary>Fills a buffer with the next of the mix, left and right samples in turn. Any thread may call it.</summary>
    public void Render(Span<float> samples)
    {
        samples.Clear();
        if (_paused)
            return;

        lock (Gate)
        {
            for (var i = 0; i < _voices.Count; i++)
                _voices[i].AddTo(MemoryMarshal.Cast<float, Vector2>(samples), crowdedOut: i >= MostVoicesHeard);
        }

        foreach (ref var sample in samples)
        {
            if (float.Abs(sample) > Knee)
                sample = float.CopySign(Knee + (1 - Knee) * float.Tanh((float.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    /// <summary>Puts a voice in the mix, behind all that matter more. The caller holds <see cref="Gate"/>.</summary>
    internal void Admit(Voice voice)
    {
        var place = 0;
        while (place < _voices.Count && _voices[place].Priority < voice.Priority)
            place++;
        _voices.Insert(place, voice);
        voice.IsAdmitted = true;
        voice.OnAdmitted();
    }

    internal void Announce(SoundClip clip) => ClipStarted?.Invoke(clip);

    protected internal override void OnInput()
    {
        var samples = (int)((long)(GameTime.RealNow * SampleRate) - _samplesPassed);
        _samplesPassed += samples;
        if (!HasDevice)
            PassWithoutDevice(samples);
        foreach (var feed in Feeds)
            feed.Advance(samples);
    }

    // A frame's changes reach the device together: it never hears a sound that was started, but not yet turned down.
    protected internal override void OnFrameEnd()
    {
        lock (Gate)
        {
            foreach (var source in Sources)
                source.Commit();
            _voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    protected internal override void OnPaused(bool paused) => _paused = paused;

    protected internal override void OnStageEnd()
    {
        while (Feeds.Count > 0)
            Feeds[^1].Dispose();
        lock (Gate)
            _voices.Clear();
    }

    private void PassWithoutDevice(int samples)
    {
        if (Mixed is null)
        {
            lock (Gate)
            {
                foreach (var voice in _voices)
                    voice.Skip(samples);
            }
            return;
        }

        // Block by block, as a long clip keeps only a moment ahead of where it is read.
        for (var left = samples * Channels; left > 0; left -= _block.Length)
        {
            var block = _block.AsSpan(0, Math.Min(left, _block.Length));
            foreach (var voice in _voices)
                voice.WaitUntilReady(block.Length / Channels);
            Render(block);
            Mixed?.Invoke(block);
        }
    }
}
