namespace Ringtoon.App.Screens.Panels;

/// <summary>An element that always plays the whole way between an authored hidden and shown value, wherever it stands.</summary>
internal abstract class UIBetweenPoses : UIElementAnim
{
    internal Vector3 _hidePos;
    internal Vector3 _showPos;
    internal Ease _ease = Ease.Linear;

    public Vector3 _HidePos => _hidePos;

    public Vector3 _ShowPos => _showPos;

    public override void Show() => Play(_hidePos, _showPos);

    public override void Hide() => Play(_showPos, _hidePos);

    protected abstract void Pose(Vector3 value);

    private void Play(Vector3 from, Vector3 to)
    {
        if (SceneObject.IsActive)
            Tweener = Rect.TweenTo(() => from, Pose, to, Duration).From(from).Eased(_ease);
    }
}
