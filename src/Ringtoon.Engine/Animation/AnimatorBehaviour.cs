namespace Ringtoon.Engine.Animation;

/// <summary>Logic attached to a state machine: the group of an animator's states that list this behaviour.</summary>
public abstract class AnimatorBehaviour
{
    /// <summary>The animator has come to one of those states from outside.</summary>
    public virtual void OnEntered(Animator animator) { }

    /// <summary>It has left them for another state, or its object was switched off.</summary>
    public virtual void OnExited(Animator animator) { }
}
