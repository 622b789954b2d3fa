/*
 * Show and Hide both lead to Play, which tweens from one authored value to the other and passes
 * each step to Pose, where a subclass applies it as a position or a scale.
 */
namespace Ringtoon.App.Screens.Panels;

/// <summary>An element that always plays the whole way between an authored hidden and shown value, wherever it stands.</summary>
internal abstract class UIBetweenPoses : UIElementAnim
{
    internal Vector3 _hidePos;
    internal Vector3 _showPos;
    internal Ease _ease = Ease.Linear;

    protected AnchoredRect m_curTrf = null!;

    public Vector3 _HidePos => _hidePos;

    public Vector3 _ShowPos => _showPos;

    public override void Show()
    {
        if (SceneObject.IsActive)
            Play(shows: true);
    }

    public override void Hide()
    {
        if (SceneObject.IsActive)
            Play(shows: false);
    }

    protected override void OnWake() => m_curTrf = Rect;

    protected virtual void Play(bool shows)
    {
        // A hide that interrupts a half-finished show therefore jumps to the shown value first.
        var (from, to) = shows ? (_hidePos, _showPos) : (_showPos, _hidePos);
        // The tween is made on m_curTrf, so killing that object's tweens ends it, as UIMove does.
        Tweener = m_curTrf.TweenTo(() => from, Pose, to, Duration).From(from).Eased(_ease);
    }

    protected abstract void Pose(Vector3 value);
}
