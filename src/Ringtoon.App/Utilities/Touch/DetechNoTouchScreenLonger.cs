namespace Ringtoon.App.Utilities.Touch;

/// <summary>Shows a hint when the screen has not been touched for a while, and hides it at the next touch.</summary>
internal sealed class DetechNoTouchScreenLonger : Component
{
    internal float _timeThresold;
    internal required SceneObject _content;
    internal Action? _onShow;
    internal Action? _onHide;

    private double _timeTouchScreenPrevious;
    private bool _isShow;

    protected override void OnFirstFrame() => _timeTouchScreenPrevious = GameTime.Now;

    protected override void OnFrame()
    {
        if (Pointer.IsHeld)
        {
            _timeTouchScreenPrevious = GameTime.Now;
            Show(false);
        }
        else if (GameTime.Now >= _timeTouchScreenPrevious + _timeThresold)
        {
            Show(true);
        }
    }

    private void Show(bool show)
    {
        if (_isShow == show)
            return;

        _content.SetActive(show);
        _isShow = show;
        (show ? _onShow : _onHide)?.Invoke();
    }
}
