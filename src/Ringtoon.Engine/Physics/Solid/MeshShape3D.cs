using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ringtoon.Engine.Physics.Solid;

/// <summary>The tightest wrapping, without dents, of a mesh's corners.</summary>
public sealed class MeshShape3D : Shape3D
{
    public required IReadOnlyList<Vector3> Points { get; set; }

    private protected override RigidBodyShape MakeGeometry(Vector3 scale) =>
        new PointCloudShape(Points.Select(point => (JVector)(point * scale)));
}
