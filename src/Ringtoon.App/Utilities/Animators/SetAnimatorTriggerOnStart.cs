using Ringtoon.Engine.Animation;

namespace Ringtoon.App.Utilities.Animators;

/// <summary>Sets a trigger of its object's animator on its first frame.</summary>
internal sealed class SetAnimatorTriggerOnStart : Component
{
    internal required string _trigger;

    private Animator _animator = null!;

    protected override void OnWake() => _animator = SceneObject.Get<Animator>();

    protected override void OnFirstFrame() => _animator.SetTrigger(_trigger);
}
