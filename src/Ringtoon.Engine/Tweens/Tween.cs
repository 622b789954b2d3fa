using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.Tweens;

/// <summary>A change spread over time. It plays from the next turn of the tweens, on game time, and dies with its target.</summary>
/// <remarks>Made through <see cref="Tweening"/>; on its own it changes nothing and serves as a delay.</remarks>
public class Tween
{
    public const int Forever = -1;

    private Ease _ease = Ease.OutQuad;
    private int _passes = 1;
    private bool _backAndForth;
    private bool _inRealTime;
    private bool _hasBegun;
    private double _elapsed;
    private float _delay;
    private Action? _onBegin;
    private Action? _onStep;
    private Action? _onComplete;
    private Tween? _companion;

    internal Tween(Component target, float duration)
    {
        Target = target;
        Duration = duration;
        Restart();
    }

    public Component Target { get; }

    public float Duration { get; }

    public bool IsPlaying => IsScheduled && Target.IsAlive();

    internal bool IsListed { get; set; }

    private bool IsScheduled { get; set; }

    /// <summary>Kills every tween of the stage.</summary>
    public static void KillAll() => Stage.Current.Tweens.Kill(null);

    public Tween Eased(Ease ease) => With(ref _ease, ease);

    /// <summary>Plays on whatever the game's time scale is.</summary>
    public Tween InRealTime(bool real = true) => With(ref _inRealTime, real);

    public Tween Delayed(float seconds) => With(ref _delay, seconds);

    /// <summary>Plays a number of passes, or <see cref="Forever"/>, each from the start.</summary>
    public Tween Repeated(int passes = Forever) => With(ref _passes, passes);

    /// <summary>Plays a number of passes, or <see cref="Forever"/>, every second one backwards.</summary>
    public Tween BackAndForth(int passes = Forever) => Repeated(passes).With(ref _backAndForth, true);

    public Tween WhenBegun(Action action) => With(ref _onBegin, action);

    /// <summary>Runs an action in every frame in which the tween has moved.</summary>
    public Tween EachStep(Action action) => With(ref _onStep, action);

    /// <summary>Runs an action when the tween completes; not when it is killed.</summary>
    public Tween Then(Action? action) => With(ref _onComplete, action);

    /// <summary>Joins another tween to this one, so that killing this one kills both.</summary>
    public Tween Alongside(Tween companion) => With(ref _companion, companion);

    /// <summary>Stops the tween where it is.</summary>
    public void Kill()
    {
        IsScheduled = false;
        _companion?.Kill();
    }

    /// <summary>Plays the tween from its start, also after it has completed.</summary>
    public void Restart()
    {
        _elapsed = 0;
        IsScheduled = true;
        Stage.Current.Tweens.Admit(this);
    }

    internal void Advance()
    {
        var delta = _inRealTime ? GameTime.RealDelta : GameTime.Delta;
        _elapsed += delta;
        var time = _elapsed - _delay;
        if (delta <= 0 || time < 0)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
            _onBegin?.Invoke();
        }

        var isOver = Duration <= 0 || (_passes != Forever && time >= Duration * _passes - GameTime.Slack);
        var pass = isOver ? _passes - 1 : (int)(time / Duration);
        var progress = isOver ? 1 : (float)(time / Duration - pass);
        Apply(_ease.At(_backAndForth && pass % 2 == 1 ? 1 - progress : progress));
        _onStep?.Invoke();

        if (isOver && IsScheduled)
        {
            IsScheduled = false;
            _onComplete?.Invoke();
        }
    }

    private protected virtual void Begin() { }

    private protected virtual void Apply(float progress) { }

    private Tween With<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}

/// <summary>A tween of one value, from what it is when the tween begins unless <see cref="From"/> says otherwise.</summary>
public sealed class Tween<T> : Tween
{
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _mix;
    private readonly T _end;
    private Func<T>? _readStart;
    private T _start = default!;

    internal Tween(Component target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> mix)
        : base(target, duration)
    {
        (_readStart, _write, _end, _mix) = (read, write, end, mix);
    }

    /// <summary>Fixes the start value, and writes it at once.</summary>
    public Tween<T> From(T start)
    {
        (_start, _readStart) = (start, null);
        _write(start);
        return this;
    }

    private protected override void Begin()
    {
        if (_readStart is not null)
            _start = _readStart();
    }

    private protected override void Apply(float progress) => _write(_mix(_start, _end, progress));
}
