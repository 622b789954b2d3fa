namespace Ringtoon.App.Screens.Panels;

/// <summary>A part of a panel that animates in and out with it; on an inactive object it does nothing.</summary>
/// <remarks>A new tween doesn't stop an unfinished one: both last as long, so the later one has the last word.</remarks>
internal abstract class UIElementAnim : Element
{
    internal float m_duration = 0.25f;

    private Tween? m_tweener;

    public float Duration
    {
        get => m_duration;
        set => m_duration = value;
    }

    /// <summary>The last tween that the element made.</summary>
    public Tween? Tweener
    {
        get => m_tweener;
        protected set => m_tweener = value;
    }

    public abstract void Show();

    public abstract void Hide();

    protected override void OnDestroyed() => Transform.KillTweens();
}
