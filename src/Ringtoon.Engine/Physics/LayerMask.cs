using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Physics;

/// <summary>A set of the 32 layers that a <see cref="SceneObject"/> can be on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Only(int layer) => new(1u << layer);

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}
