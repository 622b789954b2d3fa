namespace Ringtoon.App.MiniGames.Shared;

/// <summary>Keeps a group deaf each time it is switched on, until it has been wholly in view for a while: the taps of a fast
/// round go on after its end, and must not land on what comes up in its place.</summary>
internal sealed class TapsWhenSettled : Component
{
    /// <summary>How long the group has been fully shown before it answers the pointer.</summary>
    public const float SettleSeconds = 0.8f;

    internal required FadeGroup _group;

    /// <summary>How long the group takes to come into full view.</summary>
    internal float _entranceSeconds;

    private Tween? _wait;

    protected override void OnEnabled()
    {
        _group.Interactable = false;
        _wait = this.After(_entranceSeconds + SettleSeconds, () => _group.Interactable = true).InRealTime();
    }

    protected override void OnDisabled() => _wait?.Kill();
}
