using Ringtoon.Engine.Animation;

namespace Ringtoon.App.Utilities.Animators;

/// <summary>Sets a trigger once the animator has stayed in its states for a random time.</summary>
internal sealed class SBMSetTriggerAfterTime : AnimatorBehaviour
{
    internal required string _paramaterName;

    /// <summary>The shortest and the longest stay.</summary>
    internal Vector2 _time;

    private Tween? _tween;

    public override void OnEntered(Animator animator) =>
        _tween = animator.After(Chance.Between(_time.X, _time.Y), () => animator.SetTrigger(_paramaterName));

    public override void OnExited(Animator animator) => _tween?.Kill();
}
