namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>Gathers the corners and faces of one simple solid.</summary>
internal sealed class MeshBuilder
{
    private const float LeastArea = 1e-7f;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _triangles = [];
    private readonly Dictionary<MeshVertex, int> _indices = [];

    /// <summary>The index of a corner; faces that ask for the same one share it.</summary>
    public int Corner(Vector3 position, Vector3 normal, Color color)
    {
        var vertex = new MeshVertex(position, normal, color);
        if (_indices.TryAdd(vertex, _vertices.Count))
            _vertices.Add(vertex);

        return _indices[vertex];
    }

    /// <summary>Adds a face, clockwise when seen from outside; one without area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var origin = _vertices[a].Position;
        if (Vector3.Cross(_vertices[b].Position - origin, _vertices[c].Position - origin).Length() > LeastArea)
            _triangles.AddRange(a, b, c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Adds rings of corners, anticlockwise seen from above and from the lowest up, and the faces between them.</summary>
    public MeshBuilder Rings(int rings, int around, Func<int, int, MeshVertex> corner)
    {
        var first = _vertices.Count;
        for (var ring = 0; ring < rings; ring++)
        {
            for (var step = 0; step < around; step++)
                _vertices.Add(corner(ring, step));
        }

        for (var ring = first; ring < first + (rings - 1) * around; ring += around)
        {
            for (var step = 0; step < around; step++)
                Quad(ring + step, ring + around + step, ring + around + (step + 1) % around, ring + (step + 1) % around);
        }

        return this;
    }

    public Mesh Build(bool inked = true)
    {
        var (vertices, triangles) = (_vertices.ToArray(), _triangles.ToArray());
        return new Mesh(vertices, triangles, [], MeshEdges.Find(vertices, triangles, inked));
    }

    public Mesh BuildVeil() => new([.. _vertices], [], [.. _triangles], []);
}
