namespace Ringtoon.App.MiniGames.Shared;

/// <summary>Brings a part of the verdict in: small and out of the way while the round's end is watched, then at its place. It
/// leaves the one place and pops up at the other, never passing over what the round still shows between them.</summary>
internal sealed class VerdictEntrance : Element
{
    /// <summary>How long a fall, a splash or a cheer is left in plain view, in real time.</summary>
    public const float WatchSeconds = 1;

    /// <summary>From the end of the watch until it stands whole at its place.</summary>
    public const float ArriveSeconds = LeaveSeconds + PopSeconds;

    private const float LeaveSeconds = 0.12f;
    private const float PopSeconds = 0.25f;

    /// <summary>The way from its place to where it waits.</summary>
    internal Vector2 _aside;

    internal float _asideScale;

    private Vector2 _place;

    protected override void OnWake() => _place = Rect.AnchoredPosition;

    protected override void OnEnabled()
    {
        Rect.AnchoredPosition = _place + _aside;
        Transform.LocalScale = Vector3.Zero;
        Scale(0, _asideScale, PopSeconds, Ease.OutBack);
        Scale(_asideScale, 0, LeaveSeconds, Ease.InBack).Delayed(WatchSeconds).Then(() =>
        {
            Rect.AnchoredPosition = _place;
            Scale(0, 1, PopSeconds, Ease.OutBack);
        });
    }

    protected override void OnDisabled() => Transform.KillTweens();

    private Tween Scale(float from, float to, float seconds, Ease ease) =>
        Transform.TweenNumber(from, to, seconds, scale => Transform.LocalScale = new Vector3(scale)).Eased(ease).InRealTime();
}
