using SkiaSharp;

namespace Ringtoon.Engine.Rendering;

/// <summary>What a thing draws with: the frame's canvas, a reusable paint that carries the present fade, and the sprite rasters.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>Up to this much enlarged, an interface picture keeps the raster it has at rest.</summary>
    private const float RestingZoom = 1.2f;

    private const int TintsKept = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly RasterCache _rasters;
    private readonly FrameUploader _frames;

    internal Painter(GRContext gpu, Func<string, nint> findGlFunction)
    {
        (Gpu, FindGlFunction) = (gpu, findGlFunction);
        _rasters = new RasterCache(gpu);
        _frames = new FrameUploader(gpu, findGlFunction);
    }

    /// <summary>Its matrix maps to the window's pixels, y pointing down.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>For a pass that draws with OpenGL itself: flush this before, and reset it afterwards.</summary>
    public GRContext Gpu { get; }

    public Func<string, nint> FindGlFunction { get; }

    public Viewport Viewport { get; private set; }

    /// <summary>The fade of whatever is being drawn; every paint handed out has it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Interface pictures are rasterised for their resting size and sit on whole pixels; the world's move freely.</summary>
    internal bool IsDrawingInterface { get; set; }

    /// <summary>The shared paint, set to fill with a colour; good until the next is asked for.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return _paint;
    }

    public SKPaint Fill(SKShader shader)
    {
        Fill(Color.White).Shader = shader;
        return _paint;
    }

    /// <summary>The shared paint, set to fill with a moving picture at one unit to the pixel.</summary>
    public SKPaint Fill(FrameTexture picture) => Fill(_frames.ShaderOf(picture, ZoomOf(Canvas.TotalMatrix).X));

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        (_paint.IsStroke, _paint.StrokeWidth, _paint.StrokeJoin, _paint.StrokeCap) = (true, width, SKStrokeJoin.Round, SKStrokeCap.Round);
        return _paint;
    }

    /// <summary>Draws a whole sprite into a rectangle of the canvas's present space, in which y points down.</summary>
    public void DrawSprite(Sprite sprite, SKRect box, Color tint) => DrawSprite(sprite, box, tint, Vector2.One, 0);

    /// <param name="part">How much of the sprite's width and height shows, about its centre.</param>
    public void DrawSprite(Sprite sprite, SKRect box, Color tint, Vector2 part, float cornerRadius)
    {
        if (tint.A * Alpha <= 0 || box.Width <= 0 || box.Height <= 0)
            return;

        var matrix = Canvas.TotalMatrix;
        var zoom = ZoomOf(matrix);
        var isAtRest = IsDrawingInterface && Math.Max(zoom.X, zoom.Y) <= Viewport.Scale * RestingZoom;
        var pixels = Vector2.Round(new Vector2(box.Width, box.Height) * (isAtRest ? new Vector2(Viewport.Scale) : zoom));
        var order = new RasterOrder(new SKSizeI((int)pixels.X, (int)pixels.Y), part, Math.Min(cornerRadius / box.Width, 0.5f));
        var raster = _rasters.Get(sprite, order, exact: isAtRest);

        var paint = Fill(Color.White.WithAlpha(tint.A));
        paint.IsAntialias = false;
        if (tint.WithAlpha(1) != Color.White)
            paint.ColorFilter = Tint(tint.WithAlpha(1).ToSkia());

        if (isAtRest && Math.Abs(matrix.ScaleX - Viewport.Scale) + Math.Abs(matrix.ScaleY - Viewport.Scale) < 1e-5f)
        {
            var corner = matrix.MapPoint(box.Left, box.Top);
            Canvas.ResetMatrix();
            Canvas.DrawImage(raster, float.Round(corner.X), float.Round(corner.Y), PixelForPixel, paint);
            Canvas.SetMatrix(matrix);
        }
        else
        {
            Canvas.DrawImage(raster, box, Smooth, paint);
        }
    }

    public void Dispose()
    {
        ForgetTints();
        _rasters.Dispose();
        _paint.Dispose();
        _frames.Dispose();
    }

    /// <summary>Lets go of the rasters that haven't been drawn lately.</summary>
    internal void ReleaseIdle() => _rasters.ReleaseIdle();

    internal void BeginFrame(SKCanvas canvas, Viewport viewport) => (Canvas, Viewport) = (canvas, viewport);

    internal void EndFrame()
    {
        _rasters.EndFrame((long)Viewport.Pixels.Width * Viewport.Pixels.Height);
        _frames.EndFrame();
    }

    private static Vector2 ZoomOf(in SKMatrix matrix) =>
        new(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));

    private SKColorFilter Tint(SKColor color)
    {
        if (_tints.TryGetValue(color, out var filter))
            return filter;

        if (_tints.Count >= TintsKept)
            ForgetTints();

        return _tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();

        _tints.Clear();
    }
}
