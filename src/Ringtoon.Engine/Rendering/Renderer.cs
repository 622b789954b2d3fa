using Ringtoon.Engine.UI;
using SkiaSharp;

namespace Ringtoon.Engine.Rendering;

/// <summary>Draws the stage into the current OpenGL window: backdrop canvases, then the world, then the interface.</summary>
public sealed class Renderer : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;
    private const long GpuCacheBytes = 8 << 20;

    /// <summary>
    /// Glyphs are kept in pages of a quarter of this, each made once the ones before it are full. Skia's own default makes every
    /// page four times as large.
    /// </summary>
    private const int GlyphAtlasBytes = 2 << 20;

    private static readonly SKColor Bars = new(0x16, 0x0E, 0x2B);

    private readonly GRGlInterface _gl;
    private readonly GRContext _gpu;
    private readonly Painter _painter;
    private readonly DrawList _interface = new();
    private readonly DrawList _backdrops = new();
    private readonly List<IWorldPass> _passes = [];
    private GRBackendRenderTarget? _window;
    private SKSurface? _surface;
    private int _tidyings = Housekeeping.Tidyings;

    public Renderer(Func<string, nint> findGlFunction)
    {
        // Under GLX every name resolves to something, and Skia crashes on what it gets for EGL's.
        _gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findGlFunction(name))
            ?? throw new NotSupportedException("The OpenGL driver lacks functions that drawing needs.");
        _gpu = GRContext.CreateGl(_gl, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes })
            ?? throw new NotSupportedException("The OpenGL driver can't be drawn with.");
        _gpu.SetResourceCacheLimit(GpuCacheBytes);
        _painter = new Painter(_gpu, findGlFunction);
    }

    public void Draw(Stage stage, Viewport viewport)
    {
        if (_tidyings != Housekeeping.Tidyings)
        {
            _tidyings = Housekeeping.Tidyings;
            ReleaseIdle();
        }

        var canvas = SurfaceFor(viewport).Canvas;
        _painter.BeginFrame(canvas, viewport);
        var canvases = stage.Service<CanvasStack>().Canvases;
        _interface.Gather(canvases, behindWorld: false);

        // Clearing all of the window is cheaper than clearing a part, and tells the driver that the last frame can go.
        var camera = Camera.Exists && !_interface.CoversScreen ? Camera.Main : null;
        var hasBars = viewport.Pixels.Size != new SKSizeI(viewport.WindowWidth, viewport.WindowHeight);
        canvas.Clear(camera is null || hasBars ? Bars : camera.Background.ToSkia());
        canvas.Save();
        canvas.ClipRect(viewport.Pixels);
        if (camera is not null)
        {
            if (hasBars)
                canvas.Clear(camera.Background.ToSkia());

            _backdrops.Gather(canvases, behindWorld: true);
            _backdrops.Draw(_painter);
            DrawWorld(stage, camera);
        }

        _interface.Draw(_painter);
        canvas.RestoreToCount(1);
        _gpu.Flush();
        _painter.EndFrame();
    }

    /// <summary>Waits until all that was drawn has really been done.</summary>
    public void Finish() => _gpu.Flush(submit: true, synchronous: true);

    /// <summary>The pixels of the frame just drawn; ask before the window's buffers are swapped.</summary>
    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(_window!.Width, _window.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _surface!.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface?.Dispose();
        _window?.Dispose();
        _gpu.Dispose();
        _gl.Dispose();
    }

    /// <summary>
    /// Lets go of idle rasters, and of the textures that Skia keeps to use again, which include those of the rasters just let go of,
    /// and gives what they took back to the system.
    /// </summary>
    private void ReleaseIdle()
    {
        _painter.ReleaseIdle();
        _gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        Housekeeping.TrimNativeHeap?.Invoke();
    }

    private void DrawWorld(Stage stage, Camera camera)
    {
        _passes.Clear();
        for (var i = 0; i < stage.Services.Count; i++)
        {
            if (stage.Services[i] is IWorldPass pass)
                _passes.Add(pass);
        }

        _passes.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var pass in _passes)
        {
            var depth = _painter.Canvas.Save();
            (_painter.Alpha, _painter.IsDrawingInterface) = (1, false);
            Logbook.Guard(static turn => turn.pass.Draw(turn._painter, turn.camera), (pass, _painter, camera));
            _painter.Canvas.RestoreToCount(depth);
        }
    }

    private SKSurface SurfaceFor(Viewport viewport)
    {
        if (_surface is not null && _window!.Size == new SKSizeI(viewport.WindowWidth, viewport.WindowHeight))
            return _surface;

        _surface?.Dispose();
        _window?.Dispose();
        _window = new GRBackendRenderTarget(viewport.WindowWidth, viewport.WindowHeight, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return _surface = SKSurface.Create(_gpu, _window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
