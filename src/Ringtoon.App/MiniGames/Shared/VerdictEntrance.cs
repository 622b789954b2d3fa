namespace Ringtoon.App.MiniGames.Shared;

/// <summary>Brings a part of the verdict in: small and out of the way while the round's end is watched, then to its place.</summary>
internal sealed class VerdictEntrance : Element
{
    /// <summary>How long a fall, a splash or a cheer is left in plain view, in real time.</summary>
    public const float WatchSeconds = 1;

    public const float GlideSeconds = 0.35f;

    private const float PopSeconds = 0.25f;

    /// <summary>The way from its place to where it waits.</summary>
    internal Vector2 _aside;

    internal float _asideScale;

    private Vector2 _place;

    protected override void OnWake() => _place = Rect.AnchoredPosition;

    protected override void OnEnabled()
    {
        Pose(0);
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(_asideScale, PopSeconds).Eased(Ease.OutBack).InRealTime();
        Transform.TweenNumber(0, 1, GlideSeconds, Pose).Delayed(WatchSeconds).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnDisabled() => Transform.KillTweens();

    private void Pose(float arrival)
    {
        Rect.AnchoredPosition = _place + _aside * (1 - arrival);
        Transform.LocalScale = new Vector3(float.Lerp(_asideScale, 1, arrival));
    }
}
