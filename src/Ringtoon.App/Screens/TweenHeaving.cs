namespace Ringtoon.App.Screens;

/// <summary>Makes its object breathe: an endless swing between two scales.</summary>
internal sealed class TweenHeaving : Component
{
    internal Vector3 from;
    internal Vector3 to = Vector3.One;

    /// <summary>The seconds of one way.</summary>
    internal float duration = 1;

    internal Ease ease = Ease.Linear;
    internal bool ignoreTimeScale;
    internal bool playOnEnable = true;

    public void Heaving() => Transform.ScaleTo(to, duration).From(from).Eased(ease).BackAndForth().InRealTime(ignoreTimeScale);

    protected override void OnEnabled()
    {
        if (playOnEnable)
            Heaving();
    }

    protected override void OnDisabled() => Transform.KillTweens();
}
