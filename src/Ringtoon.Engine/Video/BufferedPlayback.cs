using System.Collections.Concurrent;
using System.Diagnostics;
using Ringtoon.Engine.Audio;
using Ringtoon.Engine.Rendering;

namespace Ringtoon.Engine.Video;

/// <summary>The few pictures and the sound that a decoder's thread is ahead by. The sound is the clock, so the two stay together.</summary>
/// <remarks>Where a video has no sound, silence is played in its place.</remarks>
internal sealed class BufferedPlayback(SoundGroup? output, bool holdsFramesBack) : IPlayback
{
    public const int FrameRate = 30;

    private const int SamplesPerPicture = SoundOutput.SampleRate / FrameRate * SoundOutput.Channels;
    public const int PicturesAhead = 4;
    private const int PicturesToStart = 2;

    /// <summary>How long pictures may fail to come while they are wanted, before the playback counts as stalled.</summary>
    /// <remarks>In real time, as the network's own waits are, so that a run stepped faster than that takes no slow start for a stall.</remarks>
    private static readonly TimeSpan StallAfter = TimeSpan.FromSeconds(5);

    private static readonly float[] Silence = new float[SamplesPerPicture];

    private readonly SoundFeed _sound = new(output);
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentQueue<Picture> _due = [];

    // One more than is ahead, for the picture on show.
    private readonly SemaphoreSlim _room = new(PicturesAhead + 1);
    private string? _failure;
    private volatile bool _isComplete;
    private bool _isDisposed;

    // Pictures that have come; the decoder's thread counts them, and the main thread watches them come.
    private long _arrivals;
    private long _arrivalsSeen;
    private long _wantedSince = Stopwatch.GetTimestamp();

    // The decoder's thread alone counts these.
    private long _pictures;
    private long _samplesDecoded;
    private long _samplesWritten;

    public PlaybackState State { get; private set; }

    public string? Failure => Volatile.Read(ref _failure);

    public string? Stall { get; private set; }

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
        // No longer than a stall takes to be told, so that one shows in such a run too and doesn't hang it.
        if (holdsFramesBack)
            SpinWait.SpinUntil(() => _due.Count >= PicturesAhead || _isComplete || Failure is not null, StallAfter);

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
        WatchForStall();
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        _closing.Cancel();
        _sound.Dispose();

        // The picture on show stays with its target, which hands it back once it lets go.
        while (_due.TryDequeue(out var unseen))
            PicturePool.Shared.Return(unseen.Pixels);
    }

    /// <summary>Reads the next picture from a stream, once there is room for it.</summary>
    public void AddPicture(Stream source, int width, int height)
    {
        FillSoundToNextPicture();
        _room.Wait(Closing);
        var length = FrameTexture.LengthOf(width, height);
        var pixels = PicturePool.Shared.Rent(length);
        source.ReadExactly(pixels, 0, length);
        _due.Enqueue(new Picture(pixels, width, height, (double)_pictures++ / FrameRate));
        Interlocked.Increment(ref _arrivals);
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

    /// <summary>Pictures are wanted while the playback goes on and has room for more; a stall is a long want with none coming.</summary>
    private void WatchForStall()
    {
        var arrivals = Interlocked.Read(ref _arrivals);
        var isWanting = !IsPaused && !_isComplete && State is (PlaybackState.Loading or PlaybackState.Rolling) && _due.Count < PicturesAhead;
        if (!isWanting || arrivals != _arrivalsSeen)
        {
            (_arrivalsSeen, _wantedSince) = (arrivals, Stopwatch.GetTimestamp());
        }
        else if (Stall is null && Stopwatch.GetElapsedTime(_wantedSince) >= StallAfter)
        {
            var what = arrivals == 0 ? "no picture has come" : "no further picture has come";
            Stall = $"{what} in {StallAfter.TotalSeconds:0} s";
        }
    }

    private void ShowDuePicture(FrameTexture target)
    {
        while (_due.TryPeek(out var next) && next.Time <= _sound.Position && _due.TryDequeue(out next))
            target.Show(next.Pixels, next.Width, next.Height, HandingBack);
    }

    private Action<byte[]> HandingBack => field ??= HandBack;

    /// <summary>Takes back a picture that has left the screen, also one of an earlier playback on the same target.</summary>
    private void HandBack(byte[] pixels)
    {
        PicturePool.Shared.Return(pixels);
        _room.Release();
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
