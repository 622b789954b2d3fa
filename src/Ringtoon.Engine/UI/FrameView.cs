/*
 * Draws the texture's centre part through a scaled canvas, working in picture pixels rather than
 * in the rectangle's units.
 */
using Ringtoon.Engine.Rendering;
using SkiaSharp;

namespace Ringtoon.Engine.UI;

/// <summary>Shows a moving picture, cropped to fill its rectangle; nothing while there is no picture.</summary>
public sealed class FrameView : Graphic
{
    public FrameTexture? Texture { get; set; }

    public float CornerRadius { get; set; }

    protected internal override bool IsOpaque => Texture is { HasPicture: true } && CornerRadius == 0;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Texture is not { HasPicture: true } || size.X <= 0 || size.Y <= 0)
            return;

        var whole = new Vector2(Texture.Width, Texture.Height);
        // The larger ratio leaves no gap: a 400 by 200 picture in a 100 by 100 rectangle gets
        // scale 0.5, shows 200 by 200 pixels and starts at (100, 0).
        var scale = Math.Max(size.X / whole.X, size.Y / whole.Y);
        var shown = size / scale;
        var corner = (whole - shown) / 2;
        painter.Canvas.Scale(scale);
        painter.Canvas.Translate(-corner.X, -corner.Y);

        var paint = painter.Fill(Texture);
        paint.IsAntialias = CornerRadius > 0;
        // The canvas scale multiplies this back to the radius asked for.
        var radius = CornerRadius / scale;
        painter.Canvas.DrawRoundRect(SKRect.Create(corner.X, corner.Y, shown.X, shown.Y), radius, radius, paint);
    }
}
