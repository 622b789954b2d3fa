namespace Ringtoon.Engine.Audio;

/// <summary>Reads a clip at any speed, from a given second on.</summary>
/// <remarks>A long clip is read through a <see cref="ClipStream"/>, which decodes only forwards, so it never plays backwards.</remarks>
internal sealed class ClipVoice(SoundClip clip, double from) : Voice
{
    private double _cursor = from * clip.SampleRate;
    private ClipStream? _stream;

    // A stream counts its samples from where the voice began, and on through every pass of a loop.
    private int _first;
    private long _looped;

    public SoundClip Clip => clip;

    public bool Loops
    {
        get;
        set
        {
            field = value;
            _stream?.Loops = value;
        }
    }

    public float Pitch { get; set; } = 1;

    protected override bool HasRunOut => _cursor < 0 || _cursor >= clip.SampleCount;

    protected override bool IsAtStart => _cursor == 0;

    private double Step => (double)Pitch * clip.SampleRate / SoundOutput.SampleRate;

    public override void WaitUntilReady(int samples)
    {
        clip.Decoding.Wait();
        if (_stream is null || HasRunOut)
            return;

        // The samples that the block will read, and the one after the last, towards which it blends.
        var index = (int)_cursor;
        var ahead = (long)Math.Ceiling(samples * Step) + 2;
        _stream.FillTo(StreamIndex(index) + (Loops ? ahead : Math.Min(ahead, clip.SampleCount - index)));
    }

    // Made only once the voice is in the mix, as a source may start and replace a voice within one frame.
    protected internal override void OnAdmitted()
    {
        if (!clip.IsStreamed || HasRunOut)
            return;
        _first = (int)_cursor;
        _stream = new ClipStream(clip, _first) { Loops = Loops };
    }

    protected override bool TryRead(out Vector2 sample)
    {
        var index = (int)_cursor;
        var next = index + 1 < clip.SampleCount ? index + 1 : Loops ? 0 : index;
        if (HasRunOut || !TryPair(index, next, out var here, out var after))
        {
            sample = default;
            return false;
        }

        sample = Vector2.Lerp(here, after, (float)(_cursor - index));
        MoveOn(1);
        return true;
    }

    protected override void MoveOn(int samples)
    {
        _cursor += samples * Step;
        if (Loops && HasRunOut)
        {
            var passes = Math.Floor(_cursor / clip.SampleCount);
            _cursor -= passes * clip.SampleCount;
            _looped += (long)passes * clip.SampleCount;
        }

        _stream?.ReadFrom(StreamIndex((int)_cursor));
    }

    private long StreamIndex(int index) => index - _first + _looped;

    private bool TryPair(int index, int next, out Vector2 here, out Vector2 after)
    {
        (here, after) = (default, default);
        if (!clip.IsStreamed)
        {
            if (Math.Max(index, next) >= clip.Decoded)
                return false;
            (here, after) = (clip[index], clip[next]);
            return true;
        }

        var at = StreamIndex(index);
        var beyond = next == index ? at : at + 1;
        _stream?.KeepAhead();
        if (_stream is null || at < 0 || beyond >= _stream.Written)
        {
            // The worker has fallen behind, so once it catches up the voice fades in again rather than jumping back in.
            if (!IsAtStart)
                FadeBackIn();
            return false;
        }

        (here, after) = (_stream[at], _stream[beyond]);
        return true;
    }
}
