using System.Runtime.InteropServices;
using Ringtoon.Engine;

namespace Ringtoon.Desktop;

/// <summary>
/// Hears from the X library that the window was destroyed from outside, or that the display has gone: both end the app as a quit.
/// </summary>
/// <remarks>
/// Left to itself the library ends the process on either, with nothing saved. Its handlers are the process's own, so there is
/// only one watch, and what they are told is kept in statics.
/// </remarks>
internal static unsafe class DisplayWatch
{
    private const string Library = "libX11.so.6";
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static delegate* unmanaged<nint, ErrorEvent*, int> _otherErrors;
    private static ulong _window;
    private static Action? _displayLost;
    private static bool _isEnding;

    /// <param name="window">The X window's number.</param>
    /// <param name="displayLost">Saves what must be kept. Nothing may be drawn or asked of the display in it; the process ends after it.</param>
    public static void Start(ulong window, Action displayLost)
    {
        if (!NativeLibrary.TryLoad(Library, out var x11))
            return;

        (_window, _displayLost) = (window, displayLost);
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, delegate* unmanaged<nint, ErrorEvent*, int>>)
            NativeLibrary.GetExport(x11, "XSetErrorHandler");
        var setIOErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(x11, "XSetIOErrorHandler");
        _otherErrors = setErrorHandler(&OnError);
        setIOErrorHandler(&OnDisplayLost);
    }

    /// <summary>Hears no more, once the app has ended and closes the window itself.</summary>
    public static void Stop() => (_window, _displayLost) = (0, null);

    /// <remarks>
    /// The window may have gone while a frame is drawn. The OpenGL driver learns of it from a question about the window's size that
    /// fails, and goes on to draw a window of whatever size the unanswered question left, which can end the process: so the app
    /// ends here, within that question, before the driver has the answer.
    /// </remarks>
    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (_isEnding)
            return 0;

        if (error->Code is BadWindow or BadDrawable && _window != 0 && error->Resource == _window)
            End("The window has gone, so Ringtoon quits.");

        return _otherErrors is null ? 0 : _otherErrors(display, error);
    }

    /// <remarks>The library ends the process when this returns, so it ends it itself, the way a quit does.</remarks>
    [UnmanagedCallersOnly]
    private static int OnDisplayLost(nint display)
    {
        End("The display has gone, so Ringtoon quits.");
        return 0;
    }

    /// <summary>Saves what must be kept, without a word to the display, and ends the process.</summary>
    private static void End(string why)
    {
        _isEnding = true;
        Logbook.Warning(why);
        try
        {
            _displayLost?.Invoke();
        }
        finally
        {
            Environment.Exit(0);
        }
    }

    /// <summary>The start of the library's description of a failed request, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly ulong Resource;
        public readonly ulong Serial;
        public readonly byte Code;
    }
}
