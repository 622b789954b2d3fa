using MiniGame;
using Ringtoon.Engine;
using Ringtoon.Engine.Input;
using Ringtoon.Engine.UI;
using Ringtoon.Rehearsal.Driver;
using Ringtoon.Rehearsal.Players;

namespace Ringtoon.Rehearsal.Shaking;

/// <summary>What the monkey does with its finger and the keyboard. Each antic notes what it is about to do.</summary>
internal sealed class Antics(Phone phone, Dice dice, Action<string> note)
{
    /// <summary>A page's slide takes 15 frames.</summary>
    private const int SlideFrames = 18;

    private static readonly string[] OddTexts =
    [
        "hello", "What is your name?", "who are you", "a/b", "   ", "\t\r\n", "one\ntwo\n", "\0\a\u001b[2J", "\"\\'`", "%00%zz&level=9#?+",
        "<b>{0}</b> @", "../../save.json", "👨‍👩‍👧‍👦🏳️‍🌈🇸🇪", "مرحبا שלום abc",
        "\u202eright to left", "你好，世界", "नमस्ते", "e\u0301\u0302\u0303\u0304",
        "\u200b\u200d\ufeff\uffff", "İıß", "cr", "o",
        new('W', 3000), string.Concat(Enumerable.Repeat("x😀", 700)), string.Concat(Enumerable.Repeat("ab ", 400)),
    ];

    private Vector2 AnyPoint => new(dice.Between(0, Screen.Width), dice.Between(0, Screen.Height));

    private Keyboard Keyboard => phone.Stage.Service<Keyboard>();

    public void TapControl() => Tap(AnyControl());

    public void TapAnywhere() => Tap(("anywhere", AnyPoint));

    public void DoubleTap()
    {
        var control = AnyControl();
        Tap(control);
        Pause(dice.Below(SlideFrames));
        Tap(control);
    }

    /// <summary>The second control may be on the page that is leaving, or on the one that is coming.</summary>
    public void TapTwoControls()
    {
        Tap(AnyControl());
        Pause(dice.Below(SlideFrames));
        Tap(AnyControl());
    }

    /// <summary>Both are aimed at before the first tap has changed the screen.</summary>
    public void TapTwoPlaces()
    {
        var (first, second) = (AnyControl(), AnyControl());
        Tap(first);
        Pause(dice.Below(SlideFrames / 3));
        Tap(second);
    }

    public void Drag()
    {
        // A mouse can be dragged out of the window.
        var (from, to) = (AnyPoint, Screen.Area.Center + (AnyPoint - Screen.Area.Center) * 1.3f);
        var seconds = dice.Between(0, 0.8f);
        note($"drag from {from:0} to {to:0} in {seconds:0.00} s");
        phone.Drag(from, to, seconds);
    }

    /// <summary>Now and then the finger stays down into the next antic.</summary>
    public void Hold()
    {
        var (name, point) = dice.OneIn(3) ? AnyControl() : ("anywhere", AnyPoint);
        var (seconds, staysDown) = (dice.Between(0.2f, 2.5f), dice.OneIn(5));
        note($"hold {name} at {point:0} for {seconds:0.00} s{(staysDown ? " and on" : "")}");
        phone.Press(point).Wait(seconds);
        if (!staysDown)
            phone.Release();
    }

    public void TurnWheel()
    {
        var (point, notches) = (AnyPoint, dice.Between(-12, 12));
        note($"turn the wheel by {notches:0.0} at {point:0}");
        phone.TurnWheel(point, notches);
    }

    /// <summary>Types, composes or pastes a text, strikes a few keys, and often sends the result.</summary>
    public void Write()
    {
        var text = dice.Pick(OddTexts);
        var strokes = Enumerable.Range(0, dice.Below(4))
            .Select(_ => new KeyStroke(dice.Pick(Enum.GetValues<Key>()), dice.OneIn(2), dice.OneIn(2)))
            .ToList();
        if (dice.OneIn(2))
            strokes.Add(new KeyStroke(Key.Enter));

        var (verb, enter) = dice.Pick<(string, Action<string>)>(
            ("type", Keyboard.Type), ("type", Keyboard.Type), ("compose", Keyboard.Compose), ("paste", Paste));
        note($"{verb} odd text {Array.IndexOf(OddTexts, text)}, then strike [{string.Join(' ', strokes.Select(stroke => stroke.Key))}]");
        enter(text);
        foreach (var stroke in strokes)
            phone.Step().Strike(stroke.Key, stroke.Extends, stroke.ByWord);
    }

    public void Wait()
    {
        var seconds = dice.OneIn(6) ? dice.Between(5, 45) : dice.Between(0.3f, 3);
        note($"wait {seconds:0.00} s");
        phone.Wait(seconds);
    }

    /// <summary>Chance alone hardly ever wins a round, so a scripted player takes over one that has just begun.</summary>
    public void PlayWell()
    {
        const float freshSeconds = 3;
        if (!LevelManager.Exists || MiniGameManager.Instance.Timer is not { Running: true, ElapsedSeconds: < freshSeconds } timer)
            return;

        var game = Reach.GameInPlay!;
        var (player, frames) = (ScriptedPlayer.For(game), dice.Between(5, 60) / Phone.FrameSeconds);
        note($"play {game} well");
        for (phone.Release(); timer.Running && frames-- > 0; phone.Step())
            player.TakeTurn(phone);
    }

    public void Pause(int frames)
    {
        if (frames == 0)
            return;

        note($"let {frames} frames pass");
        phone.Step(frames);
    }

    private void Paste(string text)
    {
        phone.Hardware.Clipboard.Text = text;
        Keyboard.Strike(new KeyStroke(Key.Paste));
    }

    /// <summary>Ways out are picked less often than the rest, or the monkey would never get far.</summary>
    private (string Name, Vector2 Point) AnyControl()
    {
        const float wayOutWeight = 0.3f;
        if (phone.Reachable.ToList() is not { Count: > 0 } controls)
            return ("anywhere", AnyPoint);

        var control = dice.Pick<HitArea>(controls, area => area.SceneObject.Name is "Back" or "Hang up" ? wayOutWeight : 1);
        return ($"\"{control.SceneObject.Name}\"", control.Rect.ScreenArea.Center);
    }

    private void Tap((string Name, Vector2 Point) target)
    {
        note($"tap {target.Name} at {target.Point:0}");
        phone.TapAt(target.Point);
    }
}
