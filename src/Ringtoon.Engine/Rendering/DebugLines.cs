namespace Ringtoon.Engine.Rendering;

/// <summary>Thin lines over the world, for whoever tunes a level. Each lasts for the frame in which it was added.</summary>
public sealed class DebugLines : StageService, IWorldPass
{
    private const float PixelWidth = 2;

    private readonly List<(Vector3 From, Vector3 To, Color Color)> _lines = [];

    public static DebugLines Current => Stage.Current.Service<DebugLines>();

    /// <summary>The colour of the lines that are added from now on.</summary>
    public Color Color { get; set; } = Color.White;

    public IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => _lines;

    int IWorldPass.Order => int.MaxValue;

    public void Add(Vector3 from, Vector3 to) => _lines.Add((from, to, Color));

    void IWorldPass.Draw(Painter painter, Camera camera)
    {
        foreach (var (from, to, color) in _lines)
        {
            if (camera.ZoomAt(from) <= 0 || camera.ZoomAt(to) <= 0)
                continue;

            var start = Vector2.Transform(camera.WorldToScreen(from), painter.Viewport.ToWindow);
            var end = Vector2.Transform(camera.WorldToScreen(to), painter.Viewport.ToWindow);
            painter.Canvas.DrawLine(start.X, start.Y, end.X, end.Y, painter.Stroke(color, PixelWidth));
        }
    }

    protected internal override void OnInput() => _lines.Clear();
}
