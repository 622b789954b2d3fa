using Ringtoon.Engine.Input;
using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Text;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.UI;

/// <summary>One line of text that the user edits. It has the keyboard from a click on it until it is hidden or another field takes it.</summary>
/// <remarks>
/// While something lies over it, such as a banner that slides past, keys go nowhere; once that has gone, it takes the keyboard back.
/// Its label and its three marks are children of one masked window, anchored and pivoted at their left edges.
/// </remarks>
public sealed class TextField : HitArea, IPressHandler, IKeyboardTarget
{
    private const float BlinkPeriod = 1;
    private const float DoubleClickTime = 0.4f;

    /// <summary>Wide enough for the label never to wrap.</summary>
    private const float LineWidth = 100_000;

    private readonly EditableLine _line = new();
    private string _composition = "";
    private string _announced = "";
    private float _scroll;
    private double _lastEdit;
    private (double Time, int Index) _lastPress = (double.NegativeInfinity, 0);
    private bool _isSelecting;
    private bool _isShortened;

    /// <summary>It was given the keyboard, and has been neither hidden nor left for another field since.</summary>
    private bool _isOwed;

    public event Action<string>? Changed;

    /// <summary>What was typed, pasted or set did not fit whole, and was cut.</summary>
    public event Action? Shortened;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required SceneObject Placeholder { get; init; }

    public required AnchoredRect CaretMark { get; init; }

    public required AnchoredRect SelectionMark { get; init; }

    /// <summary>Underlines what an input method has not finished yet.</summary>
    public required AnchoredRect CompositionMark { get; init; }

    /// <summary>Takes the keyboard without a click, whenever it can be reached.</summary>
    public bool SeeksFocus { get; init; }

    public int MaxLength
    {
        get => _line.MaxLength;
        init => _line.MaxLength = value;
    }

    /// <summary>How much of the window's right end something is laid over; the caret is kept clear of it.</summary>
    public float CoveredRight
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public string Text
    {
        get => _line.Text;
        set
        {
            _line.SelectAll();
            ((IKeyboardTarget)this).OnText(value);
        }
    }

    public bool HasFocus => Keyboard.Focus == this;

    Area IKeyboardTarget.ScreenArea => Rect.ScreenArea;

    private static Keyboard Keyboard => Stage.Current.Service<Keyboard>();

    private AnchoredRect Window => Label.Rect.ParentRect!;

    private bool CanBeReached => IsListening && At(Rect.ScreenArea.Center) == this;

    private int IndexAtPointer => Label.Layout.IndexAt(Label.Rect.FromScreen(Pointer.Position).X);

    void IPressHandler.OnPress()
    {
        TakeKeyboard();
        if (_composition.Length > 0)
            return;

        var index = IndexAtPointer;
        _isSelecting = index != _lastPress.Index || GameTime.RealNow - _lastPress.Time > DoubleClickTime;
        _lastPress = (GameTime.RealNow, index);
        if (_isSelecting)
            _line.MoveTo(index, select: false);
        else
            _line.SelectWordAt(index);
        FinishEdit();
    }

    void IPressHandler.OnRelease() => _isSelecting = false;

    void IKeyboardTarget.OnText(string text)
    {
        _composition = "";
        Insert(text);
        FinishEdit();
    }

    void IKeyboardTarget.OnComposition(string text)
    {
        _composition = text;
        if (text.Length > 0)
            _line.Insert("");
        FinishEdit();
    }

    void IKeyboardTarget.OnKey(KeyStroke stroke)
    {
        // While an input method is composing, the keys are its own.
        if (_composition.Length > 0)
            return;

        Perform(stroke);
        FinishEdit();
    }

    protected internal override void OnWake()
    {
        Label.Rect.SizeDelta = Label.Rect.SizeDelta with { X = LineWidth };
        Refresh();
    }

    protected internal override void OnDisabled()
    {
        DropFocus();
        _isOwed = false;
    }

    protected internal override void OnFrame()
    {
        if (!IsListening || Keyboard.Focus is { } other && other != this)
            _isOwed = false;

        if (HasFocus && !CanBeReached)
        {
            DropFocus();
        }
        else if (!HasFocus && (SeeksFocus || _isOwed) && Keyboard.Focus is null && CanBeReached)
        {
            TakeKeyboard();
            FinishEdit();
        }

        if (_isSelecting && IndexAtPointer is var index && index != _line.Caret)
        {
            _line.MoveTo(index, select: true);
            FinishEdit();
        }

        var isBlinkOn = (GameTime.RealNow - _lastEdit) % BlinkPeriod < BlinkPeriod / 2;
        CaretMark.SetObjectActive(HasFocus && !_line.HasSelection && isBlinkOn);
    }

    private void Perform(KeyStroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.Left or Key.Right:
                _line.Step(stroke.Key == Key.Right, stroke.ByWord, stroke.Extends);
                break;
            case Key.Home or Key.End:
                _line.MoveTo(stroke.Key == Key.End ? Text.Length : 0, stroke.Extends);
                break;
            case Key.Backspace or Key.Delete:
                _line.Erase(stroke.Key == Key.Delete, stroke.ByWord);
                break;
            case Key.SelectAll:
                _line.SelectAll();
                break;
            case Key.Copy or Key.Cut when _line.HasSelection:
                Keyboard.Clipboard.Text = _line.Selection;
                if (stroke.Key == Key.Cut)
                    _line.Insert("");
                break;
            case Key.Paste:
                Insert(Keyboard.Clipboard.Text);
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
        }
    }

    private void TakeKeyboard()
    {
        Keyboard.Focus = this;
        _isOwed = true;
    }

    private void DropFocus()
    {
        if (HasFocus)
            Keyboard.Focus = null;
        (_composition, _isSelecting) = ("", false);
        _line.MoveTo(_line.Caret, select: false);
        Refresh();
    }

    private void Insert(string text) => _isShortened |= !_line.Insert(text);

    private void FinishEdit()
    {
        _lastEdit = GameTime.RealNow;
        Refresh();
        if (_announced != Text)
            Changed?.Invoke(_announced = Text);
        if (_isShortened)
        {
            _isShortened = false;
            Shortened?.Invoke();
        }
    }

    private void Refresh()
    {
        Label.Text = Text.Insert(_line.Caret, _composition);
        Placeholder.SetActive(Label.Text.Length == 0);

        // Scroll no further than it takes to show the caret, and leave no gap after the end of a long line.
        var layout = Label.Layout;
        var caret = layout.CaretAt(_line.Caret + _composition.Length);
        var room = Math.Max(0, Window.Size.X - CoveredRight - CaretMark.SizeDelta.X);
        var end = Math.Max(layout.Size.X, layout.CaretAt(Label.Text.Length));
        _scroll = Math.Max(0, Math.Clamp(Math.Min(_scroll, end - room), caret - room, caret));

        Put(Label.Rect, 0);
        Put(CaretMark, caret);
        Cover(SelectionMark, layout.CaretAt(_line.SelectionStart), layout.CaretAt(_line.SelectionEnd));
        Cover(CompositionMark, layout.CaretAt(_line.Caret), caret);
    }

    private void Put(AnchoredRect part, float x) => part.AnchoredPosition = part.AnchoredPosition with { X = x - _scroll };

    private void Cover(AnchoredRect mark, float from, float to)
    {
        Put(mark, Math.Min(from, to));
        mark.SizeDelta = mark.SizeDelta with { X = Math.Abs(to - from) };
        mark.SetObjectActive(from != to);
    }
}
