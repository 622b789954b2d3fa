using Ringtoon.Engine.Animation;

namespace Ringtoon.App.Utilities.Animators;

/// <summary>Draws an integer parameter, both bounds included, whenever the animator enters its states.</summary>
internal sealed class SBMRandomInt : AnimatorBehaviour
{
    internal string parameterName = "RandomInt";
    internal int minValue;
    internal int maxValue = 1;

    public override void OnEntered(Animator animator) => animator.SetInteger(parameterName, Chance.Integer(minValue, maxValue + 1));
}
