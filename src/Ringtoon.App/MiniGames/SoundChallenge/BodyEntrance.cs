using Ringtoon.App.Screens.Audio;

namespace MiniGame.SoundChallenge;

/// <summary>Makes one of the runner's bodies spring up with its own note whenever it is shown, and then bob along.</summary>
internal sealed class BodyEntrance : Component
{
    private const float SpringSeconds = 0.22f;
    private const float BobSeconds = 0.26f;

    private static readonly Vector3 Crouched = new(1.25f, 0.6f, 1.25f);
    private static readonly Vector3 Stretched = new(0.98f, 1.04f, 0.98f);

    internal required AudioCueSO note;

    protected override void OnEnabled()
    {
        SoundManager.I.PlaySFX(note);
        Transform.LocalScale = Crouched;
        Transform.ScaleTo(1, SpringSeconds).Eased(Ease.OutBack).Then(Bob);
    }

    protected override void OnDisabled() => Transform.KillTweens();

    private void Bob() => Transform.ScaleTo(Stretched, BobSeconds).Eased(Ease.InOutSine).BackAndForth();
}
