using Ringtoon.Engine.Scenes;
using Ringtoon.Engine.Timing;

namespace Ringtoon.Engine.Animation;

/// <summary>Plays one of its named states at a time, on game time. Disabled, it leaves its parts as they stand.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, int> _integers = [];
    private readonly HashSet<string> _triggers = [];
    private float _time;

    /// <summary>It starts in the first of these, whenever its object is switched on.</summary>
    public AnimatorState[] States { get; set; } = [];

    public AnimatorState? State { get; private set; }

    /// <summary>The number that stands for a state's name, the same in every run.</summary>
    public static int IdOf(string stateName)
    {
        var id = 0;
        foreach (var letter in stateName)
            id = unchecked(id * 31 + letter);

        return id;
    }

    /// <summary>Plays a state from its start.</summary>
    public void Play(string stateName) => Play(IdOf(stateName));

    /// <inheritdoc cref="Play(string)"/>
    public void Play(int stateId)
    {
        foreach (var state in States)
        {
            if (state.Id == stateId)
            {
                ChangeTo(state);
                return;
            }
        }

        throw new ArgumentException($"{this} has no such state.", nameof(stateId));
    }

    public int GetInteger(string name) => _integers.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => _integers[name] = value;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    protected internal override void OnEnabled()
    {
        if (State is null && States.Length > 0)
            ChangeTo(States[0]);
    }

    protected internal override void OnDisabled()
    {
        if (!SceneObject.IsActive)
            ChangeTo(null);
    }

    protected internal override void OnLateFrame()
    {
        if (State is not { } state)
            return;

        _time += GameTime.Delta;
        state.Clip.Pose(_time);
        foreach (var transition in state.Transitions)
        {
            if (TryTake(transition, state.Clip))
                return;
        }
    }

    private bool TryTake(AnimatorTransition transition, Clip clip)
    {
        if ((transition.AtEnd && _time < clip.Seconds) || (transition.Integer is var (name, value) && GetInteger(name) != value))
            return false;

        if (transition.Trigger is { } trigger && !_triggers.Remove(trigger))
            return false;

        Play(transition.To);
        return true;
    }

    private void ChangeTo(AnimatorState? next)
    {
        var (left, entered) = (State?.Behaviours ?? [], next?.Behaviours ?? []);
        State?.Clip.Rest();
        (State, _time) = (next, 0);
        next?.Clip.Pose(0);
        foreach (var behaviour in left)
        {
            if (!entered.Contains(behaviour))
                behaviour.OnExited(this);
        }

        foreach (var behaviour in entered)
        {
            if (!left.Contains(behaviour))
                behaviour.OnEntered(this);
        }
    }
}
