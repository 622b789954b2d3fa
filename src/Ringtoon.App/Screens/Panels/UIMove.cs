namespace Ringtoon.App.Screens.Panels;

/// <summary>Slides between two anchored positions.</summary>
internal sealed class UIMove : UIBetweenPoses
{
    internal bool _isShow;

    public bool IsShow => _isShow;

    public void HideImmediate()
    {
        // A slide that is still under way would bring the element straight back.
        m_curTrf.KillTweens();
        Pose(_hidePos);
        _isShow = false;
    }

    protected override void Play(bool shows)
    {
        base.Play(shows);
        _isShow = shows;
    }

    protected override void Pose(Vector3 value) => m_curTrf.AnchoredPosition = value.AsVector2();
}
