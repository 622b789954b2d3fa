namespace Ringtoon.Engine.Animation;

/// <summary>A way to another state, taken when every condition that it names holds.</summary>
public sealed record AnimatorTransition(string To)
{
    /// <summary>The clip has played through.</summary>
    public bool AtEnd { get; init; }

    /// <summary>This trigger is set; taking the transition uses it up.</summary>
    public string? Trigger { get; init; }

    /// <summary>An integer parameter has this value.</summary>
    public (string Name, int Value)? Integer { get; init; }
}
