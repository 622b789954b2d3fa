using Ringtoon.Engine.Rendering;
using SkiaSharp;

namespace Ringtoon.Engine.UI;

/// <summary>How a picture meets a rectangle of other proportions.</summary>
public enum Fit
{
    /// <summary>All of it shows, as large as fits.</summary>
    Contain,

    /// <summary>It fills the rectangle, and what is over is cut off.</summary>
    Cover,

    Stretch,
}

/// <summary>Shows a sprite, tinted by its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public Fit Fit { get; set; }

    /// <summary>Rounds the picture's corners; half its size or more makes a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How much of it shows, from the left: 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>The author's word that the picture has no transparent part.</summary>
    public bool IsBackdrop { get; set; }

    protected internal override bool IsOpaque => IsBackdrop && Sprite is not null && Color.A >= 1;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Sprite is null || FillAmount <= 0)
            return;

        if (FillAmount < 1)
            painter.Canvas.ClipRect(new SKRect(0, 0, size.X * FillAmount, size.Y));

        var whole = Sprite.Size;
        var scales = size / whole;
        var scale = Fit switch
        {
            Fit.Contain => new Vector2(Math.Min(scales.X, scales.Y)),
            Fit.Cover => new Vector2(Math.Max(scales.X, scales.Y)),
            _ => scales,
        };

        var shown = Vector2.Min(size, whole * scale);
        var corner = (size - shown) / 2;
        painter.DrawSprite(Sprite, SKRect.Create(corner.X, corner.Y, shown.X, shown.Y), Color, shown / (whole * scale), CornerRadius);
    }
}
