using System.ComponentModel;
using System.Diagnostics;
using Ringtoon.Engine;

namespace Ringtoon.Desktop.Devices;

/// <summary>Opens an address on a Linux desktop with xdg-open, as SDL would, but hears whether anything took it.</summary>
/// <remarks>SDL reports success as soon as it has started the opener, so a machine with no browser looked like one that opened the
/// page. The opener is left to run: some stay until the browser that they started is closed.</remarks>
internal static class DesktopOpener
{
    private const string Opener = "xdg-open";

    /// <summary>How long an opener may run before it counts as having handed the address on.</summary>
    private static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(5);

    public static Task<bool> Open(Uri address) => Open(address, Opener);

    /// <param name="opener">The program that opens it, on the path or by its own.</param>
    internal static async Task<bool> Open(Uri address, string opener)
    {
        var start = new ProcessStartInfo(opener)
        {
            ArgumentList = { address.AbsoluteUri },
            UseShellExecute = false,
        };

        // A library that the app was started with must not reach the browser, as SDL too makes sure.
        start.Environment.Remove("LD_PRELOAD");
        try
        {
            // Its output is left to the terminal's: a browser that it starts inherits it, and must not lose it when this lets go.
            using var running = Process.Start(start)!;
            var exit = running.WaitForExitAsync();
            if (await Task.WhenAny(exit, Task.Delay(LongestAnswer)) != exit || running.ExitCode == 0)
                return true;

            Logbook.Warning($"{address} could not be opened: {opener} ended with {running.ExitCode}.");
            return false;
        }
        catch (Win32Exception error)
        {
            Logbook.Warning($"{address} could not be opened, as there is no {opener}: {error.Message}");
            return false;
        }
    }
}
