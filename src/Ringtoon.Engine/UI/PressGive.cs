using Ringtoon.Engine.Tweens;

namespace Ringtoon.Engine.UI;

/// <summary>Makes a button give way under the finger and spring back.</summary>
public sealed class PressGive : Element, IPressHandler
{
    /// <summary>How far the longer side shrinks, in screen units, so that large cards give as gently as small buttons.</summary>
    private const float Give = 22;

    private const float Deepest = 0.88f;

    private Tween? _tween;

    void IPressHandler.OnPress() => Settle(pressed: true);

    void IPressHandler.OnHover(bool isOver) => Settle(isOver);

    void IPressHandler.OnRelease() => Settle(pressed: false);

    protected internal override void OnDisabled()
    {
        _tween?.Kill();
        Transform.LocalScale = Vector3.One;
    }

    private void Settle(bool pressed)
    {
        var scale = pressed ? Math.Max(Deepest, 1 - Give / Math.Max(Rect.Size.X, Rect.Size.Y)) : 1;
        _tween?.Kill();
        _tween = Transform.ScaleTo(scale, pressed ? 0.06f : 0.2f).Eased(pressed ? Ease.OutQuad : Ease.OutBack).InRealTime();
    }
}
