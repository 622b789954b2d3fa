namespace Ringtoon.App.MiniGames.Shared;

/// <summary>Makes its object spring up from nothing whenever it is switched on, in real time.</summary>
internal sealed class PopIn : Component
{
    public const float Seconds = 0.35f;

    internal float _delay;

    protected override void OnEnabled()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1, Seconds).Delayed(_delay).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnDisabled() => Transform.KillTweens();
}
