namespace Ringtoon.Engine.Physics.Flat;

/// <summary>What moves a <see cref="Body2D"/>.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Only its own velocity, and whoever moves its transform.</summary>
    Kinematic,

    /// <summary>Nothing: it is scenery.</summary>
    Static,
}
