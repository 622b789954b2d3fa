using Ringtoon.Engine;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.Timing;
using Ringtoon.Engine.UI;

namespace Ringtoon.Rehearsal.Driver;

/// <summary>The finger and the keyboard. Everything goes through real hit-testing, so a covered button can't be tapped.</summary>
internal sealed partial class Phone
{
    /// <summary>Long enough for a page to slide in or out, and for one that has just come to take a tap.</summary>
    private const double SettleSeconds = 0.4;

    /// <summary>The drumming finger's own chance, apart from the app's.</summary>
    private readonly Random _drumming = new(1);

    /// <summary>How many times the finger, the wheel or the keys have done something.</summary>
    public int Inputs { get; private set; }

    /// <summary>The names of the controls that could be tapped now.</summary>
    public IEnumerable<string> Controls => Reachable.Select(area => area.SceneObject.Name);

    /// <summary>The controls whose middle the finger would land on.</summary>
    public IEnumerable<HitArea> Reachable => Stage.Scenes.FindAll<HitArea>().Where(area => area is IPressHandler && IsReachable(area));

    private InputQueue Finger => Stage.Service<InputQueue>();

    public bool CanTap(string name) => Named(name).Any(IsReachable);

    /// <summary>Taps the control whose object has a name, scrolling to it if need be, and gives the screen a moment to settle.</summary>
    public Phone Tap(string name, double thenWait = SettleSeconds) => TapAt(Locate(name)).Wait(thenWait);

    /// <summary>Where <see cref="Tap"/> would tap.</summary>
    public Vector2 Locate(string name) => Reach(name).Rect.ScreenArea.Center;

    /// <summary>The middle of the named control that a finger would land on there, whether or not it would take a tap now, as
    /// on a page that has only just come.</summary>
    public Vector2 Aim(string name) => Named(name).FirstOrDefault(area => HitArea.At(area.Rect.ScreenArea.Center) == area)?.Rect.ScreenArea.Center
        ?? throw new RehearsalException($"\"{name}\" is nowhere under a finger. On screen: {string.Join(", ", Controls)}.");

    /// <summary>A press and a release, one frame each, at a point of the screen (origin at the bottom left).</summary>
    public Phone TapAt(Vector2 point) => Press(point).Release();

    public Phone Press(Vector2 point) => After(() => Finger.Press(point));

    public Phone MoveTo(Vector2 point) => After(() => Finger.Move(point));

    public Phone Release() => After(() => Finger.Release(Pointer.Position));

    /// <summary>Taps at a point as a child drums on the screen: every 60 to 100 ms, for a while or until something is so.</summary>
    public Phone Drum(Vector2 point, double seconds, Func<bool>? until = null)
    {
        const int fewestMilliseconds = 60, mostMilliseconds = 100;
        var end = GameTime.RealNow + seconds;
        while (GameTime.RealNow < end && until?.Invoke() != true)
        {
            var next = GameTime.RealNow + _drumming.Next(fewestMilliseconds, mostMilliseconds + 1) / 1000.0;
            TapAt(point);
            while (GameTime.RealNow < next)
                Step();
        }

        return this;
    }

    /// <summary>Taps as a child does who taps again because the first tap seemed to do nothing: a while apart, each held as long as
    /// a child's finger rests, until something is so.</summary>
    /// <param name="point">Where each tap lands, as the child aims it then.</param>
    /// <param name="tapping">Told before each tap.</param>
    public Phone TapSteadily(Func<Vector2> point, double apart, Func<bool> until, Action? tapping = null, double seconds = 60)
    {
        const double held = 0.12;
        var end = GameTime.RealNow + seconds;
        while (!until())
        {
            if (GameTime.RealNow >= end)
                throw new RehearsalException($"Tapped {apart} s apart for {seconds} s in vain. On screen: {string.Join(", ", Controls)}.");

            var next = GameTime.RealNow + apart;
            tapping?.Invoke();
            Press(point()).Wait(held).Release();
            while (GameTime.RealNow < next - FrameLength / 2 && !until())
                Step();
        }

        return this;
    }

    public Phone Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        Press(from);
        var frames = Math.Max(1, (int)(seconds / FrameLength));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));

        return Release();
    }

    public Phone TurnWheel(Vector2 point, float notches) => MoveTo(point).After(() => Finger.TurnWheel(notches));

    public Phone Type(string text) => After(() => Stage.Service<Keyboard>().Type(text));

    public Phone Strike(Key key, bool extends = false, bool byWord = false) =>
        After(() => Stage.Service<Keyboard>().Strike(new KeyStroke(key, extends, byWord)));

    /// <summary>Whether a finger that came down in its middle now would land on it, and it would take the press.</summary>
    public static bool IsReachable(HitArea area) =>
        area.IsAnswering && area.Rect.ScreenArea.Center is var middle && Screen.Area.Contains(middle) && HitArea.At(middle) == area;

    private IEnumerable<HitArea> Named(string name) => Stage.Scenes.FindAll<HitArea>().Where(area => area.SceneObject.Name == name);

    private HitArea Reach(string name)
    {
        foreach (var hidden in Named(name).TakeWhile(_ => !CanTap(name)))
            ScrollTo(hidden);

        // What is still on its way in, or only just came, takes no tap yet; a person waits the moment that it takes.
        for (var frames = SettleSeconds / FrameLength; frames > 0 && !CanTap(name) && Named(name).Any(Phone.IsOnShow); frames--)
            Step();

        return Named(name).FirstOrDefault(IsReachable)
            ?? throw new RehearsalException($"\"{name}\" can't be tapped. On screen: {string.Join(", ", Controls)}.");
    }

    private void ScrollTo(HitArea target)
    {
        const int mostNotches = 40;
        if (target.SceneObject.FindAbove<ScrollView>() is not { } view)
            return;

        var middle = view.Rect.ScreenArea.Center;
        if (HitArea.At(middle)?.SceneObject.FindAbove<ScrollView>() != view)
            return;

        for (var notch = 0; notch < mostNotches && !IsReachable(target); notch++)
            TurnWheel(middle, Math.Sign(target.Rect.ScreenArea.Center.Y - middle.Y) * 0.5f).Wait(seconds: 1.2);
    }

    private Phone After(Action input)
    {
        input();
        Inputs++;
        return Step();
    }
}
