namespace Ringtoon.App.Screens.Panels;

/// <summary>A full-screen page. It is never deactivated: its group and canvases make it seen and touchable, or not.</summary>
/// <remarks>The registry keys panels by full type name, so the panels themselves live in the global namespace.</remarks>
internal class PanelBase : Component, IShowHide
{
    /// <summary>How long a page must have been shown before it takes a press: it covers the page's slide, so that a finger on its
    /// way to what lay there before lands on nothing, and it is shorter than the gap before a deliberate second tap. The taps of a
    /// drum that opened it go on to work none of its buttons, however long it has been shown (<see cref="FadeGroup.Settles"/>).
    /// </summary>
    public const float SettleSeconds = 0.3f;

    internal UIElementAnim[] _uiAnimElements = [];
    internal Action? _onShow;
    internal Action? _onHide;

    /// <summary>The least time between a hide and the moment the page is gone.</summary>
    internal float _timeDelayHide;

    private FadeGroup _canvasGroup = null!;
    private Canvas[] _canvases = [];
    private Tween? _delayTween;

    /// <summary>Every show begins a new showing; a hide that was asked for in an earlier one is void.</summary>
    private int _showing;

    static PanelBase() => RunState.OnReset(() => OnEventShow = OnEventHide = null);

    /// <summary>Raised when any panel is shown; its <see cref="IsShow"/> is already true.</summary>
    public static event Action? OnEventShow;

    public static event Action? OnEventHide;

    public event Action? OnHideAction;

    /// <summary>Whether the panel was last asked to show; false while it is still on its way out.</summary>
    public bool IsShow { get; private set; }

    /// <summary>Whether it has been asked to hide and is still on the screen, where it may still be touched.</summary>
    public bool IsLeaving => !IsShow && _canvasGroup.Interactable;

    /// <summary>The full-screen canvas and group are on at once; the callback comes when the elements have moved in.</summary>
    public virtual void Show(Action? callBack = null)
    {
        IsShow = true;
        _showing++;
        SetCanvasShown(true);
        _delayTween = this.After(Animate(element => element.Show()), callBack);
        _onShow?.Invoke();
        OnEventShow?.Invoke();
    }

    /// <summary>The panel stays seen and touchable until its elements have moved out; then the callback comes.</summary>
    public virtual void Hide(Action? callBack = null)
    {
        IsShow = false;
        var showing = _showing;
        _delayTween = this.After(Math.Max(_timeDelayHide, Animate(element => element.Hide())), () =>
        {
            if (showing != _showing)
                return;

            SetCanvasShown(false);
            callBack?.Invoke();
        });

        _onHide?.Invoke();
        OnEventHide?.Invoke();
        OnHideAction?.Invoke();
    }

    /// <summary>Takes the page off the screen without animation or notice, and leaves <see cref="IsShow"/> as it is.</summary>
    public void HideImmediate()
    {
        _delayTween?.Kill();
        SetCanvasShown(false);
    }

    /// <summary>For authoring: shows the panel in a running scene, and makes it start shown in one being built.</summary>
    public void Show_Editor() => Author(true, Show);

    /// <summary>For authoring: hides the panel in a running scene, and makes it start hidden in one being built.</summary>
    public void Hide_Editor() => Author(false, Hide);

    protected override void OnWake()
    {
        FindCanvases();
        IsShow = _canvasGroup.Interactable;
    }

    private void Author(bool shown, Action<Action?> change)
    {
        FindCanvases();
        if (SceneObject.IsActive)
            change(null);
        else
            SetCanvasShown(shown);
    }

    private void FindCanvases()
    {
        _canvasGroup = SceneObject.Get<FadeGroup>();
        (_canvasGroup.Settles, _canvasGroup.SettleSeconds) = (true, SettleSeconds);
        _canvases = [.. SceneObject.FindAll<Canvas>()];
    }

    /// <summary>Plays every element, and returns how long the longest takes.</summary>
    private float Animate(Action<UIElementAnim> play)
    {
        Array.ForEach(_uiAnimElements, play);
        return _uiAnimElements.Select(element => element.Duration).Append(0).Max();
    }

    private void SetCanvasShown(bool shown)
    {
        _canvasGroup.Interactable = shown;
        _canvasGroup.Alpha = shown ? 1 : 0;
        foreach (var canvas in _canvases)
            canvas.Enabled = shown;
    }
}
