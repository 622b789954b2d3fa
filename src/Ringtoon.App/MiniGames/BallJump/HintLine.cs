namespace Ringtoon.App.MiniGames.BallJump;

/// <summary>Takes the rest of a hint, its plate and its hand, away when the line on this object is switched off.</summary>
internal sealed class HintLine : Component
{
    internal required SceneObject hint;

    protected override void OnDisabled() => hint.SetActive(false);
}
