namespace Ringtoon.App.Screens.Panels;

/// <summary>Fades its object's graphic in at every show; at a hide it simply goes with the panel.</summary>
internal sealed class UIFade : UIElementAnim
{
    internal Color _hideValue;
    internal Color _showValue;
    internal Ease _ease = Ease.Linear;

    private Graphic m_curImg = null!;

    public override void Show()
    {
        if (!SceneObject.IsActive)
            return;

        Tint(0);
        Tweener ??= m_curImg.TweenNumber(0, 1, Duration, Tint).Eased(_ease);
        Tweener.Restart();
    }

    public override void Hide() { }

    protected override void OnWake() => m_curImg = SceneObject.Get<Graphic>();

    private void Tint(float amount) => m_curImg.Color = Color.Lerp(_hideValue, _showValue, amount);
}
