/*
 * Gives its base class a ball that stays round under uneven scale.
 */
using Jitter2.Collision.Shapes;

namespace Ringtoon.Engine.Physics.Solid;

/// <summary>A ball.</summary>
public sealed class SphereShape3D : Shape3D
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>
    /// The largest axis counts: scale (1, 3, 2) turns radius 0.5 into 1.5.
    /// </summary>
    private protected override RigidBodyShape MakeGeometry(Vector3 scale) =>
        new SphereShape(Radius * float.Max(scale.X, float.Max(scale.Y, scale.Z)));
}
