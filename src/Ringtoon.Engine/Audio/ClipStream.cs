using System.Buffers.Binary;
using System.Collections.Concurrent;
using NVorbis;

namespace Ringtoon.Engine.Audio;

/// <summary>The next moments of a long clip for one voice, decoded from the clip's file just ahead of where the voice reads.</summary>
/// <remarks>
/// <para>Samples are counted from where the voice began, so a loop is one unbroken run and its seam needs nothing of its own. One
/// worker thread tops up every stream that its voice finds half empty. The voice reads on the device's thread without a lock: the
/// count of what is written is published after the samples, and the worker never writes a whole ring ahead of the voice.</para>
/// <para>Without a device, a listener on the main thread decodes what each block needs itself (<see cref="FillTo"/>), so what it
/// hears never depends on the worker's timing. Unheard, nothing is decoded: a voice that skips ahead is caught up when next read.</para>
/// </remarks>
internal sealed class ClipStream
{
    // Below the size at which an array goes to the large-object heap, which is swept only rarely, as a stream is made at every play.
    private const int Capacity = SoundOutput.SampleRate * 2 / 5;

    private const int FramesPerRead = 4096;

    private static readonly ConcurrentQueue<ClipStream> Asked = new();
    private static readonly AutoResetEvent Wake = new(initialState: false);

    private readonly SoundClip _clip;
    private readonly Lock _decoding = new();

    // Made by the first fill, so that a voice that is never heard holds none of it.
    private short[] _ring = [];
    private float[] _decoded = [];
    private VorbisReader? _reader;
    private (int FirstPageEnd, int LastPageStart) _seekable;
    private int _position;
    private long _written;
    private long _read;
    private int _asked;
    private volatile bool _loops;
    private bool _broken;

    static ClipStream() => new Thread(Work) { IsBackground = true, Name = "Sound streams" }.Start();

    /// <param name="first">The clip's sample at which the voice begins.</param>
    public ClipStream(SoundClip clip, int first)
    {
        _clip = clip;
        _position = first;
    }

    /// <summary>Whether to go on from the clip's start after its end; the worker reads it as it gets there.</summary>
    public bool Loops
    {
        get => _loops;
        set => _loops = value;
    }

    /// <summary>How many samples have been written since the voice began.</summary>
    public long Written => Volatile.Read(ref _written);

    /// <summary>A sample that has been written and not yet passed over, by its count from where the voice began.</summary>
    public Vector2 this[long index] => SoundClip.Frame(_ring, (int)(index % Capacity), _clip.Channels);

    /// <summary>Tells the worker that nothing before this sample will be read again.</summary>
    public void ReadFrom(long index) => Volatile.Write(ref _read, index);

    /// <summary>Asks the worker for more once half of the ring has been read. It neither blocks nor allocates.</summary>
    public void KeepAhead()
    {
        if (Written - Volatile.Read(ref _read) < Capacity / 2 && Interlocked.Exchange(ref _asked, 1) == 0)
        {
            Asked.Enqueue(this);
            Wake.Set();
        }
    }

    /// <summary>Decodes on the calling thread until the samples before <paramref name="end"/> are written, or the ring is full.</summary>
    public void FillTo(long end)
    {
        lock (_decoding)
        {
            try
            {
                Fill(end);
            }
            catch (Exception exception) when (!_broken)
            {
                // What a damaged file withholds plays as silence, as it does in a clip decoded whole.
                Logbook.Fault(exception);
                _broken = true;
                Fill(end);
            }
        }
    }

    private static void Work()
    {
        while (true)
        {
            Wake.WaitOne();
            while (Asked.TryDequeue(out var stream))
            {
                // Cleared first, so that a voice that runs low again while this fill goes on asks again.
                Volatile.Write(ref stream._asked, 0);
                stream.FillTo(long.MaxValue);
            }
        }
    }

    private void Fill(long end)
    {
        if (_ring.Length == 0)
            (_ring, _decoded) = (new short[Capacity * _clip.Channels], new float[FramesPerRead * _clip.Channels]);

        var read = Volatile.Read(ref _read);
        if (read > _written)
            CatchUp(read);
        else if (_reader is null && !_broken)
            Seek(_position);

        end = Math.Min(end, read + Capacity);
        while (_written < end)
        {
            if (_position == _clip.SampleCount)
            {
                if (!Loops)
                    return;
                Seek(0);
            }

            var at = (int)(_written % Capacity);
            var frames = (int)Math.Min(Math.Min(end - _written, Capacity - at), Math.Min(_clip.SampleCount - _position, FramesPerRead));
            Decode(_ring.AsSpan(at * _clip.Channels, frames * _clip.Channels));
            _position += frames;
            Volatile.Write(ref _written, _written + frames);
        }
    }

    /// <summary>Moves on to where a voice is that went on unheard.</summary>
    private void CatchUp(long read)
    {
        var position = _position + (read - _written);
        Seek((int)(Loops ? position % _clip.SampleCount : Math.Min(position, _clip.SampleCount)));
        Volatile.Write(ref _written, read);
    }

    // The decoder's own seek goes wrong within the first page of sound and fails within the last, so it is only asked for a sample
    // between those; the few that lie from there to the one wanted are decoded and dropped.
    private void Seek(int position)
    {
        _position = position;
        if (_broken || position == _clip.SampleCount)
            return;

        if (_reader is null)
            _seekable = SeekableRange(_clip.File);
        var landing = Math.Min(position, _seekable.LastPageStart - 1);
        if (landing < _seekable.FirstPageEnd)
            landing = 0;
        if (_reader is null || landing == 0)
        {
            _reader?.Dispose();
            _reader = new VorbisReader(new MemoryStream(_clip.File!, writable: false), closeOnDispose: true);
        }

        if (landing > 0)
        {
            // A decoder that has read nothing yet cannot seek.
            if (_reader.SamplePosition == 0)
                Drop(1);
            _reader.SeekTo(landing);
        }

        Drop(position - landing);
    }

    private void Drop(int frames)
    {
        for (var left = frames; left > 0; left -= FramesPerRead)
            Read(Math.Min(left, FramesPerRead) * _clip.Channels);
    }

    private void Decode(Span<short> samples)
    {
        var count = Read(samples.Length);
        SoundClip.Quantise(_decoded.AsSpan(0, count), samples);
        samples[count..].Clear();
    }

    /// <returns>How many of the wanted samples there were; fewer only at the end of the file.</returns>
    private int Read(int wanted)
    {
        var count = 0;
        while (!_broken && count < wanted && _reader!.ReadSamples(_decoded, count, wanted - count) is > 0 and var more)
            count += more;
        return count;
    }

    /// <summary>The last sample of the first page of sound, and the first of the last page.</summary>
    private static (int FirstPageEnd, int LastPageStart) SeekableRange(ReadOnlySpan<byte> file)
    {
        const int PositionOffset = 6;
        var (firstPageEnd, before, last) = (0L, 0L, 0L);
        for (var from = 0; file[from..].IndexOf("OggS\0"u8) is >= 0 and var found; from += found + 1)
        {
            (before, last) = (last, BinaryPrimitives.ReadInt64LittleEndian(file[(from + found + PositionOffset)..]));
            if (firstPageEnd == 0)
                firstPageEnd = last;
        }

        return ((int)firstPageEnd, (int)before);
    }
}
