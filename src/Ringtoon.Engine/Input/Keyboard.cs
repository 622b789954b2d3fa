using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Input;

/// <summary>The editing keys and shortcuts; characters arrive as text.</summary>
public enum Key { Left, Right, Home, End, Backspace, Delete, Enter, SelectAll, Copy, Cut, Paste }

/// <summary>A key press or one of its repeats.</summary>
/// <param name="Extends">Shift is down: a move extends the selection.</param>
/// <param name="ByWord">A move or deletion takes a whole word.</param>
public readonly record struct KeyStroke(Key Key, bool Extends = false, bool ByWord = false);

/// <summary>What can have the keyboard's focus.</summary>
public interface IKeyboardTarget
{
    /// <summary>Where it is on the screen, so that an input method can put its candidates beside it.</summary>
    Area ScreenArea { get; }

    void OnText(string text);

    /// <summary>The unfinished text of an input method; empty when it is finished or called off.</summary>
    void OnComposition(string text);

    void OnKey(KeyStroke stroke);
}

/// <summary>Passes what the host hears from the keyboard to whatever has the focus, at the start of the next frame.</summary>
public sealed class Keyboard : StageService
{
    public IKeyboardTarget? Focus
    {
        get => field is Component component && !component.IsAlive() ? null : field;
        set;
    }

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    public void Type(string text) => Send(target => target.OnText(text));

    public void Compose(string text) => Send(target => target.OnComposition(text));

    public void Strike(KeyStroke stroke) => Send(target => target.OnKey(stroke));

    private void Send(Action<IKeyboardTarget> message) => Stage.Current.MainThread.Post(() =>
    {
        if (Focus is { } target)
            message(target);
    });

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
