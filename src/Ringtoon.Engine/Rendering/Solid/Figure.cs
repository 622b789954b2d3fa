using System.Globalization;
using Ringtoon.Engine.Text;
using SkiaSharp;

namespace Ringtoon.Engine.Rendering.Solid;

/// <summary>A flat shape, y pointing up, from which <see cref="Solids"/> cuts slabs and paint.</summary>
public sealed class Figure
{
    /// <summary>Paths are kept this much larger than the world, at the size for which Skia's tolerances are meant.</summary>
    private const float Zoom = 100;

    /// <summary>How far, in path units, the straight pieces may stray from a curve.</summary>
    private const float Tolerance = 0.6f;

    private readonly SKPath _path;

    private Figure(SKPath path) => _path = path;

    /// <summary>Its rims, anticlockwise, and its holes, clockwise.</summary>
    internal Vector2[][] Loops => field ??= Oriented(Flattened(_path.Simplify() ?? _path));

    internal List<(Vector2 A, Vector2 B, Vector2 C)> Triangles => field ??= Triangulation.Of(Loops);

    public static Figure Circle(float radius) => Box(2 * radius, 2 * radius, radius);

    /// <summary>A rectangle about the origin, with round corners.</summary>
    public static Figure Box(float width, float height, float rounding = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Inflate(default, width * Zoom / 2, height * Zoom / 2), rounding * Zoom, rounding * Zoom);
        return new Figure(builder.Detach());
    }

    /// <summary>The inside of SVG path data, in hundredths of a unit.</summary>
    public static Figure Path(string data) => new(SKPath.ParseSvgPathData(data));

    /// <summary>A round-ended stroke along SVG path data, in hundredths of a unit.</summary>
    public static Figure Stroke(string data, float width) => Path(data).Stroked(width);

    /// <summary>A plump five-pointed star.</summary>
    public static Figure Star(float radius)
    {
        const int corners = 10;
        var points = Enumerable.Range(0, corners).Select(corner =>
        {
            var (sin, cos) = float.SinCosPi(2f * corner / corners);
            var reach = radius * Zoom * (corner % 2 == 0 ? 0.85f : 0.42f);
            return string.Create(CultureInfo.InvariantCulture, $"{sin * reach:F2} {cos * reach:F2}");
        });
        return Path($"M{string.Join(' ', points)}Z").Grown(radius * 0.15f);
    }

    /// <summary>Letters or numerals of the house font, centred on the origin.</summary>
    public static Figure Text(string text, float height)
    {
        var glyphs = Typeface.For(text).AtSize(Zoom).GetTextPath(text, default(SKPoint));
        var bounds = glyphs.TightBounds;
        var scale = height * Zoom / bounds.Height;
        return new Figure(glyphs).Transformed(SKMatrix.CreateScaleTranslation(scale, -scale, -bounds.MidX * scale, bounds.MidY * scale));
    }

    public Figure At(float x, float y) => Transformed(SKMatrix.CreateTranslation(x * Zoom, y * Zoom));

    public Figure Plus(Figure other) => new(_path.Op(other._path, SKPathOp.Union));

    public Figure Minus(Figure other) => new(_path.Op(other._path, SKPathOp.Difference));

    /// <summary>Larger by a margin all round, with round corners.</summary>
    public Figure Grown(float margin) => Plus(Stroked(2 * margin));

    private Figure Stroked(float width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width * Zoom,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return new Figure(pen.GetFillPath(_path));
    }

    private Figure Transformed(SKMatrix matrix)
    {
        var moved = new SKPath();
        _path.Transform(matrix, moved);
        return new Figure(moved);
    }

    /// <summary>Walks each contour in small steps, and keeps only the points that its shape needs.</summary>
    private static List<Vector2[]> Flattened(SKPath path)
    {
        var loops = new List<Vector2[]>();
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            var steps = (int)(measure.Length / Tolerance);
            if (steps < 3)
                continue;

            var points = new Vector2[steps + 1];
            for (var i = 0; i <= steps; i++)
                points[i] = measure.GetPosition(measure.Length * (i % steps) / steps);

            var kept = new List<Vector2>();
            Thin(points, kept);
            if (kept.Count >= 3)
                loops.Add([.. kept]);
        }
        while (measure.NextContour());

        return loops;
    }

    /// <summary>Keeps the first of some points if the rest lie along a line, and otherwise splits them where they stray most.</summary>
    private static void Thin(ReadOnlySpan<Vector2> points, List<Vector2> kept)
    {
        var chord = points[^1] - points[0];
        var along = chord == Vector2.Zero ? chord : Vector2.Normalize(chord);
        var (farthest, most) = (0, Tolerance);
        for (var i = 1; i < points.Length - 1; i++)
        {
            var offset = points[i] - points[0];
            var stray = (offset - along * Vector2.Dot(offset, along)).Length();
            if (stray > most)
                (farthest, most) = (i, stray);
        }

        if (farthest == 0)
        {
            kept.Add(points[0] / Zoom);
            return;
        }

        Thin(points[..(farthest + 1)], kept);
        Thin(points[farthest..], kept);
    }

    private static Vector2[][] Oriented(List<Vector2[]> loops) => [.. loops.Select(loop =>
    {
        var isHole = loops.Count(other => other != loop && Triangulation.Encloses(other, loop[0])) % 2 == 1;
        return Triangulation.SignedArea(loop) < 0 == isHole ? loop : [.. Enumerable.Reverse(loop)];
    })];
}
