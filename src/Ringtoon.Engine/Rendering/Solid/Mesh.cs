using Ringtoon.Engine.Scenes;

namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>A coloured 3D model that never changes. <see cref="Solids"/> makes simple ones, which are joined into the rest.</summary>
public sealed class Mesh
{
    private Plane[]? _faces;

    /// <param name="triangles">Opaque faces, three corners each, clockwise when seen from outside.</param>
    /// <param name="veils">See-through faces, such as shadows.</param>
    internal Mesh(MeshVertex[] vertices, int[] triangles, int[] veils, MeshEdge[] edges)
    {
        (Vertices, Triangles, Veils, Edges) = (vertices, triangles, veils, edges);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));

        (Min, Max) = vertices.Length > 0 ? (min, max) : default;
    }

    /// <summary>The lowest corner of the box around it.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }

    internal MeshVertex[] Vertices { get; }

    internal int[] Triangles { get; }

    internal int[] Veils { get; }

    internal MeshEdge[] Edges { get; }

    /// <summary>The plane of each opaque face, its normal pointing outwards.</summary>
    internal Plane[] Faces => _faces ??= MeshEdges.PlanesOf(Vertices, Triangles);

    public static Mesh Join(params IEnumerable<Mesh> parts)
    {
        var (vertices, triangles, veils, edges) = (new List<MeshVertex>(), new List<int>(), new List<int>(), new List<MeshEdge>());
        foreach (var part in parts)
        {
            var (first, face) = (vertices.Count, triangles.Count / 3);
            vertices.AddRange(part.Vertices);
            triangles.AddRange(part.Triangles.Select(index => index + first));
            veils.AddRange(part.Veils.Select(index => index + first));
            edges.AddRange(part.Edges.Select(edge =>
                edge with { From = edge.From + first, To = edge.To + first, Face = edge.Face + face, OtherFace = edge.OtherFace + face }));
        }

        return new Mesh([.. vertices], [.. triangles], [.. veils], [.. edges]);
    }

    public Mesh At(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Turned about its origin, in degrees.</summary>
    public Mesh Turned(float x = 0, float y = 0, float z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Turn.FromEuler(new Vector3(x, y, z))));

    public Mesh Scaled(float scale) => Scaled(scale, scale, scale);

    public Mesh Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This and its mirror image across x = 0: ears, eyes, posts.</summary>
    public Mesh Paired() => Join(this, Scaled(-1, 1, 1));

    public Mesh WithInk() => new(Vertices, Triangles, Veils, [.. Edges.Select(edge => edge with { IsInked = true })]);

    public Mesh Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var vertices = Array.ConvertAll(Vertices, vertex => new MeshVertex(
            Vector3.Transform(vertex.Position, matrix),
            vertex.Normal == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
            vertex.Color));

        var isMirrored = matrix.GetDeterminant() < 0;
        return new Mesh(vertices, isMirrored ? Reversed(Triangles) : Triangles, isMirrored ? Reversed(Veils) : Veils, Edges);
    }

    private static int[] Reversed(int[] triangles)
    {
        var reversed = (int[])triangles.Clone();
        for (var i = 0; i < reversed.Length; i += 3)
            Array.Reverse(reversed, i, 3);

        return reversed;
    }
}
