using System.Runtime.InteropServices;

namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>Turns the edges at which meshes end, as seen from the eye, into soft round-ended strokes on the screen.</summary>
/// <remarks>
/// The strokes are both the cartoon outline and the anti-aliasing: they cover the stepped edges of the faces under them. On a
/// software renderer that costs a fraction of multisampling, supersampling or a smoothing filter, each of which touches every pixel.
/// </remarks>
internal sealed class OutlineTracer
{
    /// <summary>The width of ink in screen units, up to the distance from which it thins.</summary>
    private const float InkWidth = 6, InkThinsFrom = 11;

    /// <summary>The least width, in pixels, that hides a stepped edge.</summary>
    private const float HairWidth = 1.1f;

    /// <summary>A stroke is drawn this share of its distance nearer, so that the faces beside it don't hide it.</summary>
    private const float InkLift = 0.016f, HairLift = 0.006f;

    /// <summary>In pixels.</summary>
    private const float ShortLength = 8;

    /// <summary>Room for a busy scene's strokes, so that the list needn't grow during play.</summary>
    private const int UsualCorners = 4 * 7000;

    private readonly List<StrokeCorner> _corners = new(UsualCorners);
    private readonly List<int> _triangles = new(UsualCorners * 3 / 2);
    private bool[] _facesEye = [];
    private Lens _lens;
    private Vector2 _halfView;
    private Vector4 _ink;

    public ReadOnlySpan<StrokeCorner> Corners => CollectionsMarshal.AsSpan(_corners);

    /// <summary>The strokes' triangles, three indices of <see cref="Corners"/> each.</summary>
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(_triangles);

    public void Begin(in Lens lens, Vector2 viewPixels, Color ink)
    {
        (_lens, _halfView, _ink) = (lens, viewPixels / 2, ink.AsVector());
        _corners.Clear();
        _triangles.Clear();
    }

    public void Trace(Mesh mesh, in Matrix4x4 meshToLens, Color tint)
    {
        var faces = mesh.Faces;
        if (_facesEye.Length < faces.Length)
            _facesEye = new bool[2 * faces.Length];

        var eye = _lens.EyeIn(meshToLens);
        for (var i = 0; i < faces.Length; i++)
            _facesEye[i] = Plane.Dot(faces[i], eye) > 0;

        foreach (ref readonly var edge in mesh.Edges.AsSpan())
        {
            var (one, other) = (_facesEye[edge.Face], _facesEye[edge.OtherFace]);
            if (edge.IsSharp ? !one && !other : one == other)
                continue;

            ref readonly var from = ref mesh.Vertices[edge.From];
            var color = edge.IsInked ? _ink with { W = tint.A } : from.Color.AsVector() * tint.AsVector();
            var to = mesh.Vertices[edge.To];
            Add(Vector3.Transform(from.Position, meshToLens), Vector3.Transform(to.Position, meshToLens), color, edge.IsInked);
        }
    }

    private void Add(Vector3 from, Vector3 to, Vector4 color, bool isInked)
    {
        if (from.Z > to.Z)
            (from, to) = (to, from);

        const float nearest = 2 * Lens.Near;
        if (to.Z <= nearest || from.Z >= _lens.Reach)
            return;

        if (from.Z < nearest)
            from = Vector3.Lerp(from, to, (nearest - from.Z) / (to.Z - from.Z));

        var (start, end) = (Project(from, isInked), Project(to, isInked));
        var margin = new Vector2(start.Radius + 1);
        if (Vector2.GreaterThanAny(Vector2.Min(start.Pixel, end.Pixel), _halfView + margin)
            || Vector2.LessThanAny(Vector2.Max(start.Pixel, end.Pixel), -_halfView - margin))
        {
            return;
        }

        var length = Vector2.Distance(start.Pixel, end.Pixel);
        var along = length > 0 ? (end.Pixel - start.Pixel) / length : Vector2.UnitX;
        if (length < ShortLength)
        {
            AddShort(start with { Pixel = (start.Pixel + end.Pixel) / 2 }, along, length, color);
            return;
        }

        // A long stroke is a quad, whose two triangles share their first and last corners.
        var first = _corners.Count;
        _corners.AddRange(
            Corner(start, along, -1, -1, length, color), Corner(start, along, -1, 1, length, color),
            Corner(end, along, 1, 1, length, color), Corner(end, along, 1, -1, length, color));
        _triangles.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
    }

    /// <summary>Most strokes are short, and one triangle around such a stroke costs less than two that fit it.</summary>
    private void AddShort(in StrokeEnd middle, Vector2 along, float length, Vector4 color)
    {
        var reach = middle.Radius + 0.5f;
        var (half, across) = (length + 2 * reach, new Vector2(-along.Y, along.X));
        _triangles.AddRange(_corners.Count, _corners.Count + 1, _corners.Count + 2);
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(-half, -reach), new(half, -reach), new(0, 3 * reach)])
        {
            var pixel = middle.Pixel + along * offset.X + across * offset.Y;
            _corners.Add(new StrokeCorner(Place(pixel, middle), new Vector4(offset, length / 2, reach), color));
        }
    }

    /// <param name="way">Which end it is, -1 or 1.</param>
    /// <param name="side">Which side of the stroke, -1 or 1.</param>
    private StrokeCorner Corner(in StrokeEnd end, Vector2 along, int way, int side, float length, Vector4 color)
    {
        var reach = end.Radius + 0.5f;
        var pixel = end.Pixel + (along * way + new Vector2(-along.Y, along.X) * side) * reach;
        return new StrokeCorner(Place(pixel, end), new Vector4(way * (length / 2 + reach), side * reach, length / 2, reach), color);
    }

    private Vector4 Place(Vector2 pixel, in StrokeEnd end) => new(pixel / _halfView, end.Depth, 1 / end.Distance);

    private StrokeEnd Project(Vector3 point, bool isInked)
    {
        var clip = Vector4.Transform(point, _lens.Projection);
        var lifted = Vector4.Transform(point * (1 - (isInked ? InkLift : HairLift)), _lens.Projection);
        var inkPixels = InkWidth * 2 * _halfView.Y / Screen.Height * float.Min(1, InkThinsFrom / point.Z);
        var width = isInked ? float.Max(inkPixels, HairWidth) : HairWidth;
        return new StrokeEnd(clip.AsVector2() / clip.W * _halfView, lifted.Z / lifted.W, point.Z, width / 2);
    }

    private readonly record struct StrokeEnd(Vector2 Pixel, float Depth, float Distance, float Radius);
}
