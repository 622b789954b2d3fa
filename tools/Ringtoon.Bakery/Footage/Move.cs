using SkiaSharp;

namespace Ringtoon.Bakery.Footage;

/// <summary>A layer's movement about its pivot, in the drawing's units and in degrees clockwise.</summary>
/// <param name="Stretch">The share by which it grows taller, getting thinner as it does.</param>
/// <param name="Grow">The share by which it grows all round.</param>
internal readonly record struct Move(double X = 0, double Y = 0, double Turn = 0, double Stretch = 0, double Grow = 0)
{
    public SKMatrix About(SKPoint pivot) => SKMatrix.CreateTranslation((float)X, (float)Y)
        .PreConcat(SKMatrix.CreateRotationDegrees((float)Turn, pivot.X, pivot.Y))
        .PreConcat(SKMatrix.CreateScale((float)(1 + Grow - Stretch / 2), (float)(1 + Grow + Stretch), pivot.X, pivot.Y));
}
