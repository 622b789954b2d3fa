using System.Runtime.InteropServices;

namespace Ringtoon.Engine.Audio;

/// <summary>Sound that is played while a decoder is still writing it, and whose position is a clock to show pictures by.</summary>
/// <remarks>The decoder's thread calls <see cref="Write"/>; everything else belongs to the main thread.</remarks>
public sealed class SoundFeed : IDisposable
{
    private const int Capacity = 2 * SoundOutput.SampleRate;

    // A device takes its samples in blocks; one that strays further than this from the position is put back.
    private const int MostDrift = SoundOutput.SampleRate / 20;

    private readonly SoundOutput _output = SoundOutput.Current;
    private readonly Vector2[] _ring = new Vector2[Capacity];
    private readonly object _room = new();
    private readonly Reader _reader;
    private long _written;
    private long _position;

    public SoundFeed(SoundGroup? group)
    {
        _reader = new Reader(this) { Group = group, Gain = Vector2.One };
        _output.Feeds.Add(this);
        lock (_output.Gate)
            _output.Admit(_reader);
    }

    /// <summary>False at first, so that the feed can fill before it is heard.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>Seconds played. It follows the stage's real time, and stands still when all that was written is played.</summary>
    public double Position => (double)_position / SoundOutput.SampleRate;

    /// <summary>Seconds written and not yet played.</summary>
    public double Buffered => (double)(Written - _position) / SoundOutput.SampleRate;

    private long Written => Volatile.Read(ref _written);

    /// <summary>Appends pairs of left and right samples at the output's rate; waits while the feed holds about two seconds.</summary>
    /// <returns>False once the feed has been disposed of, which also ends the wait.</returns>
    public bool Write(ReadOnlySpan<float> samples)
    {
        lock (_room)
        {
            foreach (var sample in MemoryMarshal.Cast<float, Vector2>(samples))
            {
                // The device may be a little behind the position, so what was played last is kept too.
                while (_written - _position >= Capacity - MostDrift && !_reader.IsStopped)
                    Monitor.Wait(_room);
                if (_reader.IsStopped)
                    break;
                _ring[_written % Capacity] = sample;
                Volatile.Write(ref _written, _written + 1);
            }
            return !_reader.IsStopped;
        }
    }

    public void Dispose()
    {
        _output.Feeds.Remove(this);
        lock (_room)
        {
            _reader.Stop();
            Monitor.PulseAll(_room);
        }
    }

    internal void Advance(int samples)
    {
        if (!IsPlaying)
            return;
        lock (_room)
        {
            _position = Math.Min(_position + samples, _written);
            Monitor.PulseAll(_room);
        }
        lock (_output.Gate)
            _reader.KeepNear(_position);
    }

    private sealed class Reader(SoundFeed feed) : Voice
    {
        private long _cursor;

        protected override bool HasRunOut => IsStopped && _cursor >= feed.Written;

        protected override bool IsHeld => !feed.IsPlaying;

        protected override bool IsAtStart => false;

        public void KeepNear(long position)
        {
            if (Math.Abs(_cursor - position) <= MostDrift)
                return;
            _cursor = position;
            FadeBackIn();
        }

        protected override bool TryRead(out Vector2 sample)
        {
            var ready = _cursor < feed.Written;
            sample = ready ? feed._ring[_cursor++ % Capacity] : default;
            if (!ready)
                FadeBackIn();
            return ready;
        }

        protected override void MoveOn(int samples) => _cursor = Math.Min(_cursor + samples, feed.Written);
    }
}
