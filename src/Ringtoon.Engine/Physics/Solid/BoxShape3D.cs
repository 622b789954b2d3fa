using Jitter2.Collision.Shapes;

namespace Ringtoon.Engine.Physics.Solid;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxShape3D : Shape3D
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override RigidBodyShape MakeGeometry(Vector3 scale) => new BoxShape(Size * scale);
}
