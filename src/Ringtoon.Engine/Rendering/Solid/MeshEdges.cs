namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>Finds the edges of a surface that can ever be part of its outline.</summary>
internal static class MeshEdges
{
    /// <summary>Corners this near each other are one corner.</summary>
    private const float Weld = 1e-4f;

    /// <summary>Faces whose normals have a lower cosine meet in a sharp edge; those above <see cref="Flat"/> lie in one plane.</summary>
    private const float Sharp = 0.4f, Flat = 0.99999f;

    public static Plane[] PlanesOf(MeshVertex[] vertices, int[] triangles)
    {
        var planes = new Plane[triangles.Length / 3];
        for (var face = 0; face < planes.Length; face++)
        {
            var origin = vertices[triangles[3 * face]].Position;
            var normal = Vector3.Normalize(Vector3.Cross(
                vertices[triangles[3 * face + 1]].Position - origin, vertices[triangles[3 * face + 2]].Position - origin));
            planes[face] = new Plane(normal, -Vector3.Dot(normal, origin));
        }

        return planes;
    }

    public static MeshEdge[] Find(MeshVertex[] vertices, int[] triangles, bool inked)
    {
        var planes = PlanesOf(vertices, triangles);
        var corners = WeldedCorners(vertices);
        var unpaired = new Dictionary<(int From, int To), MeshEdge>();
        var edges = new List<MeshEdge>();
        for (var i = 0; i < triangles.Length; i++)
        {
            var face = i / 3;
            var (from, to, third) = (triangles[i], triangles[3 * face + (i + 1) % 3], triangles[3 * face + (i + 2) % 3]);
            if (!unpaired.Remove((corners[to], corners[from]), out var edge))
            {
                unpaired[(corners[from], corners[to])] = new MeshEdge(from, to, face, face, IsSharp: true, inked);
                continue;
            }

            // A gentle dent is always hidden when it is seen edge-on.
            var cosine = Vector3.Dot(planes[face].Normal, planes[edge.Face].Normal);
            var bulges = Plane.DotCoordinate(planes[edge.Face], vertices[third].Position) < 0;
            if (cosine < Sharp || (bulges && cosine < Flat))
                edges.Add(edge with { OtherFace = face, IsSharp = cosine < Sharp });
        }

        return [.. edges, .. unpaired.Values];
    }

    private static int[] WeldedCorners(MeshVertex[] vertices)
    {
        var seen = new Dictionary<Vector3, int>();
        return Array.ConvertAll(vertices, vertex =>
        {
            var place = Vector3.Round(vertex.Position / Weld) + Vector3.Zero;
            seen.TryAdd(place, seen.Count);
            return seen[place];
        });
    }
}
