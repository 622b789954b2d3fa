namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>A camera's view for one frame. In its space the eye is at the origin and z is the distance ahead.</summary>
internal readonly struct Lens
{
    public const float Near = 0.5f;

    public Lens(Camera camera, float reach)
    {
        Matrix4x4.Invert(camera.Transform.LocalToWorld, out var fromWorld);
        (FromWorld, Reach, IsOrthographic) = (fromWorld, reach, camera.IsOrthographic);
        Projection = IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * camera.OrthographicSize * camera.Aspect, 2 * camera.OrthographicSize, Near, reach)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(camera.FieldOfView), camera.Aspect, Near, reach);
    }

    public Matrix4x4 FromWorld { get; }

    public Matrix4x4 Projection { get; }

    public float Reach { get; }

    public bool IsOrthographic { get; }

    /// <summary>The eye in a mesh's space, as a point, or as a direction when it is infinitely far off.</summary>
    public Vector4 EyeIn(in Matrix4x4 meshToLens)
    {
        Matrix4x4.Invert(meshToLens, out var toMesh);
        return Vector4.Transform(IsOrthographic ? -Vector4.UnitZ : Vector4.UnitW, toMesh);
    }

    /// <summary>Whether a mesh's box may be in view, and how far ahead it ends.</summary>
    public bool Sees(Mesh mesh, in Matrix4x4 meshToLens, out float farthest)
    {
        // A box is out of view when all its corners are beyond one and the same side.
        var sidesMissed = ~0;
        farthest = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            var share = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var point = Vector3.Transform(Vector3.Lerp(mesh.Min, mesh.Max, share), meshToLens);
            var clip = Vector4.Transform(point, Projection);
            sidesMissed &= (clip.X < -clip.W ? 1 : 0) | (clip.X > clip.W ? 2 : 0) | (clip.Y < -clip.W ? 4 : 0) | (clip.Y > clip.W ? 8 : 0)
                | (point.Z < Near ? 16 : 0) | (point.Z > Reach ? 32 : 0);
            farthest = float.Max(farthest, point.Z);
        }

        return sidesMissed == 0;
    }
}
