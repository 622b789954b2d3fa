using Ringtoon.Engine.Rendering;
using Ringtoon.Engine.Text;

namespace Ringtoon.Engine.UI;

/// <summary>Shows a text literally, wrapped to the width of its rectangle.</summary>
public sealed class Label : Graphic
{
    private TextLayout? _layout;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(44);

    /// <summary>Where the text sits in a taller rectangle: 0 at the top, 1 at the bottom.</summary>
    public float VerticalBias { get; set; } = 0.5f;

    /// <summary>A rim around the letters, for text over a picture.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The text as it is set at the rectangle's present width: its lines and its size.</summary>
    public TextLayout Layout => LayoutAt(Rect.Size.X);

    protected internal override void OnDestroyed() => _layout?.Dispose();

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var layout = LayoutAt(size.X);
        var corner = new Vector2(0, (size.Y - layout.Size.Y) * VerticalBias);
        if (OutlineWidth > 0)
            layout.Draw(painter.Canvas, corner, painter.Stroke(OutlineColor.WithAlpha(OutlineColor.A * Color.A), 2 * OutlineWidth));

        layout.Draw(painter.Canvas, corner, painter.Fill(Color));
    }

    private TextLayout LayoutAt(float width)
    {
        if (_layout is null || _layout.Text != Text || _layout.Style != Style || _layout.BoxWidth != width)
        {
            _layout?.Dispose();
            _layout = new TextLayout(Text, Style, width);
        }

        return _layout;
    }
}
