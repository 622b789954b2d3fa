using System.Buffers;
using System.Collections.Concurrent;
using Ringtoon.Engine.Audio;
using Ringtoon.Engine.Rendering;

namespace Ringtoon.Engine.Video;

/// <summary>The few pictures and the sound that a decoder's thread is ahead by. The sound is the clock, so the two stay together.</summary>
/// <remarks>Where a video has no sound, silence is played in its place.</remarks>
internal sealed class BufferedPlayback(SoundGroup? output, bool holdsFramesBack) : IPlayback
{
    public const int FrameRate = 30;

    private const int SamplesPerPicture = SoundOutput.SampleRate / FrameRate * SoundOutput.Channels;
    private const int PicturesAhead = 4;
    private const int PicturesToStart = 2;

    private static readonly float[] Silence = new float[SamplesPerPicture];

    private static readonly Lock Sharing = new();
    private static ArrayPool<byte>? _sharedBuffers;
    private static int _open;

    /// <summary>A picture weighs megabytes, so the videos that play together or one after the other hand theirs on; once none is
    /// open, the pictures go with the pool.</summary>
    private readonly ArrayPool<byte> _buffers = OpenPool();

    private readonly SoundFeed _sound = new(output);
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentQueue<Picture> _due = [];

    // One more than is ahead, for the picture on show.
    private readonly SemaphoreSlim _room = new(PicturesAhead + 1);
    private byte[]? _shown;
    private string? _failure;
    private volatile bool _isComplete;
    private bool _isDisposed;

    // The decoder's thread alone counts these.
    private long _pictures;
    private long _samplesDecoded;
    private long _samplesWritten;

    public PlaybackState State { get; private set; }

    public string? Failure => Volatile.Read(ref _failure);

    public double Position => _sound.Position;

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            FollowState();
        }
    }

    /// <summary>Cancelled when nobody wants any more of the video.</summary>
    public CancellationToken Closing => _closing.Token;

    public void Advance(FrameTexture target)
    {
        if (holdsFramesBack)
            SpinWait.SpinUntil(() => _due.Count >= PicturesAhead || _isComplete || Failure is not null);

        if (Failure is not null)
            State = PlaybackState.Failed;
        else if (State == PlaybackState.Loading && (_due.Count >= PicturesToStart || _isComplete))
            State = PlaybackState.Rolling;

        if (State == PlaybackState.Rolling)
        {
            ShowDuePicture(target);
            if (_isComplete && _due.IsEmpty && _sound.Buffered <= 0)
                State = PlaybackState.Ended;
        }

        FollowState();
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        _closing.Cancel();
        _sound.Dispose();

        // The picture on show stays with its target.
        while (_due.TryDequeue(out var unseen))
            _buffers.Return(unseen.Pixels);

        lock (Sharing)
        {
            if (--_open == 0)
                _sharedBuffers = null;
        }
    }

    private static ArrayPool<byte> OpenPool()
    {
        lock (Sharing)
        {
            _open++;
            return _sharedBuffers ??= ArrayPool<byte>.Create(maxArrayLength: 8 << 20, maxArraysPerBucket: PicturesAhead + 2);
        }
    }

    /// <summary>Reads the next picture from a stream, once there is room for it.</summary>
    public void AddPicture(Stream source, int width, int height)
    {
        FillSoundToNextPicture();
        _room.Wait(Closing);
        var length = width * height * FrameTexture.BytesPerPixel;
        var pixels = _buffers.Rent(length);
        source.ReadExactly(pixels, 0, length);
        _due.Enqueue(new Picture(pixels, width, height, (double)_pictures++ / FrameRate));
    }

    /// <summary>Lets the last picture stay for one more frame.</summary>
    public void RepeatPicture() => _pictures++;

    /// <summary>Adds left and right samples in turn, but for those that come too late: silence has been played for them.</summary>
    public void AddSound(ReadOnlySpan<float> samples)
    {
        var late = (int)Math.Min(_samplesWritten - _samplesDecoded, samples.Length);
        _samplesDecoded += samples.Length;
        Write(samples[late..]);
    }

    /// <summary>Makes picture and sound equally long, so that the next lap starts with the two together.</summary>
    public void EndLap(bool isLast)
    {
        if (_pictures == 0)
            Fail("It has no pictures.");

        FillSoundToNextPicture();
        _pictures = _samplesWritten / SamplesPerPicture;
        _samplesDecoded = _pictures * SamplesPerPicture;
        _isComplete = isLast;
    }

    /// <summary>Any thread may call this; the first reason stands.</summary>
    public void Fail(string reason)
    {
        Interlocked.CompareExchange(ref _failure, reason, null);
        _closing.Cancel();
    }

    private void FollowState() => _sound.IsPlaying = State == PlaybackState.Rolling && !IsPaused;

    private void ShowDuePicture(FrameTexture target)
    {
        while (_due.TryPeek(out var next) && next.Time <= _sound.Position && _due.TryDequeue(out next))
        {
            target.Show(next.Pixels.AsMemory(0, next.Width * next.Height * FrameTexture.BytesPerPixel), next.Width, next.Height);
            if (_shown is not null)
            {
                _buffers.Return(_shown);
                _room.Release();
            }

            _shown = next.Pixels;
        }
    }

    private void FillSoundToNextPicture()
    {
        while (_pictures * SamplesPerPicture - _samplesWritten is > 0 and var missing)
            Write(Silence.AsSpan(0, (int)Math.Min(missing, Silence.Length)));
    }

    private void Write(ReadOnlySpan<float> samples)
    {
        _sound.Write(samples);
        _samplesWritten += samples.Length;
    }

    private readonly record struct Picture(byte[] Pixels, int Width, int Height, double Time);
}
