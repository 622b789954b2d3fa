namespace Brixa.Rate;

/// <summary>Swells a button while it is pressed, at a steady speed and in real time.</summary>
internal sealed class ButtonScale : Component, IPressHandler
{
    internal Transform? _tfTarget;

    /// <summary>The scale at rest, and pressed.</summary>
    internal Vector2 _scaleValue = new(1, 1.1f);

    /// <summary>In scale units a second.</summary>
    internal float _scaleSpeed = 1;

    private bool _isDown;
    private Tween? _tween;

    private Transform Target => _tfTarget ??= Transform;

    public void OnPress()
    {
        _isDown = true;
        ScaleTo(_scaleValue.Y);
    }

    public void OnRelease()
    {
        _isDown = false;
        ScaleTo(_scaleValue.X);
    }

    public void OnHover(bool isOver)
    {
        if (_isDown)
            ScaleTo(isOver ? _scaleValue.Y : _scaleValue.X);
    }

    protected override void OnWake() => Target.LocalScale = new Vector3(_scaleValue.X);

    protected override void OnDestroyed() => _tween?.Kill();

    private void ScaleTo(float scale)
    {
        _tween?.Kill();
        _tween = Target.ScaleTo(scale, Math.Abs(scale - Target.LocalScale.X) / _scaleSpeed).InRealTime();
    }
}
