namespace Ringtoon.App.Utilities.Touch;

/// <summary>Switches its object off at a touch anywhere, once it has been up long enough to be seen.</summary>
internal sealed class HideByTouchScreen : Component
{
    internal Action? _onHide;
    internal float _timeCheckAfterEnable = 1.5f;

    private double _timeActive;

    protected override void OnEnabled() => _timeActive = GameTime.Now;

    protected override void OnFrame()
    {
        if (!Pointer.IsHeld || GameTime.Now <= _timeActive + _timeCheckAfterEnable)
            return;

        _onHide?.Invoke();
        SetObjectActive(false);
    }
}
