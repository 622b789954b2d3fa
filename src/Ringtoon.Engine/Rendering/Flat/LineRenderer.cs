using SkiaSharp;

namespace Ringtoon.Engine.Rendering.Flat;

/// <summary>A line with round ends and joints through points of its object's space.</summary>
public sealed class LineRenderer : FlatRenderer
{
    private SKPath? _path;

    /// <summary>A closed line repeats its first point at the end. Give it a new list to change it.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get;
        set
        {
            field = value;
            ForgetPath();
        }
    } = [];

    public float Width { get; set; } = 0.1f;

    protected override Area LocalBounds
    {
        get
        {
            var bounds = Path.Bounds;
            return new Area(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Width, bounds.Height)).Grown(Width / 2);
        }
    }

    private SKPath Path => _path ??= Trace(Points);

    protected internal override void OnDestroyed() => ForgetPath();

    protected override void Draw(Painter painter) => painter.Canvas.DrawPath(Path, painter.Stroke(Color, Width));

    private static SKPath Trace(IReadOnlyList<Vector3> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, -point.Y))], close: false);
        return builder.Detach();
    }

    private void ForgetPath()
    {
        _path?.Dispose();
        _path = null;
    }
}
