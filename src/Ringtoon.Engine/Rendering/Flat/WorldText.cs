using Ringtoon.Engine.Text;
using SkiaSharp;

namespace Ringtoon.Engine.Rendering.Flat;

/// <summary>A text in the world, centred on its object; it breaks lines only where the text does.</summary>
public sealed class WorldText : FlatRenderer
{
    /// <summary>Texts are set at one size, in which the measures below count, and scaled to their own.</summary>
    private const float SetSize = 64;

    private const float BoxWidth = 4000;

    private static readonly Vector2 PlatePadding = new(30, 10);

    private TextLayout? _layout;

    public string Text { get; set; } = "";

    /// <summary>The size of the letters in world units.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>The colour of a rim around the letters or, when there is a plate, around that.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>The colour of a rounded plate that fits itself behind the text.</summary>
    public Color? PlateColor { get; set; }

    protected override Area LocalBounds => new Area(-PlateSize / 2, PlateSize).Transformed(Matrix3x2.CreateScale(Size / SetSize));

    private Vector2 PlateSize => Layout.Size + 2 * PlatePadding;

    private TextLayout Layout
    {
        get
        {
            if (_layout?.Text != Text)
            {
                _layout?.Dispose();
                _layout = new TextLayout(Text, new TextStyle(SetSize), BoxWidth);
            }

            return _layout;
        }
    }

    protected internal override void OnDestroyed() => _layout?.Dispose();

    protected override void Draw(Painter painter)
    {
        if (Layout.LineCount == 0)
            return;

        var canvas = painter.Canvas;
        var corner = -new Vector2(BoxWidth, Layout.Size.Y) / 2;
        canvas.Scale(Size / SetSize);
        if (PlateColor is { } plateColor)
            DrawPlate(painter, plateColor);
        else if (OutlineColor is { } rim)
            Layout.Draw(canvas, corner, painter.Stroke(Faded(rim), SetSize / 4));

        Layout.Draw(canvas, corner, painter.Fill(Color));
    }

    private void DrawPlate(Painter painter, Color color)
    {
        var plate = SKRect.Create(-PlateSize.X / 2, -PlateSize.Y / 2, PlateSize.X, PlateSize.Y);
        var radius = Layout.Style.LineHeight / 2 + PlatePadding.Y;
        painter.Canvas.DrawRoundRect(plate, radius, radius, painter.Fill(Faded(color)));
        if (OutlineColor is { } rim)
            painter.Canvas.DrawRoundRect(plate, radius, radius, painter.Stroke(Faded(rim), SetSize / 7));
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Color.A);
}
