namespace Ringtoon.Engine.Audio;

/// <summary>Reads a clip at any speed, from a given second on.</summary>
internal sealed class ClipVoice(SoundClip clip, double from) : Voice
{
    private double _cursor = from * clip.SampleRate;

    public SoundClip Clip => clip;

    public bool Loops { get; set; }

    public float Pitch { get; set; } = 1;

    protected override bool HasRunOut => _cursor < 0 || _cursor >= clip.SampleCount;

    protected override bool IsAtStart => _cursor == 0;

    public override void WaitUntilReady() => clip.Decoding.Wait();

    protected override bool TryRead(out Vector2 sample)
    {
        var index = (int)_cursor;
        var next = index + 1 < clip.SampleCount ? index + 1 : Loops ? 0 : index;
        if (HasRunOut || Math.Max(index, next) >= clip.Decoded)
        {
            sample = default;
            return false;
        }

        sample = Vector2.Lerp(clip[index], clip[next], (float)(_cursor - index));
        MoveOn(1);
        return true;
    }

    protected override void MoveOn(int samples)
    {
        _cursor += samples * (double)Pitch * clip.SampleRate / SoundOutput.SampleRate;
        if (Loops && HasRunOut)
            _cursor -= Math.Floor(_cursor / clip.SampleCount) * clip.SampleCount;
    }
}
