using SkiaSharp;

namespace Ringtoon.Engine.Rendering;

/// <summary>What is wanted of a sprite.</summary>
/// <param name="Pixels">The size of the raster.</param>
/// <param name="Part">How much of the sprite's width and height shows, about its centre.</param>
/// <param name="Rounding">The corner radius as a fraction of the width.</param>
internal readonly record struct RasterOrder(SKSizeI Pixels, Vector2 Part, float Rounding);

/// <summary>Keeps sprites as textures at the sizes they are shown at, and lets go of the longest unused when they grow too many.</summary>
internal sealed class RasterCache(GRContext gpu) : IDisposable
{
    private const int LargestSide = 4096;

    /// <summary>How much larger than wanted a raster may be before it would shimmer, where the size needn't be exact.</summary>
    private const float Oversize = 1.5f;

    /// <summary>The cache holds as many pixels as this many full screens.</summary>
    private const int ScreensKept = 8;

    /// <summary>A raster drawn this few frames ago may belong to what is on the screen or leaving it, such as a menu behind a level.</summary>
    private const int RecentFrames = 30;

    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private long _pixels;
    private int _frame;

    public SKImage Get(Sprite sprite, RasterOrder order, bool exact)
    {
        var (width, height) = (Math.Clamp(order.Pixels.Width, 1, LargestSide), Math.Clamp(order.Pixels.Height, 1, LargestSide));
        order = order with { Pixels = new SKSizeI(width, height) };
        if (!_rasters.TryGetValue(sprite, out var sizes))
            _rasters[sprite] = sizes = [];

        foreach (var raster in sizes)
        {
            if (Serves(raster.Order, order, exact))
            {
                raster.LastUsed = _frame;
                return raster.Image;
            }
        }

        sizes.Add(new Raster(order, Rasterise(sprite, order)) { LastUsed = _frame });
        _pixels += sizes[^1].PixelCount;
        return sizes[^1].Image;
    }

    public void EndFrame(long screenPixels)
    {
        if (_pixels > ScreensKept * screenPixels)
            Trim(ScreensKept * screenPixels * 3 / 4);

        _frame++;
    }

    /// <summary>Lets go of every raster that hasn't been drawn lately, at a moment when making some of them again goes unseen.</summary>
    public void ReleaseIdle() => Release(Held().Where(held => held.Raster.LastUsed < _frame - RecentFrames).ToList());

    public void Dispose()
    {
        _frame++;
        Trim(0);
    }

    private static bool Serves(in RasterOrder held, in RasterOrder wanted, bool exact)
    {
        if (Vector2.DistanceSquared(held.Part, wanted.Part) > 1e-5f || Math.Abs(held.Rounding - wanted.Rounding) > 1e-3f)
            return false;

        return exact
            ? held.Pixels == wanted.Pixels
            : Near(held.Pixels.Width, wanted.Pixels.Width) && Near(held.Pixels.Height, wanted.Pixels.Height);

        static bool Near(int held, int wanted) => held >= wanted * 0.9f && held <= wanted * Oversize + 2;
    }

    private void Trim(long pixelsKept)
    {
        var idle = Held().Where(held => held.Raster.LastUsed < _frame).OrderBy(held => held.Raster.LastUsed).ToList();
        Release(idle.TakeWhile(_ => _pixels > pixelsKept));
    }

    private IEnumerable<(List<Raster> Sizes, Raster Raster)> Held() =>
        _rasters.Values.SelectMany(sizes => sizes.Select(raster => (sizes, raster)));

    private void Release(IEnumerable<(List<Raster> Sizes, Raster Raster)> rasters)
    {
        foreach (var (sizes, raster) in rasters)
        {
            sizes.Remove(raster);
            raster.Image.Dispose();
            _pixels -= raster.PixelCount;
        }
    }

    private SKImage Rasterise(Sprite sprite, RasterOrder order)
    {
        var (width, height) = (order.Pixels.Width, order.Pixels.Height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        var shown = sprite.Size * order.Part;
        canvas.Scale(width / shown.X, height / shown.Y);
        canvas.DrawPicture(sprite.Picture, (shown.X - sprite.Size.X) / 2, (shown.Y - sprite.Size.Y) / 2);
        canvas.ResetMatrix();

        if (order.Rounding > 0)
        {
            // Erased afterwards rather than clipped beforehand, so that stacked shapes leave no fringe at the edge.
            using var outline = new SKRoundRect(SKRect.Create(width, height), order.Rounding * width);
            canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
            canvas.Clear();
        }

        using var pixels = surface.Snapshot();
        return pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false);
    }

    private sealed record Raster(RasterOrder Order, SKImage Image)
    {
        public int LastUsed { get; set; }

        public long PixelCount => (long)Order.Pixels.Width * Order.Pixels.Height;
    }
}
