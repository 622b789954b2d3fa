using System.Diagnostics;
using Microsoft.Win32.SafeHandles;
using Ringtoon.Engine;
using Ringtoon.Engine.Rendering;
using Ringtoon.Rehearsal.Driver;

namespace Ringtoon.Rehearsal.Executable;

/// <summary>An X server of our own, just large enough for the app's window at its first size, with a mouse and a keyboard.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 540;
    private const int Height = 1044;
    private const int BytesPerPixel = 4;
    private const string WindowName = "^Ringtoon$";

    private readonly ScratchFolder _folder = new();
    private readonly Process _server;
    private readonly SafeFileHandle _frameBuffer;
    private bool _isEnded;

    public VirtualDisplay()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Root, "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new RehearsalException("Xvfb did not start."));
        _frameBuffer = File.OpenHandle(_folder.PathOf("Xvfb_screen0"), share: FileShare.ReadWrite);
    }

    public string Name { get; }

    /// <summary>The colour at a point of the app's screen.</summary>
    public Color ColorAt(Vector2 point)
    {
        // The pixels are the last part of the server's file.
        var (x, y) = ToPixel(point);
        Span<byte> pixel = stackalloc byte[BytesPerPixel];
        RandomAccess.Read(_frameBuffer, pixel, RandomAccess.GetLength(_frameBuffer) - ((Height - y) * Width - x) * BytesPerPixel);
        return Color.Hex(BitConverter.ToUInt32(pixel) & 0xFFFFFF);
    }

    public void Click(Vector2 point)
    {
        var (x, y) = ToPixel(point);
        Work("mousemove", $"{x}", $"{y}", "click", "1");
    }

    public void Hold(Vector2 point, TimeSpan pressed)
    {
        var (x, y) = ToPixel(point);
        Work("mousemove", $"{x}", $"{y}", "mousedown", "1", "sleep", $"{pressed.TotalSeconds:0.###}", "mouseup", "1");
    }

    /// <summary>Types a line into the app's window and presses Enter.</summary>
    public void TypeLine(string text)
    {
        // There is no window manager to hand out the keyboard.
        Work("search", "--name", WindowName, "windowfocus", "--sync");
        Work("type", text);
        Work("key", "Return");
    }

    /// <summary>Closes the app's window as its close button would, where no window manager draws one.</summary>
    public void CloseWithAltF4() => Work("search", "--name", WindowName, "windowfocus", "--sync", "key", "alt+F4");

    /// <summary>Destroys the app's window, which the app has not asked for.</summary>
    public void CloseWindow() => Work("search", "--name", WindowName, "windowclose");

    /// <summary>Presses a key with the pointer over a point, which gives the keyboard to whatever is shown there.</summary>
    public void PressOver(Vector2 point, string key)
    {
        var (x, y) = ToPixel(point);
        Work("mousemove", $"{x}", $"{y}", "key", key);
    }

    public void Dispose()
    {
        if (_isEnded)
            return;

        _isEnded = true;
        _frameBuffer.Dispose();
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }

    private static (int X, int Y) ToPixel(Vector2 point)
    {
        var pixel = Vector2.Transform(point, new Viewport(Width, Height).ToWindow);
        return ((int)pixel.X, (int)pixel.Y);
    }

    private void Work(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new RehearsalException($"xdotool {string.Join(' ', arguments)} failed.");
    }
}
