namespace Ringtoon.App.Utilities.Placement;

/// <summary>Rises and falls with a target, at the distance that the two have a moment after it is enabled.</summary>
internal sealed class FollowTransformY : Component
{
    private const float SettleSeconds = 0.1f;

    internal Transform? _target;

    private Vector3 _offset;
    private bool _isActive;

    protected override void OnEnabled() => this.CallLater(Begin, SettleSeconds);

    protected override void OnDisabled()
    {
        this.CancelCalls();
        _isActive = false;
    }

    protected override void OnLateFrame()
    {
        if (_isActive && _target.IsAlive())
            Transform.Position = Transform.Position with { Y = _target.Position.Y - _offset.Y };
    }

    private void Begin()
    {
        _isActive = true;
        if (_target.IsAlive())
            _offset = _target.Position - Transform.Position;
    }
}
