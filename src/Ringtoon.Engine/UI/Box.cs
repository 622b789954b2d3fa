using Ringtoon.Engine.Rendering;
using SkiaSharp;

namespace Ringtoon.Engine.UI;

/// <summary>A filled rectangle with round corners: the body of cards, buttons, bubbles and veils.</summary>
public sealed class Box : Graphic
{
    private (Color Top, Color Bottom, float Height) _gradientKey;
    private SKShader? _gradient;

    /// <summary>Half its size or more makes a pill or a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>When set, the fill runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>A line just inside the edge.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.Black;

    /// <summary>How far the box's flat shadow, or its thickness, shows below it.</summary>
    public float ShadowDepth { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.15f);

    protected internal override bool IsOpaque => CornerRadius == 0 && Color.A >= 1 && BottomColor is null or { A: >= 1 };

    protected internal override void OnDestroyed() => _gradient?.Dispose();

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var body = SKRect.Create(size.X, size.Y);
        var radius = Math.Min(CornerRadius, Math.Min(size.X, size.Y) / 2);
        if (ShadowDepth > 0)
        {
            // Under an opaque box only the shadow's lower end can show.
            var top = Color.A >= 1 ? Math.Max(ShadowDepth, size.Y - 2 * radius) : ShadowDepth;
            painter.Canvas.DrawRoundRect(new SKRect(0, top, size.X, size.Y + ShadowDepth), radius, radius, painter.Fill(ShadowColor));
        }

        if (Color.A > 0 || BottomColor is not null)
        {
            // An opaque border hides the fill's edge, which would otherwise show as a pale fringe.
            var inset = BorderColor.A >= 1 ? BorderWidth / 2 : 0;
            var fill = BottomColor is { } bottom ? painter.Fill(Gradient(bottom, size.Y)) : painter.Fill(Color);
            fill.IsAntialias = radius > 0;
            DrawInset(painter, body, radius, inset, fill);
        }

        if (BorderWidth > 0)
            DrawInset(painter, body, radius, BorderWidth / 2, painter.Stroke(BorderColor, BorderWidth));
    }

    private static void DrawInset(Painter painter, SKRect body, float radius, float inset, SKPaint paint)
    {
        var corner = Math.Max(0, radius - inset);
        painter.Canvas.DrawRoundRect(SKRect.Inflate(body, -inset, -inset), corner, corner, paint);
    }

    private SKShader Gradient(Color bottom, float height)
    {
        if (_gradient is null || _gradientKey != (Color, bottom, height))
        {
            _gradient?.Dispose();
            _gradientKey = (Color, bottom, height);
            _gradient = SKShader.CreateLinearGradient(
                default, new SKPoint(0, height), [Color.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        }

        return _gradient;
    }
}
