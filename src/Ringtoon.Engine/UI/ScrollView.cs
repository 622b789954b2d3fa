using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.UI;

/// <summary>Scrolls its content up and down with the drag and the wheel; it glides on, and springs back from beyond the ends.</summary>
/// <remarks>The content hangs by its top edge from the top of the view. Put a <see cref="ClipMask"/> on the same object. While the
/// content moves by itself, gliding on or driven from outside, what is in it takes no press: a press stops the list, as a finger
/// does on a phone, and no row slides under a finger that was aiming at another.</remarks>
public sealed class ScrollView : HitArea, IDragHandler, IPressHandler
{
    private const float Friction = 3.5f;
    private const float Spring = 14;
    private const float GiveBeyondEnds = 0.35f;
    private const float WheelSpeed = 700;
    private const float RestSpeed = 6;

    private float _speed;
    private bool _isDragged;
    private bool _isWheeled;
    private float _lastOffset;

    public required AnchoredRect Content { get; set; }

    /// <summary>1 with the top of the content in view, 0 with its bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, _speed) = ((1 - value) * Range, 0);
    }

    private float Range => Math.Max(0, Content.Size.Y - Rect.Size.Y);

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    /// <summary>Whether the content has moved since the last frame, or is about to glide on.</summary>
    public bool IsMoving { get; private set; }

    void IPressHandler.OnPress() => _speed = 0;

    void IDragHandler.OnDragBegin() => (_isDragged, _isWheeled, _speed) = (true, false, 0);

    void IDragHandler.OnDrag(Vector2 travel)
    {
        Offset += Overshoot == 0 ? travel.Y : travel.Y * GiveBeyondEnds;
        if (GameTime.RealDelta > 0)
            _speed = float.Lerp(_speed, travel.Y / GameTime.RealDelta, 0.4f);
    }

    void IDragHandler.OnDragEnd() => _isDragged = false;

    void IDragHandler.OnWheel(float notches) => (_speed, _isWheeled) = (_speed - notches * WheelSpeed, true);

    protected internal override void OnDisabled() => (_isDragged, _speed) = (false, 0);

    protected internal override void OnLateFrame()
    {
        IsMoving = !_isDragged && (Offset != _lastOffset || _speed != 0 || Overshoot != 0);
        _lastOffset = Offset;
        if (_isDragged || (_speed == 0 && Overshoot == 0))
            return;

        var delta = GameTime.RealDelta;
        Offset += _speed * delta;

        var overshoot = Overshoot;
        var isSettled = _isWheeled || Math.Abs(overshoot) < 0.5f;
        Offset -= isSettled ? overshoot : overshoot * (1 - float.Exp(-Spring * delta));
        _speed *= float.Exp(-(overshoot == 0 ? Friction : 2 * Spring) * delta);
        if (Math.Abs(_speed) < RestSpeed)
            _speed = 0;

        _lastOffset = Offset;
    }
}
