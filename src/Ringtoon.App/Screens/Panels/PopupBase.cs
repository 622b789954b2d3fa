namespace Ringtoon.App.Screens.Panels;

/// <summary>A popup, which unlike a panel is shown and hidden by switching its object on and off.</summary>
internal class PopupBase : Component
{
    internal Action? _onShow;
    internal Action? _onHide;

    /// <summary>Real seconds between a hide and the deactivation.</summary>
    internal float _timeDelayHide;

    private Tween? _tweenDelaySetActiveFalse;

    public virtual void Show()
    {
        _tweenDelaySetActiveFalse?.Kill();
        SetObjectActive(true);
        _onShow?.Invoke();
    }

    public virtual void Hide()
    {
        // A deactivation that is pending already comes sooner than a new one would.
        if (_tweenDelaySetActiveFalse is not { IsPlaying: true })
            _tweenDelaySetActiveFalse = this.After(_timeDelayHide, () => SetObjectActive(false)).InRealTime();
        _onHide?.Invoke();
    }
}
