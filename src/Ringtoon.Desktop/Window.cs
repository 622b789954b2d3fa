using Ringtoon.Engine;
using Ringtoon.Engine.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ringtoon.Desktop;

/// <summary>The native window with its OpenGL context, and the renderer that draws into it.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int FirstHeight = 960;
    private const int SmallestHeight = 320;
    private const int IconSide = 128;

    /// <summary>The widest line of a message box, in letters: the box doesn't wrap, and a small display would cut it.</summary>
    private const int MessageBoxLetters = 48;

    /// <summary>How much of a small display's height the window takes, leaving room for its title bar.</summary>
    private const float ShareOfDisplay = 0.92f;

    private readonly SDL_GLContextState* _context;

    private Window(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        Handle = SDL_CreateWindow("Ringtoon", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw new StartException($"No OpenGL 3.3 window could be opened: {SDL_GetError()}");

        Renderer = new Renderer(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public Renderer Renderer { get; }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one of the points in which the system measures the window and the mouse.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The user's window. With no display to show it on, the start stops.</summary>
    public static Window Open()
    {
        // Left alone, SDL falls back to drivers that show nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");

        if (!StartVideo() || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("Ringtoon needs a display and found none. To try it on a virtual one: xvfb-run ./run");

        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        var wanted = FirstHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        var height = SDL_GetDisplayUsableBounds(display, &room) ? Math.Min(wanted, room.h * ShareOfDisplay) : wanted;
        var window = new Window(
            (int)(height * Screen.Aspect), (int)height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, (int)(SmallestHeight * Screen.Aspect), SmallestHeight);
        return window;
    }

    /// <summary>A window of an exact size for rehearsals: a real one where there is a display, else one that only OpenGL sees.</summary>
    public static Window OpenForRehearsal(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,offscreen");

        if (!StartVideo())
            throw new StartException($"No video driver could be started: {SDL_GetError()}");

        var window = new Window(width, height, 0);
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    /// <summary>Shows a line on the screen, for when the app can't start. Without a display this does nothing.</summary>
    public static void Tell(string line)
    {
        var lines = line.Split(' ').Aggregate(new List<string> { "" }, (lines, word) =>
        {
            if (lines[^1].Length > 0 && lines[^1].Length + word.Length >= MessageBoxLetters)
                lines.Add("");

            lines[^1] += lines[^1].Length > 0 ? " " + word : word;
            return lines;
        });
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Ringtoon", string.Join('\n', lines), null);
    }

    /// <summary>Has the window's loss, and the display's, end the app as a quit rather than the process.</summary>
    /// <param name="displayLost">Saves what must be kept, without drawing; the process ends after it.</param>
    public void WatchDisplay(Action displayLost)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        var number = SDL_GetNumberProperty(SDL_GetWindowProperties(Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        DisplayWatch.Start((ulong)number, displayLost);
    }

    public void SetIcon(Sprite icon)
    {
        using var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(IconSide / icon.Size.X);
        canvas.DrawPicture(icon.Picture);

        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Draw(Stage stage) => Renderer.Draw(stage, Viewport);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        DisplayWatch.Stop();
        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static bool StartVideo()
    {
        SDL_SetAppMetadata("Ringtoon", "1.0", "ringtoon");

        // Signals are handled in managed code, and a click that brings the window forward is a tap too.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
