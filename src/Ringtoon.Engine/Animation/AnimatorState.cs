namespace Ringtoon.Engine.Animation;

/// <summary>A named clip of an <see cref="Animator"/>, with the ways that lead on from it.</summary>
public sealed record AnimatorState(string Name, Clip Clip)
{
    /// <summary>The first of these whose conditions hold is taken.</summary>
    public AnimatorTransition[] Transitions { get; init; } = [];

    /// <summary>The states that list the same behaviour are one state machine to it.</summary>
    public AnimatorBehaviour[] Behaviours { get; init; } = [];

    internal int Id { get; } = Animator.IdOf(Name);

    /// <summary>This state, going on to another when its clip has played once.</summary>
    public AnimatorState Then(string next) => this with { Transitions = [.. Transitions, new AnimatorTransition(next) { AtEnd = true }] };
}
