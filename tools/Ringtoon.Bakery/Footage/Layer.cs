using Ringtoon.Engine.Rendering;
using SkiaSharp;

namespace Ringtoon.Bakery.Footage;

/// <summary>A part of a drawing, rasterised once at a pixel to the unit and cut down to what it covers.</summary>
internal sealed class Layer : IDisposable
{
    // Clear pixels all round, so that an edge is filtered like any other part of the picture.
    private const int Margin = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage _image;
    private readonly SKRectI _bounds;

    public Layer(Sprite sprite)
    {
        using var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(sprite.Picture);
        _bounds = SKRectI.Intersect(SKRectI.Inflate(Covered(bitmap), Margin, Margin), bitmap.Info.Rect);
        using var pixels = bitmap.PeekPixels();
        using var part = pixels.ExtractSubset(_bounds);
        _image = SKImage.FromPixelCopy(part);
    }

    public void Draw(SKCanvas canvas, SKMatrix place)
    {
        canvas.SetMatrix(place);
        canvas.DrawImage(_image, _bounds.Left, _bounds.Top, Smooth);
    }

    public void Dispose() => _image.Dispose();

    private static SKRectI Covered(SKBitmap bitmap)
    {
        var bounds = SKRectI.Empty;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.RowBytes);
            if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
            {
                var last = row.LastIndexOfAnyExcept((byte)0);
                var line = new SKRectI(first / bitmap.BytesPerPixel, y, last / bitmap.BytesPerPixel + 1, y + 1);
                bounds = bounds.IsEmpty ? line : SKRectI.Union(bounds, line);
            }
        }
        return bounds;
    }
}
