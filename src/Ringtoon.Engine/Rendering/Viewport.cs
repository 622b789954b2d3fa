using SkiaSharp;

namespace Ringtoon.Engine.Rendering;

/// <summary>Where the <see cref="Screen"/> lies in a window: centred, as large as fits, with bars on the sides that are over.</summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    /// <summary>Pixels to one screen unit.</summary>
    public float Scale => Math.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);

    /// <summary>The screen's pixels, counted from the window's top left.</summary>
    public SKRectI Pixels
    {
        get
        {
            var (width, height) = ((int)(Screen.Width * Scale + 0.01f), (int)(Screen.Height * Scale + 0.01f));
            return SKRectI.Create((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    /// <summary>From screen units, y up, to window pixels, y down.</summary>
    public Matrix3x2 ToWindow => new(Scale, 0, 0, -Scale, Pixels.Left, Pixels.Top + Screen.Height * Scale);

    public Vector2 ToScreen(Vector2 pixel) => new((pixel.X - Pixels.Left) / Scale, Screen.Height - (pixel.Y - Pixels.Top) / Scale);
}
