namespace Ringtoon.Engine.Audio;

/// <summary>One sound in the mix. Its level never jumps, so starting, stopping and muting it cannot pop.</summary>
/// <remarks>The device's thread reads voices, so they change only under <see cref="SoundOutput.Gate"/>.</remarks>
internal abstract class Voice
{
    private const float RampSeconds = 0.008f;
    private const float RampStep = 1 / (RampSeconds * SoundOutput.SampleRate);

    private Vector2 _level;
    private bool _begun;
    private volatile bool _stopped;

    /// <summary>The gains of the left and the right side, before the group's.</summary>
    public Vector2 Gain { get; set; }

    public SoundGroup? Group { get; set; }

    /// <summary>When too many sound at once, the voices with the highest numbers go unheard.</summary>
    public int Priority { get; set; }

    public bool IsAdmitted { get; set; }

    public bool IsStopped => _stopped;

    public bool IsOver => HasRunOut || (IsStopped && _level == Vector2.Zero);

    protected abstract bool HasRunOut { get; }

    /// <summary>Whether the voice should fade to nothing and stay where it is.</summary>
    protected virtual bool IsHeld => false;

    /// <summary>Whether the next sample is the sound's first, which needs no fade to lead up to it.</summary>
    protected abstract bool IsAtStart { get; }

    /// <summary>Fades the voice out for good. This alone needs no lock.</summary>
    public void Stop() => _stopped = true;

    /// <summary>Adds the voice's next samples to a mix.</summary>
    public void AddTo(Span<Vector2> mix, bool crowdedOut)
    {
        var target = IsStopped || IsHeld || crowdedOut ? Vector2.Zero : Gain * (Group?.Gain ?? 1);
        if (!_begun && IsAtStart)
            _level = target;
        _begun = true;
        if (target == Vector2.Zero && _level == Vector2.Zero)
        {
            Skip(mix.Length);
            return;
        }

        var step = new Vector2(RampStep);
        for (var i = 0; i < mix.Length && TryRead(out var sample); i++)
        {
            _level = Vector2.Clamp(target, _level - step, _level + step);
            mix[i] += sample * _level;
            if (IsHeld && _level == Vector2.Zero)
                break;
        }
    }

    /// <summary>Moves on as if that many samples had been heard.</summary>
    public void Skip(int samples)
    {
        FadeBackIn();
        if (!IsHeld)
            MoveOn(samples);
    }

    /// <summary>Blocks until the voice has its next samples, where that is certain to happen.</summary>
    /// <param name="samples">How many are about to be mixed, at the output's rate.</param>
    public virtual void WaitUntilReady(int samples) { }

    /// <summary>Called on the main thread once the voice is in the mix.</summary>
    protected internal virtual void OnAdmitted() { }

    protected void FadeBackIn() => _level = Vector2.Zero;

    /// <summary>Gives the next sample, left and right; false when there is none for now.</summary>
    protected abstract bool TryRead(out Vector2 sample);

    protected abstract void MoveOn(int samples);
}
