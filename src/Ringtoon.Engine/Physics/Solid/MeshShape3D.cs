using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Ringtoon.Engine.Rendering.Solid;

namespace Ringtoon.Engine.Physics.Solid;

/// <summary>The tightest wrapping, without dents, of a mesh's corners.</summary>
public sealed class MeshShape3D : Shape3D
{
    public required Mesh Mesh { get; set; }

    private protected override RigidBodyShape MakeGeometry(Vector3 scale) =>
        new PointCloudShape(Mesh.Vertices.Select(vertex => (JVector)(vertex.Position * scale)).Distinct());
}
