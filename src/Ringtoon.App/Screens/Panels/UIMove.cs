namespace Ringtoon.App.Screens.Panels;

/// <summary>Slides between two anchored positions.</summary>
internal sealed class UIMove : UIBetweenPoses
{
    internal bool _isShow;

    public bool IsShow => _isShow;

    public override void Show()
    {
        base.Show();
        _isShow |= SceneObject.IsActive;
    }

    public override void Hide()
    {
        base.Hide();
        _isShow &= !SceneObject.IsActive;
    }

    public void HideImmediate()
    {
        // A slide that is still under way would bring the element straight back.
        Rect.KillTweens();
        Pose(_hidePos);
        _isShow = false;
    }

    protected override void Pose(Vector3 value) => Rect.AnchoredPosition = value.AsVector2();
}
